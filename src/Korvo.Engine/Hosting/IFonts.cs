namespace Korvo.Engine.Hosting;

/// <summary>The packaged typeface, with the system's fonts behind it for characters that it lacks.</summary>
public interface IFonts
{
    /// <summary>How far a character moves the pen, as a fraction of the font size.</summary>
    float Advance(int codePoint, FontWeight weight);

    /// <summary>Draws one character, widened on every side by <paramref name="outline"/> pixels.</summary>
    GlyphBitmap Rasterize(int codePoint, FontWeight weight, float pixelSize, float outline);
}

/// <summary>
/// One coverage byte a pixel. <c>Left</c> and <c>Top</c> lead from the pen on the baseline to the top left corner, y down.
/// </summary>
public readonly record struct GlyphBitmap(int Left, int Top, int Width, int Height, byte[] Coverage);
