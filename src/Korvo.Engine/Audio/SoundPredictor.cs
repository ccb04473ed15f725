using static Korvo.Engine.SoundFormat;

namespace Korvo.Engine;

/// <summary>What the writer and the reader of one channel both know: the samples so far, and from them a guess at the next.</summary>
public sealed class SoundPredictor
{
    readonly float[] samples = new float[Order + BlockFrames];
    readonly float[] weights = new float[Order];
    int count;
    int meanError = 256;

    /// <summary>The samples of the current block.</summary>
    public ReadOnlySpan<float> Block => samples.AsSpan(Order, count);

    /// <summary>How many low bits of the next error are stored plainly; the rest is counted out in zeros.</summary>
    public int RiceBits => BitOperations.Log2((uint)(meanError + 4) >> 4);

    /// <summary>Raises a predictor's order by one. The taps run from the latest sample back, and end with the new one.</summary>
    public static void Extend(Span<double> taps, double reflection)
    {
        for (int i = 0, j = taps.Length - 2; i <= j; i++, j--)
            (taps[i], taps[j]) = (taps[i] - reflection * taps[j], taps[j] - reflection * taps[i]);

        taps[^1] = reflection;
    }

    public void StartBlock(ReadOnlySpan<int> reflectionCodes)
    {
        samples.AsSpan(count, Order).CopyTo(samples);
        count = 0;

        Span<double> taps = stackalloc double[Order];
        for (int i = 0; i < Order; i++)
            Extend(taps[..(i + 1)], Reflection(reflectionCodes[i]));

        for (int i = 0; i < Order; i++)
            weights[i] = (float)taps[Order - 1 - i];
    }

    public float Predict()
    {
        var sum = Vector4.Zero;
        for (int i = 0; i < Order; i += 4)
            sum += new Vector4(samples.AsSpan(count + i)) * new Vector4(weights.AsSpan(i));

        return Vector4.Sum(sum);
    }

    /// <summary>Adds the sample that lies <paramref name="error"/> steps from the prediction.</summary>
    public void Accept(float prediction, int error, float step)
    {
        // The clamp bounds what a damaged file can do; the cut keeps a decay into silence out of the slow denormal range.
        float sample = Math.Clamp(prediction + error * step, -2, 2);
        samples[Order + count++] = Math.Abs(sample) < 1e-12f ? 0 : sample;
        meanError += 2 * Math.Abs(error) - ((meanError + 15) >> 4);
    }
}
