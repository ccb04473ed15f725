/*
 * Plays the part of the perfect celebration that follows the Finisher. The constructor builds two
 * star fountains and leaves the node inactive; Show activates it and sends in ten fish, each of
 * which swims across and destroys its own node.
 */
using KorvoSolitaire;
using Widgets;

namespace Game;

/// <summary>Two fountains of stars over the cleared table, and a shoal of golden fish through the tray.</summary>
public sealed class PerfectEffect : Component
{
    const int ShoalSize = 10;

    readonly Picture[] fishFrames = Picture.Numbered("summary/fish-", 6);

    public PerfectEffect() => this.With(Fountain(-1), Fountain(1)).OnLayer(Layers.TopUI).Inactive();

    public void Show()
    {
        Node.Active = true;
        for (int i = 0; i < ShoalSize; i++)
        {
            // Even fish start on the left and odd ones on the right, each 0.3 further out: in a
            // view 20 wide, fish 0 starts at -10.6, fish 1 at 10.9 and fish 9 at 13.3.
            float x = (i % 2 == 0 ? -1 : 1) * (View.Size.X / 2 + 0.6f + 0.3f * i);
            Node.Add(new PerfectFish().Scaled(new Spread(0.6f, 1).Next())).StartSwim(x, -3.8f + Spread.Within(0.8f), fishFrames);
        }
    }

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
