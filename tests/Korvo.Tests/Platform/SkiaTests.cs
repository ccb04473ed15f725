/*
 * Draws small lists with Skia into an 8 by 8 offscreen picture and compares single pixels with
 * values worked out by hand; it also checks picture files and glyph shapes. Cover adds a quad over
 * the whole picture to the shared list, and graphics.Draw then renders that list. Quads stay in
 * the list until it is cleared, so later ones are drawn over earlier ones. Each test has its own
 * graphics, list and temporary folder, removed in Dispose.
 */
using Korvo.Engine.Hosting;
using Korvo.Platform;

namespace Korvo.Tests.Platform;

public sealed class SkiaTests : IDisposable
{
    readonly OffscreenGraphics graphics = new(new PixelSize(8, 8));
    readonly DrawList list = new();
    readonly string folder = Directory.CreateTempSubdirectory("korvo-skia-").FullName;

    public void Dispose()
    {
        graphics.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void Quads_are_tinted_blended_added_and_clipped()
    {
        using var texture = graphics.Create(new PixelSize(1, 1));
        texture.Write(new PixelRect(0, 0, 1, 1), [200, 100, 0, 255]);
        Cover(new(1, 0.4f, 1, 1), texture);
        Cover(new(0, 0, 0.5f, 0.5f), clip: new PixelRect(2, 0, 2, 8));
        Cover(new(0, 0, 1, 0), clip: new PixelRect(4, 0, 2, 8));

        graphics.Draw(list);

        // The tint scales 100 by 0.4 to 40. Half-covered blue, its colour already multiplied by
        // alpha, halves what lies below and adds 127.5, giving (100, 20, 128). Alpha 0 adds blue
        // and leaves the rest alone. Column 7 is outside both clips.
        Assert.Equal((200, 40, 0), graphics[7, 4]);
        Assert.Equal((100, 20, 128), graphics[2, 4]);
        Assert.Equal((200, 40, 255), graphics[5, 4]);
    }

    [Fact]
    public void A_picture_file_is_darkened_and_a_broken_one_is_refused()
    {
        string light = Path.Combine(folder, "light.png"), dark = Path.Combine(folder, "dark.png"), cut = Path.Combine(folder, "cut.png");
        Cover(new(0.8f, 0.4f, 0, 1));
        graphics.Draw(list);
        graphics.SavePng(light);
        File.WriteAllBytes(dark, graphics.ToPng(light, 0.5f)!);
        // Forty bytes hold the PNG signature and header chunk, 8 + 25, but not the pixels, so the
        // size can be read while decoding must still fail.
        File.WriteAllBytes(cut, File.ReadAllBytes(light)[..40]);

        Cover(Vector4.One, graphics.Upload(graphics.Decode(dark)!));
        graphics.Draw(list);

        // 0.8 and 0.4 of 255 are 204 and 102, and darkening by 0.5 halves them.
        Assert.Equal((102, 51, 0), graphics[4, 4]);
        Assert.Null(graphics.Decode(cut));
        Assert.Null(graphics.Decode(Path.Combine(folder, "absent.png")));
        Assert.Null(graphics.ToPng(cut, 1));
    }

    [Fact]
    public void A_glyph_stands_on_the_baseline_and_its_outline_surrounds_it()
    {
        var fonts = new SkiaFonts(Packaged.DefaultRoot);

        var plain = fonts.Rasterize('H', FontWeight.Bold, 100, outline: 0);
        var outlined = fonts.Rasterize('H', FontWeight.Bold, 100, outline: 4);

        // Top is measured downwards from the baseline, so an H, which has no descender, ends at 0.
        Assert.Equal(0, plain.Top + plain.Height);
        Assert.InRange(fonts.Advance('H', FontWeight.Bold) * 100, plain.Left + plain.Width, 80);
        Assert.Equal((plain.Left - 4, plain.Height + 8), (outlined.Left, outlined.Height));
        Assert.Equal(outlined.Width * outlined.Height, outlined.Coverage.Length);
        // Column 2 of the middle row lies within the 4 pixels that the outline adds on the left,
        // so it must be fully covered.
        Assert.Equal(255, outlined.Coverage[outlined.Height / 2 * outlined.Width + 2]);
        Assert.Equal(0, fonts.Rasterize(' ', FontWeight.Bold, 100, outline: 4).Width);
    }

    [Fact]
    public void A_missing_typeface_is_named() => Assert.Contains(
        "OpenSans-Bold.ttf", Assert.Throws<MissingDataException>(() => new SkiaFonts(folder).Advance('a', FontWeight.Bold)).Message);

    [Fact]
    public void A_list_drawn_into_a_canvas_shows_the_same_when_the_canvas_is_drawn_unblended()
    {
        using var texture = graphics.Create(new PixelSize(1, 1));
        texture.Write(new PixelRect(0, 0, 1, 1), [100, 50, 0, 128]);
        Cover(new(1, 1, 1, 1), texture);
        Cover(new(0, 0, 0.25f, 0), clip: new PixelRect(0, 0, 4, 8));
        graphics.Draw(list);
        var direct = (graphics[1, 1], graphics[6, 6]);

        using var canvas = graphics.CreateCanvas(new PixelSize(8, 8));
        graphics.Draw(list, canvas);
        // The list still holds the quads drawn into the canvas; left there, they would be drawn
        // beneath it on the screen.
        list.Clear(new PixelSize(8, 8));
        Cover(new(1, 1, 1, 1), canvas, blend: Blend.None);
        graphics.Draw(list);

        Assert.Equal(direct, (graphics[1, 1], graphics[6, 6]));
        // The texture's colour counts as already multiplied by its alpha, so 100 stays 100 over
        // black; the added blue is 0.25 of 255, rounded to 64.
        Assert.Equal(((100, 50, 64), (100, 50, 0)), direct);
    }

    void Cover(Vector4 color, ITexture? texture = null, PixelRect? clip = null, Blend? blend = null) =>
        list.Add(texture, clip, [.. new Vector2[] { new(0, 0), new(1, 0), new(1, 1), new(0, 1) }.Select(p => new Vertex(p * 8, color, p))],
            blend ?? (color.W == 0 ? Blend.Add : Blend.Over));
}
