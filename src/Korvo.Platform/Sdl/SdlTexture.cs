using Korvo.Engine.Hosting;
using SDL;
using static SDL.SDL3;

namespace Korvo.Platform;

sealed unsafe class SdlTexture : ITexture
{
    /// <summary>Red, green, blue and alpha bytes, as a little-endian machine names them.</summary>
    public const SDL_PixelFormat Format = SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888;

    /// <param name="access">Static, or streamed where the renderer would spoil a static texture's pixels.</param>
    public SdlTexture(SDL_Renderer* renderer, PixelSize size, ReadOnlySpan<byte> rgba, SDL_TextureAccess access)
        : this(renderer, size, access) =>
        Write(new PixelRect(0, 0, size.Width, size.Height), rgba);

    SdlTexture(SDL_Renderer* renderer, PixelSize size, SDL_TextureAccess access)
    {
        Size = size;
        Handle = SDL_CreateTexture(renderer, Format, access, size.Width, size.Height);
        if (Handle is null)
            throw PlatformException.FromSdl("The graphics card cannot hold a picture");
        LiveBytes += BytesOf(size);
    }

    /// <summary>The pixels of every texture not yet disposed: pages, glyph pages and canvases alike.</summary>
    public static long LiveBytes { get; private set; }

    public SDL_Texture* Handle { get; private set; }

    public PixelSize Size { get; }

    public int Writes { get; private set; }

    /// <summary>What is written has its alpha multiplied in, and is kept without.</summary>
    public bool IsStraight { get; init; }

    /// <summary>A texture to draw into, which is shown pixel for pixel.</summary>
    /// <remarks>
    /// Each pixel of it falls on one of the window, so the nearest texel is the same as the smoothed one, and with a software
    /// renderer it costs a third less to fill.
    /// </remarks>
    public static SdlTexture Canvas(SDL_Renderer* renderer, PixelSize size)
    {
        var canvas = new SdlTexture(renderer, size, SDL_TextureAccess.SDL_TEXTUREACCESS_TARGET);
        SDL_SetTextureScaleMode(canvas.Handle, SDL_ScaleMode.SDL_SCALEMODE_NEAREST);
        return canvas;
    }

    public static SDL_Rect ToSdl(PixelRect area) => new() { x = area.X, y = area.Y, w = area.Width, h = area.Height };

    public void Write(PixelRect area, ReadOnlySpan<byte> rgba)
    {
        Writes++;
        if (IsStraight)
            rgba = Unpremultiplied(rgba);

        var rect = ToSdl(area);
        fixed (byte* pixels = rgba)
            SDL_UpdateTexture(Handle, &rect, (nint)pixels, area.Width * 4);
    }

    public void Dispose()
    {
        if (Handle is not null)
            LiveBytes -= BytesOf(Size);
        SDL_DestroyTexture(Handle);
        Handle = null;
    }

    static long BytesOf(PixelSize size) => 4L * size.Width * size.Height;

    static byte[] Unpremultiplied(ReadOnlySpan<byte> rgba)
    {
        byte[] straight = rgba.ToArray();
        for (int i = 0; i < straight.Length; i += 4)
        {
            int alpha = straight[i + 3];
            if (alpha is > 0 and < 255)
            {
                for (int channel = i; channel < i + 3; channel++)
                    straight[channel] = (byte)Math.Min(255, (straight[channel] * 255 + alpha / 2) / alpha);
            }
        }

        return straight;
    }
}
