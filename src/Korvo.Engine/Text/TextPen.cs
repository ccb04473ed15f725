/*
 * Turns a laid-out text into textured quads for the painter, back to front: shadow, outline, then
 * fill. Write picks the glyph size from the scale on screen, Pass walks the lines once for each
 * layer, and Put emits one glyph. The size of the previous call is kept between calls, so a pen
 * must serve one label only.
 */
namespace Korvo.Engine;

/// <summary>Draws one label's letters from glyphs made for the size at which they appear on screen.</summary>
sealed class TextPen
{
    const float CapHeight = 0.714f;
    const float LargestGlyph = 400;

    float lastPixelSize;

    public void Write(Painter painter, TextLayout layout, TextStyle style, Rect box, float em, TextAlign align)
    {
        var toPixels = painter.ToPixels;
        float pixelSize = em * MathF.Max(new Vector2(toPixels.M11, toPixels.M12).Length(),
            new Vector2(toPixels.M21, toPixels.M22).Length());
        if (pixelSize < 1)
            return;

        // While a text grows or shrinks a few coarse sizes serve; at rest it gets its exact size, on whole pixels.
        bool isSteady = pixelSize <= LargestGlyph && (lastPixelSize == 0 || MathF.Abs(pixelSize - lastPixelSize) < 0.01f);
        lastPixelSize = pixelSize;
        // A changing size goes up to the next half power of two, so that the atlas gets few sets
        // of glyphs: 50 pixels uses 64, and 40 uses about 45.3. A steady size is rounded to a
        // quarter pixel.
        float glyphSize = isSteady
            ? MathF.Round(pixelSize * 4) / 4
            : MathF.Min(LargestGlyph, MathF.Pow(2, MathF.Ceiling(MathF.Log2(pixelSize) * 2) / 2));
        bool snaps = isSteady && toPixels.M12 == 0 && MathF.Abs(toPixels.M11 + toPixels.M22) < 0.01f;
        // When snapping, one glyph pixel covers one screen pixel, whatever the rounding above left
        // over; otherwise the quad is stretched to the true size.
        float scale = em / (snaps ? pixelSize : glyphSize);
        Vector2 right = new Vector2(toPixels.M11, toPixels.M12) * scale, down = new Vector2(toPixels.M21, toPixels.M22) * -scale;

        if (style.Shadow != 0)
            Pass(style.Outline, style.Shadow, style.ShadowColor, style.ShadowColor);
        if (style.Outline > 0)
            Pass(style.Outline, 0, style.OutlineColor, style.OutlineColor);
        Pass(0, 0, style.Color, style.BottomColor ?? style.Color);

        void Pass(float outline, float drop, Color top, Color bottom)
        {
            // Centres the capitals in the line: with a line height of 1.3, 0.293 em stays free
            // above them and below the baseline.
            float baseline = box.Max.Y - em * ((style.LineHeight + CapHeight) / 2 + drop);
            foreach (var (first, end, width) in layout.Lines)
            {
                float x = box.Min.X + (box.Size.X - width * em) * (int)align / 2;
                float y = Vector2.Transform(new(x, baseline), toPixels).Y;
                // Only an unturned line has one y for all its letters, so only then may it be
                // skipped whole.
                bool isOffScreen = snaps && (y < -pixelSize || y > View.Pixels.Height + 2 * pixelSize);
                for (int i = first; i < end && !isOffScreen; i++)
                {
                    var (codePoint, advance) = layout.Letters[i];
                    var origin = Vector2.Transform(new(x, baseline), toPixels);
                    // A blank has no page, yet still moves the pen.
                    if (painter.Glyphs.Get(codePoint, style.Weight, glyphSize, outline * glyphSize) is { Page: not null } glyph)
                        Put(glyph, snaps ? Vector2.Round(origin) : origin, top, bottom);
                    x += advance * em;
                }

                baseline -= style.LineHeight * em;
            }
        }

        void Put(in Glyph glyph, Vector2 origin, Color top, Color bottom)
        {
            var ((min, max), (from, to)) = (glyph.Box, glyph.Region);
            // Glyph y is negative above the baseline, so the factor is 1 at cap height and 0 at
            // the baseline; what hangs lower keeps the bottom colour.
            var upper = painter.Shade(Color.Lerp(bottom, top, Math.Clamp(-min.Y / (CapHeight * glyphSize), 0, 1)));
            var lower = painter.Shade(Color.Lerp(bottom, top, Math.Clamp(-max.Y / (CapHeight * glyphSize), 0, 1)));
            painter.AddPixels(glyph.Page!,
            [
                new(origin + right * min.X + down * min.Y, upper, from),
                new(origin + right * max.X + down * min.Y, upper, new(to.X, from.Y)),
                new(origin + right * max.X + down * max.Y, lower, to),
                new(origin + right * min.X + down * max.Y, lower, new(from.X, to.Y)),
            ]);
        }
    }
}
