using static Korvo.Engine.Motion;

namespace KorvoSolitaire;

/// <summary>The mist and the drifting arrows at the right edge, which tell that the board goes on.</summary>
public sealed class SlidingPanel : Component
{
    // An arrow drifts from -1 to the border and fades over one more unit.
    const float Start = -1, border = 1, alphaDistance = 1;

    public bool isShown;

    readonly Sprite[] arrows = [.. Enumerable.Range(0, 3).Select(i => new Sprite("table/slide-arrow").At(Start + i, 0))];

    public SlidingPanel() => this.With(
        new Sprite("table/slide-mist", 2.2f, View.Height) { Pivot = new(1, 0.5f), Layer = Layers.Board, Order = 1 }.Named("Mist"),
        new Node("Arrows", arrows).At(-0.62f, 0.85f).Scaled(0.3f).OnLayer(Layers.Board, 2)).Node.Opacity = 0;

    protected override void Tick()
    {
        Node.Opacity = Toward(Node.Opacity, isShown ? 1 : 0, 1);
        foreach (var arrow in arrows)
        {
            float x = arrow.Node.X = (arrow.Node.X - Start + Frame.Delta) % (border + alphaDistance - Start) + Start;
            arrow.Alpha = Math.Clamp(MathF.Min(2 * (x - Start), 1 - (x - border) / alphaDistance), 0, 1);
        }
    }
}
