using Korvo.Engine.Hosting;

namespace Korvo.Engine;

/// <summary>
/// A corner of a quad: where it lies, its colour, and its point of the picture from (0, 0) bottom left to (1, 1) top right.
/// </summary>
public readonly record struct Corner(Vector2 Position, Color Color, Vector2 PicturePoint = default);

/// <summary>Takes a drawable's quads in its local coordinates, and applies its placement, colour, opacity and clipping.</summary>
public sealed class Painter
{
    static readonly Rect Whole = new(Vector2.Zero, Vector2.One);

    readonly TextureStore textures;
    QuadLog log = new();
    Drawable? drawing;
    PictureEntry? own;
    PixelRect? clip;
    Color tint;
    bool isAdditive;

    internal Painter(TextureStore textures, GlyphAtlas glyphs) => (this.textures, Glyphs) = (textures, glyphs);

    internal GlyphAtlas Glyphs { get; }

    /// <summary>Whether a picture drawn in pieces fills every pixel as the whole picture would.</summary>
    internal bool DrawsPiecesAsWhole { get; init; } = true;

    internal Matrix3x2 ToPixels { get; private set; }

    /// <summary>The drawable's further quads are in world coordinates.</summary>
    public void UseWorldSpace() => ToPixels = View.PixelMatrix;

    /// <summary>Stretches a picture, or a part of it, over a box. No picture gives plain colour.</summary>
    public void Fill(Picture? picture, Rect box, Color color, Rect? part = null)
    {
        var shown = part ?? Whole;
        var entry = picture?.Entry;
        var packed = entry is null ? Whole : Packed(entry);
        var (from, to) = shown.Intersect(packed);
        if (to.X <= from.X || to.Y <= from.Y)
            return;

        // Cut to what is packed, then told as points of that.
        var scale = box.Size / shown.Size;
        box = new Rect(box.Min + (from - shown.Min) * scale, box.Min + (to - shown.Min) * scale);
        bool isOpaque = entry is not null && entry.Opaque != default && Contains(OpaquePart(entry), new Rect(from, to));
        (from, to) = ((from - packed.Min) / packed.Size, (to - packed.Min) / packed.Size);
        Add(picture,
            new(box.Min, color, from),
            new(new(box.Max.X, box.Min.Y), color, new(to.X, from.Y)),
            new(box.Max, color, to),
            new(new(box.Min.X, box.Max.Y), color, new(from.X, to.Y)),
            isOpaque);
    }

    /// <summary>Draws four corners given in order round the quad. No picture gives plain colour.</summary>
    public void Quad(Picture? picture, in Corner a, in Corner b, in Corner c, in Corner d)
    {
        if (picture?.Entry is not { IsTrimmed: true } entry)
        {
            Add(picture, a, b, c, d, isPartOpaque: false);
            return;
        }

        // A picture packed without its clear margins: the quad is cut to what is packed.
        var packed = Packed(entry);
        Span<Corner> cut = stackalloc Corner[PolygonCut.MostQuads * 4];
        int count = PolygonCut.Cut([a, b, c, d], packed, cut);
        for (int i = 0; i < count * 4; i++)
            cut[i] = cut[i] with { PicturePoint = (cut[i].PicturePoint - packed.Min) / packed.Size };
        for (int i = 0; i < count; i++)
            Add(picture, cut[i * 4], cut[i * 4 + 1], cut[i * 4 + 2], cut[i * 4 + 3], isPartOpaque: false);
    }

    // Picture points are y up, and the index's fractions y down.
    static Rect Packed(PictureEntry entry) => new(new(entry.Trim.X, 1 - entry.Trim.W), new(entry.Trim.Z, 1 - entry.Trim.Y));

    static Rect OpaquePart(PictureEntry entry) => new(new(entry.Opaque.X, 1 - entry.Opaque.W), new(entry.Opaque.Z, 1 - entry.Opaque.Y));

    static bool Contains(Rect outer, Rect inner) =>
        inner.Min.X >= outer.Min.X && inner.Min.Y >= outer.Min.Y && inner.Max.X <= outer.Max.X && inner.Max.Y <= outer.Max.Y;

    // Picture points here are of the packed part.
    void Add(Picture? picture, in Corner a, in Corner b, in Corner c, in Corner d, bool isPartOpaque)
    {
        var entry = picture?.Entry;
        var texture = entry is null ? null : textures.Get(entry.Page);
        if (picture is not null && texture is null)
            return;

        if (entry is not null && entry.Page != own?.Page && drawing is not null)
            NoteOther(drawing, entry);

        var region = entry?.Region ?? default;
        ReadOnlySpan<Vertex> quad = [ToVertex(a, region), ToVertex(b, region), ToVertex(c, region), ToVertex(d, region)];
        bool isOpaque = (entry is null || entry.IsOpaque || isPartOpaque)
            && quad[0].Color.W >= 1 && quad[1].Color.W >= 1 && quad[2].Color.W >= 1 && quad[3].Color.W >= 1;
        log.Add(texture, clip, quad, isAdditive ? Blend.Add : isOpaque ? Blend.None : Blend.Over);
    }

    internal void Paint(QuadLog into, Drawable drawable, float opacity, Rect worldClip)
    {
        log = into;
        (drawing, own) = (drawable, drawable.Picture?.Entry);
        drawable.OtherPictures?.Clear();
        ToPixels = drawable.Node.WorldMatrix * View.PixelMatrix;
        tint = drawable.Color.WithAlpha(drawable.Alpha * opacity);
        isAdditive = drawable.IsAdditive;
        var topLeft = Vector2.Round(View.ToPixel(new(worldClip.Min.X, worldClip.Max.Y)));
        var size = Vector2.Round(View.ToPixel(new(worldClip.Max.X, worldClip.Min.Y))) - topLeft;
        var pixels = new PixelRect((int)topLeft.X, (int)topLeft.Y, (int)size.X, (int)size.Y);
        clip = pixels == new PixelRect(0, 0, View.Pixels.Width, View.Pixels.Height) ? null : pixels;
        if (pixels is { Width: > 0, Height: > 0 })
            drawable.Draw(this);
    }

    static void NoteOther(Drawable drawable, PictureEntry entry)
    {
        var others = drawable.OtherPictures ??= [];
        foreach (var other in others)
        {
            if (other.Page == entry.Page)
                return;
        }

        others.Add(entry);
    }

    internal void AddPixels(ITexture texture, ReadOnlySpan<Vertex> quad) => log.Add(texture, clip, quad, isAdditive ? Blend.Add : Blend.Over);

    internal Vector4 Shade(Color color)
    {
        color *= tint;
        float alpha = Math.Clamp(color.A, 0, 1);
        return new Vector4(Vector3.Clamp(new(color.R, color.G, color.B), Vector3.Zero, Vector3.One) * alpha, isAdditive ? 0 : alpha);
    }

    Vertex ToVertex(in Corner corner, Vector4 region) => new(
        Vector2.Transform(corner.Position, ToPixels),
        Shade(corner.Color),
        new(float.Lerp(region.X, region.Z, corner.PicturePoint.X), float.Lerp(region.W, region.Y, corner.PicturePoint.Y)));
}
