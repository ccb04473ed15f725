/*
 * Lays a light with a picture and changes the light's opacity each Tick, with the lampion and the
 * moon differing only in size, color, rate and range of glow.
 */
using Widgets;

namespace Creatures;

/// <summary>A still picture in a light that pulses twice a cycle.</summary>
public abstract class GlowRenderer : CreatureRenderer
{
    public readonly Sprite lightImage;

    readonly float rate;
    readonly Spread glow;
    /// <summary>
    /// Starts at a random point of the cycle, so that several lights don't pulse in step.
    /// </summary>
    float lightPer = Whim.Between(0, 1);

    protected GlowRenderer(Picture picture, Sprite light, float rate, Spread glow)
    {
        (lightImage, this.rate, this.glow) = (light, rate, glow);
        light.Alpha = glow.Min;
        handle.With(new Sprite(picture), light.At(0, 0, -0.01f));
    }

    protected override void Tick()
    {
        lightPer = (lightPer + rate * Frame.Delta) % 1;
        // The absolute sine is 0 at 0 and 0.5 and peaks at 0.25 and 0.75, hence two pulses a
        // cycle: a rate of 0.2 makes a cycle of 5 seconds and a pulse every 2.5.
        lightImage.Alpha = float.Lerp(glow.Min, glow.Max, MathF.Abs(float.SinPi(2 * lightPer)));
    }
}

public sealed class LampionRenderer(Picture picture, Color light)
    : GlowRenderer(picture, Panels.Glow(2, light), rate: 0.2f, glow: (0.1f, 0.5f));

public sealed class MoonRenderer(Picture picture)
    : GlowRenderer(picture, Panels.Glow(6, Palette.PaleGold), rate: 0.1f, glow: (0.15f, 0.25f));
