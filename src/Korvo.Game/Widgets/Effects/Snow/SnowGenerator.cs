/*
 * Scales the rates of its emitters by Settings.snowPower. The constructor records the full rates
 * and applies the current power, and Tick compares the setting with the last power applied, so a
 * change made while the scene runs is picked up.
 */
namespace Widgets;

/// <summary>Makes snow fall as heavily as the setting says. The emitters come with their rates at full power.</summary>
public sealed class SnowGenerator : Component
{
    readonly Particles[] snowEmitters;
    readonly float[] baseValue;
    float lastSnowPower;

    public SnowGenerator(params Particles[] emitters)
    {
        (snowEmitters, baseValue) = (emitters, Array.ConvertAll(emitters, emitter => emitter.Rate));
        // Needs baseValue, so it comes after the rates are copied.
        SetPower(Settings.snowPower);
        this.With(emitters.Select(emitter => emitter.Node));
    }

    /// <summary>Far and near flakes over the widest view.</summary>
    public static SnowGenerator OverView() =>
        new(Flakes(rate: 20, width: (0.05f, 0.1f), speed: (0.4f, 0.7f)), Flakes(rate: 5, width: (0.12f, 0.2f), speed: (0.8f, 1.2f)));

    /// <summary>
    /// Works from the full rates, so changes do not compound: a rate of 20 becomes 10 at power 0.5
    /// and 20 again at 1. A power that differs from the setting lasts only until the next Tick.
    /// </summary>
    public void SetPower(float power)
    {
        lastSnowPower = power;
        for (int i = 0; i < snowEmitters.Length; i++)
            snowEmitters[i].Rate = baseValue[i] * power;
    }

    protected override void Tick()
    {
        if (Settings.snowPower != lastSnowPower)
            SetPower(Settings.snowPower);
    }

    static Particles Flakes(float rate, Spread width, Spread speed) => new Particles("castles/air/mote")
    {
        Size = new(View.WidestWidth, View.Height),
        Offset = new(0, 2),
        Rate = rate,
        StartsFull = true,
        Lifetime = (5, 7),
        Direction = (262, 290),
        Speed = speed,
        Sway = 0.3f,
        Width = width,
    }.Named("Flakes");
}
