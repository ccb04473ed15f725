/*
 * Turns characters into advances and alpha bitmaps. Both go through Glyph, which loads a
 * character's outline once for each weight and keeps it, so only the scaling and painting are
 * repeated for each size. Faces are likewise loaded on first use, and a missing font file throws.
 */
using Korvo.Engine;
using Korvo.Engine.Hosting;
using SkiaSharp;

namespace Korvo.Platform;

/// <summary>The packaged typeface. A character that it lacks comes from a system font.</summary>
public sealed class SkiaFonts(string dataFolder) : IFonts
{
    // Outlines are taken unhinted at this size and scaled, so a text has the same proportions at every size.
    const float Em = 256;

    readonly Dictionary<FontWeight, SKTypeface> faces = [];
    readonly Dictionary<(int CodePoint, FontWeight Weight), (float Advance, SKPath Shape)> glyphs = [];

    public float Advance(int codePoint, FontWeight weight) => Glyph(codePoint, weight).Advance;

    public GlyphBitmap Rasterize(int codePoint, FontWeight weight, float pixelSize, float outline)
    {
        var shape = Glyph(codePoint, weight).Shape;
        // A space has an advance but no outline, and gets an empty bitmap.
        if (shape.IsEmpty || pixelSize <= 0)
            return new GlyphBitmap(0, 0, 0, 0, []);

        float scale = pixelSize / Em;
        var ink = SKMatrix.CreateScale(scale, scale).MapRect(shape.Bounds);
        // Rounded outwards to whole pixels, so that smoothed edges and the outline are not cut
        // off.
        var box = SKRectI.Ceiling(SKRect.Inflate(ink, outline, outline), outwards: true);
        using var bitmap = new SKBitmap(new SKImageInfo(box.Width, box.Height, SKColorType.Alpha8));
        using var canvas = new SKCanvas(bitmap);
        // The stroke lies half inside the shape, hence the 2, and the canvas scales it, hence the
        // division: at 32 pixels the scale is 0.125, so an outline of 2 needs a width of 32, which
        // shows as 4 pixels, 2 of them outside.
        using var paint = new SKPaint { IsAntialias = true, StrokeWidth = 2 * outline / scale, StrokeJoin = SKStrokeJoin.Round };
        canvas.Clear();
        canvas.Translate(-box.Left, -box.Top);
        canvas.Scale(scale);
        canvas.DrawPath(shape, paint);
        paint.IsStroke = true;
        // Skia draws a stroke of width 0 as a hairline, so without this check a plain glyph would
        // grow.
        if (outline > 0)
            canvas.DrawPath(shape, paint);
        return new GlyphBitmap(box.Left, box.Top, box.Width, box.Height, bitmap.Bytes);
    }

    (float Advance, SKPath Shape) Glyph(int codePoint, FontWeight weight)
    {
        if (glyphs.TryGetValue((codePoint, weight), out var known))
            return known;

        using var font = new SKFont(Face(weight), Em) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
        if (!font.ContainsGlyph(codePoint) && SystemFonts.Find(codePoint, font.Typeface.FontStyle) is { } fallback)
            font.Typeface = fallback;

        ushort glyph = font.GetGlyph(codePoint);
        // The advance is kept as a fraction of the em, to be multiplied by any font size. If no
        // font has the character, glyph 0 is measured and drawn, the typeface's sign for a missing
        // one.
        return glyphs[(codePoint, weight)] = (font.MeasureText([glyph]) / Em, font.GetGlyphPath(glyph) ?? new SKPath());
    }

    SKTypeface Face(FontWeight weight)
    {
        string file = Path.Combine(dataFolder, "Fonts", $"OpenSans-{weight}.ttf");
        return faces.TryGetValue(weight, out var face)
            ? face
            : faces[weight] = SKTypeface.FromFile(file) ?? throw new MissingDataException(file);
    }
}
