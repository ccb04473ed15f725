namespace Korvo.Engine.Hosting;

/// <summary>Textures and triangles. Every colour here, in textures and in vertices, has its alpha multiplied in.</summary>
public interface IGraphics
{
    /// <summary>Decodes a picture file, on any thread; null when it cannot be read as a picture.</summary>
    IDecodedPicture? Decode(string file);

    /// <summary>On the drawing thread: a texture of the decoded picture, whose pixels are then freed.</summary>
    ITexture Upload(IDecodedPicture picture);

    /// <summary>A transparent texture to be filled with <see cref="ITexture.Write"/>.</summary>
    ITexture Create(PixelSize size);

    /// <summary>An opaque texture of its own size that lists can be drawn into.</summary>
    ITexture CreateCanvas(PixelSize size);

    /// <summary>
    /// A canvas that keeps alpha, so that what is drawn into it over a clear start can be laid over something else as if drawn
    /// there; null where colours with their alpha multiplied in cannot be kept so.
    /// </summary>
    ITexture? CreateOverlay(PixelSize size) => null;

    /// <summary>
    /// Whether a quad cut into pieces, each drawn on its own, fills every pixel as the whole quad would. A renderer that snaps
    /// pictures to whole pixels shifts each piece its own way, so what is drawn again in part would show steps and seams.
    /// </summary>
    bool DrawsPiecesAsWhole => true;

    /// <summary>
    /// Whether the window still holds the frame shown last when the next is drawn, so that a frame may be drawn in part. It is
    /// found out on the machine: a swap chain may hand back an older frame, or one that holds nothing known.
    /// </summary>
    bool KeepsShownFrame => false;

    /// <summary>
    /// Clears the window to black, draws the list and shows it; or, given a canvas, draws the list into that instead. Given areas
    /// of the window, where it keeps the frame shown last, it clears and draws only within them and leaves the rest as it was.
    /// </summary>
    void Draw(DrawList list, ITexture? canvas = null, ReadOnlySpan<PixelRect> areas = default);

    /// <summary>The picture file as a PNG, each colour channel multiplied by <paramref name="brightness"/>; null when unreadable.</summary>
    byte[]? ToPng(string file, float brightness);
}

public interface ITexture : IDisposable
{
    PixelSize Size { get; }

    /// <summary>How many times it has been written, so that what shows it is known to have changed.</summary>
    int Writes => 0;

    /// <summary>Replaces an area with rows of red, green, blue and alpha bytes.</summary>
    void Write(PixelRect area, ReadOnlySpan<byte> rgba);
}

/// <summary>A picture's pixels, decoded and not yet a texture.</summary>
public interface IDecodedPicture : IDisposable;

public readonly record struct PixelRect(int X, int Y, int Width, int Height)
{
    public long Area => (long)Width * Height;

    /// <summary>The box round both.</summary>
    public PixelRect Union(PixelRect other)
    {
        int left = Math.Min(X, other.X), top = Math.Min(Y, other.Y);
        return new(left, top, Math.Max(X + Width, other.X + other.Width) - left, Math.Max(Y + Height, other.Y + other.Height) - top);
    }

    /// <summary>The pixels in both, if any.</summary>
    public PixelRect? Intersect(PixelRect other)
    {
        int left = Math.Max(X, other.X), top = Math.Max(Y, other.Y);
        int right = Math.Min(X + Width, other.X + other.Width), bottom = Math.Min(Y + Height, other.Y + other.Height);
        return right > left && bottom > top ? new PixelRect(left, top, right - left, bottom - top) : null;
    }
}
