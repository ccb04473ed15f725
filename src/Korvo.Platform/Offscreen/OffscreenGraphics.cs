/*
 * Paints draw lists with Skia into a bitmap that stands for the window, or into a texture's
 * bitmap. The public Draw picks the target and the areas, then the private one clears it and goes
 * through the batches, quad by quad. Pixels can be read back from the frame or saved as PNG.
 * Dispose frees the frame alone; textures handed out have to be disposed by their holders.
 */
using Korvo.Engine.Hosting;
using SkiaSharp;

namespace Korvo.Platform;

/// <summary>Draws in memory, with no display, what a window would show.</summary>
public sealed class OffscreenGraphics(PixelSize size) : IGraphics, IDisposable
{
    SKBitmap frame = Blank(size, SKAlphaType.Opaque);

    /// <summary>Set it to follow a window that is resized.</summary>
    public PixelSize Size
    {
        get => new(frame.Width, frame.Height);
        set
        {
            // The old picture is not carried over: after a resize the frame is black until the
            // next draw, even if the size is the same.
            frame.Dispose();
            frame = Blank(value, SKAlphaType.Opaque);
        }
    }

    /// <summary>A pixel of the last frame.</summary>
    public (byte Red, byte Green, byte Blue) this[int x, int y] => frame.GetPixel(x, y) is var c ? (c.Red, c.Green, c.Blue) : default;

    public IDecodedPicture? Decode(string file) => PictureFiles.Decode(file) is { } bitmap ? new DecodedPicture(bitmap) : null;

    /// <summary>
    /// The texture takes over the picture's own bitmap without a copy, so disposing either of them
    /// ends the pixels of both.
    /// </summary>
    public ITexture Upload(IDecodedPicture picture) => new OffscreenTexture(((DecodedPicture)picture).Bitmap);

    public ITexture Create(PixelSize size) => new OffscreenTexture(Blank(size, SKAlphaType.Premul));

    public ITexture CreateCanvas(PixelSize size) => new OffscreenTexture(Blank(size, SKAlphaType.Opaque));

    public ITexture? CreateOverlay(PixelSize size) => new OffscreenTexture(Blank(size, SKAlphaType.Premul));

    public byte[]? ToPng(string file, float brightness) => PictureFiles.ToPng(file, brightness);

    /// <summary>Its frame stays as drawn; set it off to stand for a window that does not keep it.</summary>
    public bool KeepsShownFrame { get; set; } = true;

    public void Draw(DrawList list, ITexture? into = null, ReadOnlySpan<PixelRect> areas = default)
    {
        var target = into as OffscreenTexture;
        // A shader made from the old pixels must not outlive them, so it goes before the canvas
        // touches the bitmap.
        target?.DropShader();
        using var canvas = new SKCanvas(target?.Bitmap ?? frame);
        // Areas count only for the window's frame; a texture is redrawn whole.
        if (areas.IsEmpty || into is not null)
        {
            Draw(canvas, list);
            return;
        }

        // The whole list is drawn once for each area and the clip discards the rest, so pixels
        // outside the areas stay from the frame before.
        foreach (var (x, y, width, height) in areas)
        {
            using var saved = new SKAutoCanvasRestore(canvas);
            canvas.ClipRect(SKRect.Create(x, y, width, height));
            Draw(canvas, list);
        }
    }

    /// <summary>Writes the last frame.</summary>
    public void SavePng(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, PictureFiles.ToPng(frame));
    }

    public void Dispose() => frame.Dispose();

    static void Draw(SKCanvas canvas, DrawList list)
    {
        // Clearing respects the clip too, which is what keeps a partial draw from blackening the
        // whole frame.
        canvas.Clear(SKColors.Black);
        foreach (var batch in list.Batches)
        {
            using var saved = new SKAutoCanvasRestore(canvas);
            // This narrows any clip that is already set, so a batch cannot reach outside the area
            // being redrawn.
            if (batch.Clip is var (x, y, width, height))
                canvas.ClipRect(SKRect.Create(x, y, width, height));

            using var paint = new SKPaint { Color = SKColors.White, Shader = ((OffscreenTexture?)batch.Texture)?.Shader };
            for (int quad = batch.FirstQuad; quad < batch.FirstQuad + batch.QuadCount; quad++)
                DrawQuad(canvas, paint, batch.Blend, list.Vertices.Slice(quad * 4, 4).ToArray());
        }
    }

    // Skia takes vertex colours without their alpha multiplied in, so light with no alpha needs a blend mode of its own.
    static void DrawQuad(SKCanvas canvas, SKPaint paint, Blend blend, Vertex[] corners)
    {
        bool isAdditive = blend == Blend.Add;
        paint.BlendMode = blend switch { Blend.Add => SKBlendMode.Plus, Blend.None => SKBlendMode.Src, _ => SKBlendMode.SrcOver };
        // As a fan, the four corners make the triangles 0-1-2 and 0-2-3, so they must run round
        // the quad in order.
        using var vertices = SKVertices.CreateCopy(
            SKVertexMode.TriangleFan,
            Array.ConvertAll(corners, corner => (SKPoint)corner.Position),
            Array.ConvertAll(corners, corner => (SKPoint)corner.TexturePoint),
            Array.ConvertAll(corners, corner => Straight(isAdditive ? corner.Color with { W = 1 } : corner.Color)));
        canvas.DrawVertices(vertices, SKBlendMode.Modulate, paint);
    }

    /// <summary>
    /// Divides the alpha back out: (0.25, 0, 0, 0.5) becomes (0.5, 0, 0, 0.5). Zero alpha is taken
    /// first, as it cannot be divided by.
    /// </summary>
    static SKColor Straight(Vector4 c) => c.W == 0 ? SKColors.Empty : (SKColor)new SKColorF(c.X / c.W, c.Y / c.W, c.Z / c.W, c.W);

    static SKBitmap Blank(PixelSize size, SKAlphaType alpha)
    {
        var bitmap = new SKBitmap(size.Width, size.Height, SKColorType.Rgba8888, alpha);
        bitmap.Erase(alpha == SKAlphaType.Opaque ? SKColors.Black : SKColors.Empty);
        return bitmap;
    }
}
