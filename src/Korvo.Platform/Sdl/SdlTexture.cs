using Korvo.Engine.Hosting;
using SDL;
using static SDL.SDL3;

namespace Korvo.Platform;

sealed unsafe class SdlTexture : ITexture
{
    /// <summary>Red, green, blue and alpha bytes, as a little-endian machine names them.</summary>
    public const SDL_PixelFormat Format = SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888;

    public SdlTexture(SDL_Renderer* renderer, PixelSize size, ReadOnlySpan<byte> rgba)
    {
        Size = size;
        Handle = SDL_CreateTexture(renderer, Format, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, size.Width, size.Height);
        if (Handle is null)
            throw PlatformException.FromSdl("The graphics card cannot hold a picture");

        SDL_SetTextureBlendMode(Handle, SdlGraphics.Blending);
        Write(new PixelRect(0, 0, size.Width, size.Height), rgba);
    }

    public SDL_Texture* Handle { get; private set; }

    public PixelSize Size { get; }

    public static SDL_Rect ToSdl(PixelRect area) => new() { x = area.X, y = area.Y, w = area.Width, h = area.Height };

    public void Write(PixelRect area, ReadOnlySpan<byte> rgba)
    {
        var rect = ToSdl(area);
        fixed (byte* pixels = rgba)
            SDL_UpdateTexture(Handle, &rect, (nint)pixels, area.Width * 4);
    }

    public void Dispose()
    {
        SDL_DestroyTexture(Handle);
        Handle = null;
    }
}
