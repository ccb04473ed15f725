namespace Korvo.Engine;

/// <summary>A band through points. A picture is stretched along it; without one it is plain colour with soft edges.</summary>
public class Line : Drawable
{
    public List<Vector2> Points { get; init; } = [];

    /// <summary>The points are world points instead of local ones.</summary>
    public bool IsInWorld { get; init; }

    public float Width { get; set; } = 0.1f;

    /// <summary>What is left of the width at the last point.</summary>
    public float EndScale { get; set; } = 1;

    /// <summary>The share of the width that fades out toward the edges.</summary>
    public float Softness { get; set; } = 0.5f;

    /// <summary>The colours from the first point to the last.</summary>
    public Gradient? Colors { get; set; }

    public override Rect WorldBounds => View.Bounds;

    protected internal override void Draw(Painter painter)
    {
        if (IsInWorld)
            painter.UseWorldSpace();

        for (int i = 1; i < Points.Count; i++)
        {
            var (from, to) = (RibAt(i - 1), RibAt(i));
            if (Picture is not null)
            {
                painter.Quad(Picture, from.At(-1, 1), to.At(-1, 1), to.At(1, 1), from.At(1, 1));
                continue;
            }

            float core = 1 - Softness;
            painter.Quad(null, from.At(-1, 0), to.At(-1, 0), to.At(-core, 1), from.At(-core, 1));
            painter.Quad(null, from.At(-core, 1), to.At(-core, 1), to.At(core, 1), from.At(core, 1));
            painter.Quad(null, from.At(core, 1), to.At(core, 1), to.At(1, 0), from.At(1, 0));
        }
    }

    Rib RibAt(int i)
    {
        float p = i / (Points.Count - 1f);
        var along = Points[Math.Min(i + 1, Points.Count - 1)] - Points[Math.Max(i - 1, 0)];
        var across = along.LengthSquared() < 1e-12f ? default : Vector2.Normalize(new(-along.Y, along.X));
        return new Rib(Points[i], across * (Width * float.Lerp(1, EndScale, p) / 2), p, Colors?.At(p) ?? Color.White);
    }

    readonly record struct Rib(Vector2 Center, Vector2 Half, float Along, Color Color)
    {
        public Corner At(float side, float alpha) =>
            new(Center + Half * side, Color.WithAlpha(Color.A * alpha), new(Along, (side + 1) / 2));
    }
}
