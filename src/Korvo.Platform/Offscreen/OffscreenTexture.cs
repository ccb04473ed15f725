/*
 * Pairs a bitmap, which it disposes with itself, with a shader made on first use and kept until
 * the pixels change. Write drops the shader itself, while OffscreenGraphics calls DropShader
 * before drawing into the bitmap.
 */
using Korvo.Engine.Hosting;
using SkiaSharp;

namespace Korvo.Platform;

sealed class OffscreenTexture(SKBitmap bitmap) : ITexture
{
    SKShader? shader;

    public PixelSize Size { get; } = new(bitmap.Width, bitmap.Height);

    public SKBitmap Bitmap => bitmap;

    public int Writes { get; private set; }

    /// <summary>Samples the texture smoothly at points from 0 to 1.</summary>
    public SKShader Shader => shader ??= CreateShader();

    public void Write(PixelRect area, ReadOnlySpan<byte> rgba)
    {
        DropShader();
        Writes++;
        // Rows arrive packed, but land a full texture width apart: in a texture 10 wide, an area
        // at (2, 3) starts at byte (3 * 10 + 2) * 4 = 128.
        for (int y = 0; y < area.Height; y++)
            rgba.Slice(y * area.Width * 4, area.Width * 4).CopyTo(bitmap.GetPixelSpan()[(((area.Y + y) * Size.Width + area.X) * 4)..]);
    }

    public void Dispose()
    {
        DropShader();
        bitmap.Dispose();
    }

    SKShader CreateShader()
    {
        using var image = SKImage.FromPixels(bitmap.Info, bitmap.GetPixels());
        var toUnit = SKMatrix.CreateScale(1f / Size.Width, 1f / Size.Height);
        return image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear), toUnit);
    }

    /// <summary>To be called before its pixels change.</summary>
    public void DropShader()
    {
        shader?.Dispose();
        shader = null;
    }
}
