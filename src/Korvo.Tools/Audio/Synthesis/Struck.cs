namespace Korvo.Tools.Audio;

/// <summary>A bar, bell or skin: a few modes that each die away at their own pace, and the knock of the mallet.</summary>
/// <param name="Ring">The seconds in which the C above middle C dies away.</param>
/// <param name="Modes">Each mode's frequency, strength and ring, relative to the note's.</param>
public sealed record Struck(double Ring, float Knock, (double Ratio, double Strength, double Ring)[] Modes) : Instrument
{
    const double Damping = 0.6;

    public override float[] Play(double hertz, double seconds, Random random)
    {
        double ring = Ring * Math.Pow(Signal.Hertz(72) / hertz, 0.35);
        double length = Math.Min(ring, seconds + Damping);
        float[] samples = new float[Signal.Frames(length)];
        foreach (var mode in Modes.Where(mode => mode.Ratio * hertz < 13000))
        {
            var turn = Complex.FromPolarCoordinates(Signal.Decay(ring * mode.Ring), Math.Tau * hertz * mode.Ratio / Signal.Rate);
            Complex wave = mode.Strength / (1 + Math.Pow(mode.Ratio * hertz / 7000, 2));
            for (int i = 0, count = Math.Min(samples.Length, Signal.Frames(1.5 * ring * mode.Ring)); i < count; i++, wave *= turn)
                samples[i] += (float)wave.Imaginary;
        }

        var mallet = new Filter(Math.Min(hertz * 3, 5000), 1.2);
        for (int i = 0, count = Math.Min(samples.Length, Signal.Frames(0.03)); i < count; i++)
            samples[i] += Knock * mallet.Band(random.Signed()) * MathF.Exp(-7f * i / count);

        return samples.Faded(0.0012, Math.Min(Damping, length / 2));
    }
}
