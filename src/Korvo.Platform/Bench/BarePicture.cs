using Korvo.Engine.Hosting;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Korvo.Platform;

/// <summary>
/// The least that a game can draw: one picture over the whole window, blended, every frame at 60 frames a second, through
/// SDL's renderer. What it costs is the floor that the game's screens are measured against.
/// </summary>
public static unsafe class BarePicture
{
    /// <summary>Draws frames in a window of its own for as long as <paramref name="drawAnother"/>, asked after each, says so.</summary>
    /// <param name="isPaced">Whether to keep to 60 frames a second, or to draw as fast as it can.</param>
    /// <returns>When the first frame was shown.</returns>
    public static DateTime Run(string pictureFile, PixelSize size, Func<bool> isPaced, Func<bool> drawAnother)
    {
        // Drawn as the game draws: with as many of Mesa's threads, and SDL's software renderer on the window's own pixels.
        ProcessorDrawing.AskForFewThreads();
        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw PlatformException.FromSdl("No display");

        using var bitmap = PictureFiles.Decode(pictureFile, SKAlphaType.Unpremul)
            ?? throw new FileNotFoundException("Unreadable picture", pictureFile);
        var window = SDL_CreateWindow("Floor", size.Width, size.Height, 0);
        var renderer = SDL_CreateRenderer(window, (byte*)null);
        SDL_SetRenderVSync(renderer, 0);
        var texture = SDL_CreateTexture(
            renderer, SdlTexture.Format, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, bitmap.Width, bitmap.Height);
        SDL_UpdateTexture(texture, null, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetTextureBlendMode(texture, SDL_BlendMode.SDL_BLENDMODE_BLEND);

        var pacer = new FramePacer();
        DateTime? shown = null;
        do
        {
            SDL_Event e;
            while (SDL_PollEvent(&e)) { }
            SDL_SetRenderDrawColor(renderer, 0, 0, 0, 255);
            SDL_RenderClear(renderer);
            SDL_RenderTexture(renderer, texture, null, null);
            SDL_RenderPresent(renderer);
            shown ??= DateTime.UtcNow;
            _ = isPaced() ? pacer.WaitForNextFrame() : pacer.SkipWait();
        }
        while (drawAnother());

        SDL_DestroyTexture(texture);
        SDL_DestroyRenderer(renderer);
        SDL_DestroyWindow(window);
        SDL_Quit();
        return shown.Value;
    }
}
