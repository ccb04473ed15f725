/*
 * Draws a small stretched texture into a 3 by 3 target, reads back the middle pixel and compares
 * it with what correct blending gives. A step that fails on the way leads to false rather than an
 * exception. Once the target has been set, the renderer is pointed back at its window before the
 * textures are destroyed.
 */
using Korvo.Engine.Hosting;
using SDL;
using static SDL.SDL3;

namespace Korvo.Platform;

/// <summary>Finds out whether a renderer blends colours that have their alpha multiplied in.</summary>
static unsafe class AlphaProbe
{
    // Some renderers take the blend mode and then ignore it where a picture is stretched, so a stretched picture is drawn and
    // read back: half-transparent red over blue.
    public static bool BlendsPremultiplied(SDL_Renderer* renderer)
    {
        var target = SDL_CreateTexture(renderer, SdlTexture.Format, SDL_TextureAccess.SDL_TEXTUREACCESS_TARGET, 3, 3);
        var red = SDL_CreateTexture(renderer, SdlTexture.Format, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, 2, 2);
        byte[] pixels = [.. Enumerable.Repeat<byte[]>([128, 0, 0, 128], 4).SelectMany(pixel => pixel)];
        // Stays all zero if nothing can be drawn or read, and zero blue is far enough from 127 to
        // answer false.
        SDL_Color read = default;
        // A row is 2 pixels of 4 bytes, hence the pitch of 8.
        fixed (byte* bytes = pixels)
            SDL_UpdateTexture(red, null, (nint)bytes, 8);
        if (target is not null && red is not null && SDL_SetTextureBlendMode(red, SdlGraphics.Premultiplied)
            && SDL_SetRenderTarget(renderer, target))
        {
            SDL_SetRenderDrawColor(renderer, 0, 0, 255, 255);
            SDL_RenderClear(renderer);
            Vertex[] square = [
                new(new(0, 0), Vector4.One, new(0, 0)), new(new(3, 0), Vector4.One, new(1, 0)),
                new(new(3, 3), Vector4.One, new(1, 1)), new(new(0, 3), Vector4.One, new(0, 1))];
            fixed (Vertex* first = square)
            {
                float* vertex = (float*)first;
                fixed (int* order = Quads.Corners)
                {
                    // The offsets follow the layout of Vertex in floats: position at 0, colour at
                    // 2, texture point at 6. They must change along with that struct.
                    SDL_RenderGeometryRaw(renderer, red, vertex, sizeof(Vertex), (SDL_FColor*)(vertex + 2), sizeof(Vertex), vertex + 6,
                        sizeof(Vertex), 4, (nint)order, 6, sizeof(int));
                }
            }

            var surface = SDL_RenderReadPixels(renderer, null);
            if (surface is not null)
            {
                SDL_ReadSurfacePixel(surface, 1, 1, &read.r, &read.g, &read.b, &read.a);
                SDL_DestroySurface(surface);
            }

            SDL_SetRenderTarget(renderer, null);
        }

        SDL_DestroyTexture(red);
        SDL_DestroyTexture(target);
        // Right blending keeps red at 128 and leaves blue 255 * (1 - 128 / 255) = 127. A renderer
        // that multiplies by alpha again gives red of about 64, and one that ignores blending
        // leaves blue at 0; the margin of 8 allows for rounding.
        return Math.Abs(read.r - 128) < 8 && Math.Abs(read.b - 127) < 8;
    }
}
