using SkiaSharp;

namespace Korvo.Platform;

/// <summary>Reads and writes PNG, JPEG and WebP. A file's format is told by its content.</summary>
static class PictureFiles
{
    /// <summary>Rows of red, green, blue and alpha bytes; null when the file cannot be read as a picture.</summary>
    public static SKBitmap? Decode(string file, SKAlphaType alpha = SKAlphaType.Premul)
    {
        using var codec = File.Exists(file) ? SKCodec.Create(file) : null;
        if (codec is null)
            return null;

        var info = new SKImageInfo(
            codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, codec.Info.IsOpaque ? SKAlphaType.Opaque : alpha);
        var bitmap = new SKBitmap();
        if (bitmap.TryAllocPixels(info) && codec.GetPixels(info, bitmap.GetPixels()) == SKCodecResult.Success)
            return bitmap;

        bitmap.Dispose();
        return null;
    }

    public static byte[]? ToPng(string file, float brightness)
    {
        using var bitmap = Decode(file, SKAlphaType.Unpremul);
        if (bitmap is null)
            return null;

        var channels = bitmap.GetPixelSpan();
        for (int i = 0; i < channels.Length; i++)
            if (i % 4 != 3)
                channels[i] = (byte)Math.Clamp(channels[i] * brightness + 0.5f, 0, 255);
        return ToPng(bitmap);
    }

    public static byte[] ToPng(SKBitmap bitmap)
    {
        using var pixels = bitmap.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3));
        return png!.ToArray();
    }
}
