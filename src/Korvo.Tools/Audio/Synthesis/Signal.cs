using Korvo.Engine.Hosting;

namespace Korvo.Tools.Audio;

/// <summary>Units and small operations on runs of samples.</summary>
public static class Signal
{
    public const int Rate = IAudioSink.SampleRate;

    /// <summary>Fed to filters so that they never decay into denormal numbers, which are many times slower.</summary>
    public const float Floor = 1e-18f;

    public static int Frames(double seconds) => (int)Math.Round(seconds * Rate);

    public static float Gain(double decibels) => (float)Math.Pow(10, decibels / 20);

    public static double Decibels(double gain) => 20 * Math.Log10(Math.Max(gain, 1e-9));

    /// <summary>The frequency of a key, counted in semitones with middle C at 60.</summary>
    public static double Hertz(double key) => 440 * Math.Pow(2, (key - 69) / 12);

    /// <summary>The factor for each sample that makes a fall of 60 dB in the given time.</summary>
    public static double Decay(double seconds) => Math.Pow(0.001, 1 / (seconds * Rate));

    /// <summary>Rises from 0 to 1 with no corner at either end.</summary>
    public static float Ease(double progress)
    {
        float p = (float)Math.Clamp(progress, 0, 1);
        return p * p * (3 - 2 * p);
    }

    /// <summary>From -1 to 1.</summary>
    public static float Signed(this Random random) => random.NextSingle() * 2 - 1;

    /// <summary>Eases both ends to silence, in place.</summary>
    public static float[] Faded(this float[] samples, double rise, double fall)
    {
        for (int i = 0, count = Math.Min(Frames(rise), samples.Length); i < count; i++)
            samples[i] *= Ease((double)i / count);

        for (int i = 0, count = Math.Min(Frames(fall), samples.Length); i < count; i++)
            samples[^(i + 1)] *= Ease((double)i / count);

        return samples;
    }

    public static float Peak(this float[] samples)
    {
        float peak = 0;
        foreach (float sample in samples)
            peak = Math.Max(peak, Math.Abs(sample));

        return peak;
    }

    /// <summary>Mixes <paramref name="source"/> in from a frame on, as far as there is room.</summary>
    public static void Add(this float[] target, float[] source, int start, float gain)
    {
        for (int i = 0, count = Math.Min(source.Length, target.Length - start); i < count; i++)
            target[start + i] += source[i] * gain;
    }

    public static void Scale(this float[] samples, float gain)
    {
        foreach (ref float sample in samples.AsSpan())
            sample *= gain;
    }
}
