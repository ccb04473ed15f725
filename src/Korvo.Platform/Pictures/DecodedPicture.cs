using Korvo.Engine.Hosting;
using SkiaSharp;

namespace Korvo.Platform;

/// <summary>A decoded picture file that has not yet become a texture.</summary>
sealed class DecodedPicture(SKBitmap bitmap) : IDecodedPicture
{
    public SKBitmap Bitmap => bitmap;

    public void Dispose() => bitmap.Dispose();
}
