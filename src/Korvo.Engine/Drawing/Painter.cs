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

    readonly DrawList list;
    readonly TextureStore textures;
    PixelRect? clip;
    Color tint;
    bool isAdditive;

    internal Painter(DrawList list, TextureStore textures, GlyphAtlas glyphs) =>
        (this.list, this.textures, Glyphs) = (list, textures, glyphs);

    internal GlyphAtlas Glyphs { get; }

    internal Matrix3x2 ToPixels { get; private set; }

    /// <summary>The drawable's further quads are in world coordinates.</summary>
    public void UseWorldSpace() => ToPixels = View.PixelMatrix;

    /// <summary>Stretches a picture, or a part of it, over a box. No picture gives plain colour.</summary>
    public void Fill(Picture? picture, Rect box, Color color, Rect? part = null)
    {
        var (from, to) = part ?? Whole;
        Quad(picture,
            new(box.Min, color, from),
            new(new(box.Max.X, box.Min.Y), color, new(to.X, from.Y)),
            new(box.Max, color, to),
            new(new(box.Min.X, box.Max.Y), color, new(from.X, to.Y)));
    }

    /// <summary>Draws four corners given in order round the quad. No picture gives plain colour.</summary>
    public void Quad(Picture? picture, in Corner a, in Corner b, in Corner c, in Corner d)
    {
        var entry = picture?.Entry;
        var texture = entry is null ? null : textures.Get(entry.Page);
        if (picture is not null && texture is null)
            return;

        var region = entry?.Region ?? default;
        list.Add(texture, clip, [ToVertex(a, region), ToVertex(b, region), ToVertex(c, region), ToVertex(d, region)]);
    }

    internal void Paint(Drawable drawable, float opacity, Rect worldClip)
    {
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

    internal void AddPixels(ITexture texture, ReadOnlySpan<Vertex> quad) => list.Add(texture, clip, quad);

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
