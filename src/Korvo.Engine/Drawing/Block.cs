namespace Korvo.Engine;

/// <summary>A box of plain colour.</summary>
public sealed class Block : Drawable
{
    /// <summary>Multiplies the colour along the top edge, blending to <see cref="BottomShade"/>.</summary>
    public Color TopShade { get; set; } = Color.White;

    public Color BottomShade { get; set; } = Color.White;

    internal override Rect? OpaqueBox => TopShade.A >= 1 && BottomShade.A >= 1 ? Box : null;

    protected internal override void Draw(Painter painter)
    {
        var (min, max) = Box;
        painter.Quad(null, new(min, BottomShade), new(new(max.X, min.Y), BottomShade), new(max, TopShade),
            new(new(min.X, max.Y), TopShade));
    }
}
