/*
 * Sets off the whole celebration from StartEffect: both captions and the shade at once and the
 * particles after a delay, each then running by itself.
 */
using Widgets;

namespace KorvoSolitaire;

/// <summary>Celebrates the highest multiplier with a caption, its sign and a shower of gold.</summary>
public sealed class MultiplierEffect : Component
{
    readonly Caption_Multiplier multiCaption = new("MultiplierCaption") { letterDistance = 0.62f, awaitTime = 2 };
    readonly Caption_5X caption5X = new();
    readonly Sprite shade = new("ui/glow", 24, 11) { Color = Palette.Night, Alpha = 0, Order = -1 };
    readonly Particles particles = new("cards/sparks/star")
    {
        PlaysWhenActivated = false,
        Burst = 50,
        Rate = 45,
        Duration = 3,
        Colors = Gradient.Even(Sparks.Gold, Color.White, Palette.Dusk),
        Speed = (3, 9),
        Drag = 1.2f,
        Gravity = new(0, -2.5f),
        Lifetime = (1, 2),
        Width = (0.2f, 0.6f),
        Spin = (-160, 160),
    };

    public MultiplierEffect() =>
        this.OnLayer(Layers.TopUI).With(shade.At(0, 0.7f), particles.At(0, 1.8f), caption5X.At(0, 1.8f), multiCaption.At(0, 0));

    public void StartEffect()
    {
        multiCaption.Show();
        caption5X.Show();
        After(1, particles.Play);
        // Three times the sine, cut off at 1, lets the shade rise fast, hold and sink. At p = 0.05
        // it is about 0.47, from about 0.11 to 0.89 it is 1, and at the end it is back at 0.
        Run(Motion.Animate(rate: 0.22f, p => shade.Alpha = Math.Clamp(3 * float.SinPi(p), 0, 1)));
    }
}
