/*
 * Packs a stereo sound into a bit stream: a signature, the frame count, then blocks of fixed
 * length. For each block WriteBlocks chooses one rounding step for both channels, and WriteChannel
 * writes the predictor's coefficients and the rounded prediction errors. The predictors and the
 * bit buffer carry over from block to block, so everything must be written in stream order.
 */
using Korvo.Engine;
using static Korvo.Engine.SoundFormat;

namespace Korvo.Tools.Audio;

/// <summary>Encodes a sound in <see cref="SoundFormat"/>.</summary>
public sealed class SoundWriter
{
    /// <summary>The step as a share of a block's level: it leaves the rounding noise 55 dB below the sound.</summary>
    const double StepOfLevel = 0.006;

    /// <summary>A sound that is itself noise hides more: the step may grow to this share of what cannot be predicted.</summary>
    const double StepOfSurprise = 0.2;

    /// <summary>
    /// Keeps the step above zero in a silent block, where the level gives no size and WriteChannel
    /// still divides by it.
    /// </summary>
    const double FinestStep = 1.0 / 32768;

    static readonly double[] Window =
        [.. Enumerable.Range(0, BlockFrames).Select(i => Math.Pow(Math.Sin(Math.PI * (i + 0.5) / BlockFrames), 2))];

    static readonly double WindowPower = Window.Sum(weight => weight * weight);

    readonly List<byte> bytes = [];
    ulong bits;
    int bitCount;

    public static byte[] Encode(Stereo sound)
    {
        var writer = new SoundWriter();
        writer.Write(Signature, 32);
        writer.Write(sound.Frames, 32);
        writer.WriteBlocks(sound);
        // Pushes out the last partial byte: 3 waiting bits become 10, so one byte goes out and 2
        // padding bits are dropped. With none waiting, no byte is added.
        writer.Write(0, 7);
        return [.. writer.bytes];
    }

    static double[] Autocorrelation(float[] block)
    {
        // The zeros after the block let i + lag run past its end without a test.
        double[] windowed = new double[BlockFrames + Order], lags = new double[Order + 1];
        for (int i = 0; i < BlockFrames; i++)
            windowed[i] = block[i] * Window[i];

        for (int lag = 0; lag <= Order; lag++)
        {
            double sum = 0;
            for (int i = 0; i < BlockFrames; i++)
                sum += windowed[i] * windowed[i + lag];

            lags[lag] = sum / WindowPower;
        }

        return lags;
    }

    /// <summary>The best predictor for samples that carry the rounding noise of a step, and the size of the error it leaves.</summary>
    static (int[] Codes, double Error) Fit(double[] lags, double step)
    {
        int[] codes = new int[Order];
        Span<double> taps = stackalloc double[Order];
        // Rounding to a step adds noise of step * step / 12. The term also keeps the divisor above
        // zero when the block is silent.
        double error = lags[0] + step * step / 12;
        for (int order = 0; order < Order; order++)
        {
            double unexplained = lags[order + 1];
            for (int i = 0; i < order; i++)
                unexplained -= taps[i] * lags[order - i];

            double reflection = unexplained / error;
            codes[order] = ReflectionCode(reflection);
            SoundPredictor.Extend(taps[..(order + 1)], reflection);
            // Each order removes the part it explains: a reflection of 0.9 leaves 0.19 of the
            // power, an error of about 0.44 of the level.
            error *= 1 - reflection * reflection;
        }

        return (codes, Math.Sqrt(error));
    }

    void WriteBlocks(Stereo sound)
    {
        SoundPredictor midPredictor = new(), sidePredictor = new();
        float[] mid = new float[BlockFrames], side = new float[BlockFrames];
        for (int start = 0; start < sound.Frames; start += BlockFrames)
        {
            for (int i = 0, at = start; i < BlockFrames; i++, at++)
            {
                // The last block is filled up with silence; the frame count in the header tells
                // how much is real.
                var (left, right) = at < sound.Frames ? (sound.Left[at], sound.Right[at]) : (0, 0);
                (mid[i], side[i]) = ((left + right) / 2, (left - right) / 2);
            }

            double[] midLags = Autocorrelation(mid), sideLags = Autocorrelation(side);
            // A level of 0.1 asks for a step of 0.0006, but if 0.05 of the mid channel cannot be
            // predicted, the step grows to 0.01. Both channels then use the step read back from
            // its code, not the wanted one.
            double wanted = Math.Max(FinestStep, Math.Sqrt(midLags[0] + sideLags[0]) * StepOfLevel);
            int stepCode = StepCode(Math.Max(wanted, Fit(midLags, wanted).Error * StepOfSurprise));
            Write(stepCode, StepBits);
            WriteChannel(mid, midLags, midPredictor, Step(stepCode));
            WriteChannel(side, sideLags, sidePredictor, Step(stepCode));
        }
    }

    void WriteChannel(float[] block, double[] lags, SoundPredictor predictor, float step)
    {
        int[] codes = Fit(lags, step).Codes;
        foreach (int code in codes)
            Write(code, CoefficientBits);

        predictor.StartBlock(codes);
        foreach (float sample in block)
        {
            float prediction = predictor.Predict();
            int error = (int)MathF.Round((sample - prediction) / step);
            // Folding turns 0, -1, 1, -2 into 0, 1, 2, 3, so small errors of either sign get short
            // codes. An error of -3 folds to 5; with one Rice bit that is written as two zeros, a
            // one, and the low bit 1.
            int folded = error << 1 ^ error >> 31, riceBits = predictor.RiceBits;
            for (int high = folded >> riceBits; high > 0; high--)
                Write(0, 1);

            Write(1 << riceBits | folded, riceBits + 1);
            // The predictor gets the rounded error, not the true sample, so it rests on what the
            // stream holds and rounding errors do not pile up.
            predictor.Accept(prediction, error, step);
        }
    }

    void Write(int value, int count)
    {
        // Only the low count bits of the value are kept. Fewer than 8 bits wait between calls, so
        // a count of 32 fits easily.
        bits = bits << count | (uint)value & (1UL << count) - 1;
        for (bitCount += count; bitCount >= 8; bitCount -= 8)
            bytes.Add((byte)(bits >> bitCount - 8));
    }
}
