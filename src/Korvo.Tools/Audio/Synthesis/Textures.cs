namespace Korvo.Tools.Audio;

/// <summary>Sounds with no fixed pitch. Each glides along a path of frequencies and swells to a crest, a share of its length.</summary>
public static class Textures
{
    /// <summary>A band of noise: air and water when smooth; paper, leaves and gravel with more <paramref name="grain"/> (0 to 1).</summary>
    public static float[] Noise(double seconds, double[] path, double crest, double q, float grain, Random random)
    {
        float[] samples = new float[Signal.Frames(seconds)];
        Filter band = default, top = default;
        float crackle = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            double progress = (double)i / samples.Length;
            if (i % 32 == 0)
            {
                band.Tune(Along(path, progress), q);
                top.Tune(Math.Min(Along(path, progress) * 2.5, 10000), 0.6);
            }

            crackle = grain > 0 && random.Next(160) == 0 ? 3 * MathF.Pow(random.NextSingle(), 3) : crackle * 0.985f + Signal.Floor;
            samples[i] = top.Low(band.Band(random.Signed() * float.Lerp(1, crackle, grain))) * Swell(progress, crest);
        }

        return samples;
    }

    /// <summary>A bird's note.</summary>
    public static float[] Call(double seconds, double[] path, double crest)
    {
        float[] samples = new float[Signal.Frames(seconds)];
        double phase = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            double progress = (double)i / samples.Length;
            phase += Math.Tau * Along(path, progress) * (1 + 0.012 * Math.Sin(Math.Tau * 70 * i / Signal.Rate)) / Signal.Rate;
            samples[i] = (float)(Math.Sin(phase) + 0.08 * Math.Sin(2 * phase)) * MathF.Sqrt(Swell(progress, crest));
        }

        return samples.Faded(0.004, 0.008);
    }

    static float Swell(double progress, double crest)
    {
        float fall = (float)((1 - progress) / (1 - crest));
        return progress < crest ? Signal.Ease(progress / crest) : Signal.Ease(fall) * fall;
    }

    static double Along(double[] path, double progress)
    {
        double place = progress * (path.Length - 1);
        return double.Lerp(path[(int)place], path[Math.Min((int)place + 1, path.Length - 1)], Signal.Ease(place % 1));
    }
}
