using Korvo.Engine.Hosting;
using SDL;
using static SDL.SDL3;

namespace Korvo.Platform;

static unsafe class WindowPixels
{
    /// <summary>The red, green and blue bytes of what the renderer last drew, or of a part of it; none where it cannot say.</summary>
    public static byte[]? TryRead(SDL_Renderer* renderer, PixelRect? part = null)
    {
        var box = part is { } p ? new SDL_Rect { x = p.X, y = p.Y, w = p.Width, h = p.Height } : default;
        var read = SDL_RenderReadPixels(renderer, part is null ? null : &box);
        var surface = read is null ? null : SDL_ConvertSurface(read, SdlTexture.Format);
        if (surface is null)
        {
            SDL_DestroySurface(read);
            return null;
        }

        var pixels = new byte[surface->w * surface->h * 3];
        for (int y = 0; y < surface->h; y++)
        {
            var row = new ReadOnlySpan<byte>((byte*)surface->pixels + y * surface->pitch, surface->w * 4);
            for (int x = 0; x < surface->w; x++)
                row.Slice(x * 4, 3).CopyTo(pixels.AsSpan((y * surface->w + x) * 3));
        }

        SDL_DestroySurface(read);
        SDL_DestroySurface(surface);
        return pixels;
    }
}
