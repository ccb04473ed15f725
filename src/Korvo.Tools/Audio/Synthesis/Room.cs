namespace Korvo.Tools.Audio;

/// <summary>Reverberation: eight echoes that feed one another and grow duller on every pass.</summary>
public static class Room
{
    static readonly int[] EchoFrames = [1123, 1361, 1597, 1873, 2153, 2467, 2833, 3251];
    static readonly int[] ScatterFrames = [131, 223, 367, 557];

    /// <summary>Adds reverberation that dies away in <paramref name="seconds"/>; at a share of 1 it rivals the sound.</summary>
    public static void Apply(Stereo sound, float share, double seconds)
    {
        float[] input = Scattered(sound);
        float[][] echoes = Array.ConvertAll(EchoFrames, frames => new float[frames]);
        float[] keep = Array.ConvertAll(EchoFrames, frames => (float)Math.Pow(Signal.Decay(seconds), frames));
        float gain = share * MathF.Sqrt(1 - keep[4] * keep[4]) / 2;
        Span<float> heard = stackalloc float[echoes.Length];
        Span<int> at = stackalloc int[echoes.Length];
        for (int i = 0; i < input.Length; i++)
        {
            float sum = 0;
            for (int e = 0; e < echoes.Length; e++)
                sum += heard[e] += 0.6f * (echoes[e][at[e]] * keep[e] - heard[e]);

            for (int e = 0; e < echoes.Length; e++)
            {
                echoes[e][at[e]] = input[i] + heard[(e + 3) & 7] - sum / 4;
                at[e] = at[e] + 1 == echoes[e].Length ? 0 : at[e] + 1;
            }

            sound.Left[i] += gain * (heard[0] - heard[3] + heard[4] - heard[7]);
            sound.Right[i] += gain * (heard[1] - heard[2] + heard[5] - heard[6]);
        }
    }

    /// <summary>The sound in one channel, smeared so that its echoes do not rattle, and without its muddy bass.</summary>
    static float[] Scattered(Stereo sound)
    {
        float[] samples = new float[sound.Frames];
        var bassCut = new Filter(180);
        for (int i = 0; i < samples.Length; i++)
            samples[i] = bassCut.High((sound.Left[i] + sound.Right[i]) / 2) + Signal.Floor;

        foreach (int frames in ScatterFrames)
        {
            float[] line = new float[frames];
            for (int i = 0, at = 0; i < samples.Length; i++, at = at + 1 == frames ? 0 : at + 1)
            {
                float delayed = line[at];
                line[at] = samples[i] + 0.6f * delayed;
                samples[i] = delayed - 0.6f * line[at];
            }
        }

        return samples;
    }
}
