namespace Korvo.Engine;

/// <summary>The side from which a sprite fills, or clockwise or anticlockwise from the top.</summary>
public enum FillFrom { Left, Right, Bottom, Top, Clockwise, Anticlockwise }

/// <summary>A picture, at its natural size until it is given one. The borders of a sliced picture keep their size.</summary>
public sealed class Sprite : Drawable
{
    Vector2? size;

    public Sprite(Picture? picture = null) => Picture = picture;

    public Sprite(Picture? picture, float width, float height) : this(picture) => size = new(width, height);

    public override Vector2 Size
    {
        get
        {
            var natural = Picture?.Size ?? default;
            if (size is not { } given)
                return natural;
            return KeepsShape && natural != default ? natural * MathF.Min(given.X / natural.X, given.Y / natural.Y) : given;
        }
        set => size = value;
    }

    /// <summary>The picture fits inside the given size instead of stretching to it.</summary>
    public bool KeepsShape { get; set; }

    /// <summary>Scales the borders of a sliced picture.</summary>
    public float BorderScale { get; set; } = 1;

    /// <summary>How much of it shows, from 0 to 1.</summary>
    public float Fill { get; set; } = 1;

    public FillFrom FillFrom { get; set; }

    /// <summary>
    /// Quads, four picture points each, that hold every pixel of the picture that is not clear. A picture drawn whole is drawn
    /// only there, which spares filling its clear parts, unless the renderer snaps each piece its own way; none draws the whole
    /// box.
    /// </summary>
    public IReadOnlyList<Vector2>? Cover { get; init; }

    protected internal override void Draw(Painter painter)
    {
        if (Picture?.Entry is not { } entry || Fill <= 0)
            return;

        if (Fill < 1 && FillFrom is FillFrom.Clockwise or FillFrom.Anticlockwise)
            DrawSector(painter);
        else if (Cover is { } cover && Fill >= 1 && painter.DrawsPiecesAsWhole && (entry.Slice == default || size is null || KeepsShape))
            DrawCover(painter, cover);
        else if (entry.Slice == default || size is null || KeepsShape)
            DrawFilledPart(painter, Box, new Rect(Vector2.Zero, Vector2.One));
        else
            DrawSliced(painter, entry);
    }

    void DrawCover(Painter painter, IReadOnlyList<Vector2> cover)
    {
        for (int i = 0; i + 3 < cover.Count; i += 4)
            painter.Quad(Picture, CornerAt(cover[i]), CornerAt(cover[i + 1]), CornerAt(cover[i + 2]), CornerAt(cover[i + 3]));
    }

    internal override Rect? OpaqueBox
    {
        get
        {
            if (Picture?.Entry is not { Opaque: var opaque } entry || opaque == default || Fill < 1)
                return null;

            var box = Box;
            if (entry.Slice == default || size is null || KeepsShape)
                return new Rect(box.PointAt(new(opaque.X, 1 - opaque.W)), box.PointAt(new(opaque.Z, 1 - opaque.Y)));

            // The middle of a sliced picture stretches evenly between the borders; what is opaque within it is told there.
            var (low, high, scale) = Borders(entry, box);
            var middle = new Vector4(entry.Slice.X, entry.Slice.Y, entry.Size.X - entry.Slice.Z, entry.Size.Y - entry.Slice.W)
                / new Vector4(entry.Size, entry.Size.X, entry.Size.Y);
            var inside = Vector4.Clamp(opaque, new(middle.X, middle.Y, middle.X, middle.Y), new(middle.Z, middle.W, middle.Z, middle.W));
            var share = (inside - new Vector4(middle.X, middle.Y, middle.X, middle.Y))
                / new Vector4(middle.Z - middle.X, middle.W - middle.Y, middle.Z - middle.X, middle.W - middle.Y);
            Vector2 from = box.Min + low * scale, to = box.Max - high * scale;
            var stretched = new Rect(from, to);
            return share.Z > share.X && share.W > share.Y
                ? new Rect(stretched.PointAt(new(share.X, 1 - share.W)), stretched.PointAt(new(share.Z, 1 - share.Y)))
                : null;
        }
    }

    (Vector2 Low, Vector2 High, float Scale) Borders(PictureEntry entry, Rect box)
    {
        Vector2 low = new(entry.Slice.X, entry.Slice.W), high = new(entry.Slice.Z, entry.Slice.Y);
        var room = box.Size / Vector2.Max(low + high, Vector2.One);
        return (low, high, MathF.Min(BorderScale / entry.PixelsPerUnit, MathF.Min(room.X, room.Y)));
    }

    void DrawSliced(Painter painter, PictureEntry entry)
    {
        var box = Box;
        var (low, high, scale) = Borders(entry, box);
        ReadOnlySpan<Vector2> at = [box.Min, box.Min + low * scale, box.Max - high * scale, box.Max];
        ReadOnlySpan<Vector2> of = [Vector2.Zero, low / entry.Size, Vector2.One - high / entry.Size, Vector2.One];
        for (int y = 0; y < 3; y++)
        {
            for (int x = 0; x < 3; x++)
                DrawFilledPart(painter, Cell(at, x, y), Cell(of, x, y));
        }

        static Rect Cell(ReadOnlySpan<Vector2> lines, int x, int y) =>
            new(new(lines[x].X, lines[y].Y), new(lines[x + 1].X, lines[y + 1].Y));
    }

    void DrawFilledPart(Painter painter, Rect cell, Rect part)
    {
        var shown = Fill < 1 ? cell.Intersect(FilledBox()) : cell;
        if (shown.Size is { X: > 0, Y: > 0 })
            painter.Fill(Picture, shown, Color.White,
                new(part.PointAt((shown.Min - cell.Min) / cell.Size), part.PointAt((shown.Max - cell.Min) / cell.Size)));
    }

    Rect FilledBox()
    {
        var box = Box;
        return FillFrom switch
        {
            FillFrom.Left => box with { Max = box.PointAt(new(Fill, 1)) },
            FillFrom.Right => box with { Min = box.PointAt(new(1 - Fill, 0)) },
            FillFrom.Bottom => box with { Max = box.PointAt(new(1, Fill)) },
            _ => box with { Min = box.PointAt(new(0, 1 - Fill)) },
        };
    }

    // One triangle for each eighth of the turn, so that none has to go round a corner of the box.
    void DrawSector(Painter painter)
    {
        var center = CornerAt(new(0.5f));
        for (int eighth = 0; eighth < Fill * 8; eighth++)
            painter.Quad(Picture, center, Rim(eighth / 8f), Rim(MathF.Min(Fill, (eighth + 1) / 8f)), center);
    }

    Corner Rim(float turn)
    {
        var heading = Vectors.Heading(90 + turn * (FillFrom == FillFrom.Clockwise ? -360 : 360));
        return CornerAt(new Vector2(0.5f) + heading / (2 * MathF.Max(MathF.Abs(heading.X), MathF.Abs(heading.Y))));
    }

    Corner CornerAt(Vector2 point) => new(Box.PointAt(point), Color.White, point);
}
