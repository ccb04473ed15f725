namespace Korvo.Tools.Audio;

/// <summary>A string: a wave runs round a loop one period long and loses a little, the high partials most, on every round.</summary>
/// <param name="Ring">The seconds in which middle C dies away.</param>
/// <param name="Brightness">The frequency above which the finger leaves the partials weak.</param>
/// <param name="Point">Where the string is plucked, as a share of its length.</param>
/// <param name="Detune">The cents between the two strings of a course; 0 for a single string.</param>
public sealed record Plucked(double Ring, double Brightness, double Point, double Detune = 0) : Instrument
{
    const double Damping = 0.3;

    public override float[] Play(double hertz, double seconds, Random random)
    {
        double ring = Ring * Math.Sqrt(Signal.Hertz(60) / hertz);
        float[] samples = new float[Signal.Frames(Math.Min(ring, seconds + Damping))];
        Sound(samples, hertz, ring, 1, random);
        if (Detune > 0)
            Sound(samples, hertz * Math.Pow(2, Detune / 1200), ring * 0.8, 0.5f, random);

        return samples.Faded(0.003, Damping);
    }

    void Sound(float[] samples, double hertz, double ring, float gain, Random random)
    {
        // High strings make so many rounds a second that the full loss would choke them.
        float loss = (float)Math.Min(0.45, 90 / hertz);
        float keep = (float)Math.Pow(0.001, 1 / (ring * hertz));

        // The loss filter delays the wave a little, and an all-pass supplies the fraction of a sample that tunes the loop.
        double period = Signal.Rate / hertz - loss;
        float[] loop = Shape((int)(period - 0.5), hertz, random);
        float tuning = (float)((1 - (period - loop.Length)) / (1 + (period - loop.Length)));

        float previous = loop[^1], lastIn = previous, lastOut = previous;
        for (int i = 0, at = 0; i < samples.Length; i++, at = at + 1 == loop.Length ? 0 : at + 1)
        {
            float wave = loop[at];
            float softened = keep * (wave + loss * (previous - wave));
            loop[at] = lastOut = tuning * (softened - lastOut) + lastIn;
            (previous, lastIn) = (wave, softened);
            samples[i] += wave * gain;
        }
    }

    float[] Shape(int length, double hertz, Random random)
    {
        float[] shape = new float[length];
        for (int partial = 1; partial * hertz < 9000 && partial <= 40; partial++)
        {
            double strength = Math.Sin(Math.PI * partial * Point) / partial / (1 + Math.Pow(partial * hertz / Brightness, 2));
            double phase = random.Signed() * Math.PI;
            for (int i = 0; i < length; i++)
                shape[i] += (float)(strength * Math.Sin(Math.Tau * partial * i / length + phase));
        }

        shape.Scale(1 / shape.Peak());
        return shape;
    }
}
