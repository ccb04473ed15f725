namespace Korvo.Tools.Audio;

/// <summary>A blown or bowed tone: its upper partials swell with its strength, and its vibrato sets in once the note has settled.</summary>
/// <param name="Vibrato">In cents.</param>
/// <param name="Partials">The strength of each harmonic.</param>
/// <param name="Players">More than one play slightly apart, as a section does.</param>
public sealed record Sustained(double Attack, double Release, double Vibrato, float Breath, double[] Partials, int Players = 1)
    : Instrument
{
    const int TableLength = 2048;
    const double CentsApart = 5;
    const double Cent = 0.000578;

    /// <summary>Pitch and strength change slowly, so they are worked out only once in this many samples.</summary>
    const int ControlFrames = 32;

    public override bool Rings => false;

    public override float[] Play(double hertz, double seconds, Random random)
    {
        float[] samples = new float[Signal.Frames(seconds + Release)];
        var table = Table(hertz);
        for (int player = 0; player < Players; player++)
        {
            int place = player - Players / 2;
            Sound(samples, table, hertz * (1 + Cent * CentsApart * place), place == 0 ? 1 : 0.5f, random);
        }

        return samples.Faded(Math.Min(Attack, seconds * 0.6), Release * 1.3);
    }

    void Sound(float[] samples, Vector2[] table, double hertz, float gain, Random random)
    {
        var air = new Filter(hertz * 2, 2.5);
        double phase = random.NextDouble(), pace = 5 + 0.5 * random.Signed(), step = 0;
        float swell = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            if (i % ControlFrames == 0)
            {
                double time = (double)i / Signal.Rate;
                double wobble = Math.Sin(Math.Tau * pace * time) * Signal.Ease((time - 0.15) / 0.45);
                step = hertz * (1 + Cent * (Vibrato * wobble - 12 * Math.Exp(-time / 0.04))) / Signal.Rate;
                swell = (float)(Signal.Ease(time / (Attack * 2.5)) * (1 - 0.5 * i / samples.Length) * (1 + 0.012 * Vibrato * wobble));
            }

            phase += step;
            phase -= (int)phase;
            float place = (float)(phase * TableLength);
            int index = Math.Min((int)place, TableLength - 1);
            var wave = Vector2.Lerp(table[index], table[index + 1], place - index);
            samples[i] += gain * (wave.X * (0.7f + 0.3f * swell) + wave.Y * swell);
            if (Breath > 0)
                samples[i] += Breath * air.Band(random.Signed()) * (1.4f - swell);
        }
    }

    /// <summary>One period: the fundamental in X, the partials above it in Y.</summary>
    Vector2[] Table(double hertz)
    {
        var table = new Vector2[TableLength + 1];
        for (int partial = 1; partial <= Partials.Length && partial * hertz < 9000; partial++)
        {
            var strength = (partial == 1 ? Vector2.UnitX : Vector2.UnitY) * (float)Partials[partial - 1];
            for (int i = 0; i < table.Length; i++)
                table[i] += strength * MathF.Sin(MathF.Tau * partial * i / TableLength + partial * partial);
        }

        return table;
    }
}
