using Korvo.Engine.Hosting;

namespace Korvo.Engine;

/// <summary>A character on a page of the atlas, or on none when it is blank. Its box is in pixels from the pen, y down.</summary>
readonly record struct Glyph(ITexture? Page, Rect Box, Rect Region);

/// <summary>Glyphs drawn on demand and packed in rows. Once a second page is needed it starts afresh, if that frees anything.</summary>
sealed class GlyphAtlas(IGraphics graphics, IFonts fonts) : IDisposable
{
    const int FramesBetweenClears = 300;

    readonly Dictionary<(int CodePoint, FontWeight Weight, float Size, float Outline), Glyph> glyphs = [];
    readonly List<ITexture> pages = [];
    readonly Dictionary<ITexture, int> writesOfPages = [];
    int x, y, rowHeight;
    int framesSinceClear, pagesAfterClear;

    public void BeginFrame()
    {
        if (++framesSinceClear == 2)
            pagesAfterClear = Math.Max(1, pages.Count);
        if (framesSinceClear > FramesBetweenClears && pages.Count > pagesAfterClear)
            Dispose();
    }

    public Glyph Get(int codePoint, FontWeight weight, float size, float outline)
    {
        var key = (codePoint, weight, size, outline);
        if (!glyphs.TryGetValue(key, out var glyph))
            glyphs[key] = glyph = Pack(fonts.Rasterize(codePoint, weight, size, outline));
        return glyph;
    }

    /// <summary>
    /// Whether a texture is a page of the atlas that nothing but the atlas has written: it writes a glyph only where none was, so
    /// that what was shown from the page stays as it was.
    /// </summary>
    public bool WroteOnlyAnew(ITexture texture) => writesOfPages.TryGetValue(texture, out int writes) && writes == texture.Writes;

    public void Dispose()
    {
        pages.ForEach(page => page.Dispose());
        pages.Clear();
        writesOfPages.Clear();
        glyphs.Clear();
        framesSinceClear = 0;
    }

    // A clear pixel all round keeps the edges smooth when a glyph is turned or stretched.
    Glyph Pack(GlyphBitmap bitmap)
    {
        if (bitmap.Width == 0 || bitmap.Height == 0)
            return default;

        var area = Reserve(bitmap.Width + 2, bitmap.Height + 2);
        byte[] pixels = new byte[area.Width * area.Height * 4];
        for (int i = 0; i < bitmap.Width * bitmap.Height; i++)
            pixels.AsSpan(((i / bitmap.Width + 1) * area.Width + i % bitmap.Width + 1) * 4, 4).Fill(bitmap.Coverage[i]);

        var page = pages[^1];
        page.Write(area, pixels);
        writesOfPages[page] = page.Writes;
        Vector2 corner = new(bitmap.Left - 1, bitmap.Top - 1), at = new(area.X, area.Y), size = new(area.Width, area.Height);
        return new Glyph(page, new Rect(corner, corner + size), new Rect(at / page.Size.Width, (at + size) / page.Size.Height));
    }

    PixelRect Reserve(int width, int height)
    {
        if (pages.Count > 0 && x + width > pages[^1].Size.Width)
            (x, y, rowHeight) = (0, y + rowHeight, 0);
        if (pages.Count == 0 || y + height > pages[^1].Size.Height)
        {
            int side = View.Pixels.Height > 1100 ? 2048 : 1024;
            pages.Add(graphics.Create(new(side, side)));
            (x, y, rowHeight) = (0, 0, 0);
        }

        rowHeight = Math.Max(rowHeight, height);
        x += width;
        return new PixelRect(x - width, y, width, height);
    }
}
