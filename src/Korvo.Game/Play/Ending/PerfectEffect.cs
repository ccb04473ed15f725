using KorvoSolitaire;
using Widgets;

namespace Game;

/// <summary>Two fountains of stars over the cleared table.</summary>
public sealed class PerfectEffect : Component
{
    public PerfectEffect() => this.With(Fountain(-1), Fountain(1)).OnLayer(Layers.TopUI).Inactive();

    public void Show() => Node.Active = true;

    static Particles Fountain(int side) => new Particles("cards/sparks/star")
    {
        Burst = 70,
        Rate = 80,
        Duration = 1.5f,
        Colors = Gradient.Even(Sparks.Gold, Color.White, Sparks.Gold, Sparks.Green, Palette.Dusk),
        Direction = (65 + side * 20, 115 + side * 20),
        Speed = (7, 17),
        Drag = 1,
        Gravity = new(0, -6),
        Lifetime = (1.4f, 2.4f),
        Width = (0.25f, 0.7f),
        Spin = (-200, 200),
    }.At(side * 5.5f, -5);
}
