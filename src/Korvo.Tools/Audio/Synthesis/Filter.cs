/*
 * Filters sound one sample at a time. Tune turns a frequency and q into coefficients and leaves
 * the two state fields alone, so a sweep carries on smoothly; Low, Band and High each advance that
 * state through Step, so call just one of them per sample.
 */
namespace Korvo.Tools.Audio;

/// <summary>A two-pole state-variable filter, which stays stable while its frequency is swept.</summary>
public struct Filter
{
    float damping, a1, a2, a3;
    float bandState, lowState;

    public Filter(double hertz, double q = 0.707) => Tune(hertz, q);

    public void Tune(double hertz, double q)
    {
        // Tan grows without bound towards half the sample rate; the 0.45 cap holds g near 6.3 at
        // most.
        float g = (float)Math.Tan(Math.PI * Math.Min(hertz / Signal.Rate, 0.45));
        damping = (float)(1 / q);
        a1 = 1 / (1 + g * (g + damping));
        a2 = g * a1;
        a3 = g * a2;
    }

    public float Low(float input) => Step(input).Low;

    /// <summary>
    /// Step's band peaks at q, so this brings the peak to 1.
    /// </summary>
    public float Band(float input) => Step(input).Band * damping;

    public float High(float input)
    {
        var (band, low) = Step(input);
        return input - damping * band - low;
    }

    (float Band, float Low) Step(float input)
    {
        float drive = input + Signal.Floor - lowState;
        float band = a1 * bandState + a2 * drive;
        float low = lowState + a2 * bandState + a3 * drive;
        bandState = 2 * band - bandState + Signal.Floor;
        lowState = 2 * low - lowState;
        return (band, low);
    }
}
