using SDL;
using static SDL.SDL3;

namespace Korvo.Playtest;

/// <summary>A plain window of the soak's own, shown over the middle of the display for a while, as a player's other programs are.</summary>
static unsafe class CoverWindow
{
    public static void Start()
    {
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new InvalidOperationException($"The soak cannot open a window of its own: {SDL_GetError()}");
    }

    /// <summary>Covers five sixths of the game's window, centred on the display, and takes it away after so many seconds.</summary>
    public static void Cover(Korvo.Engine.Hosting.PixelSize game, TimeSpan length)
    {
        SDL_Rect display;
        if (!SDL_GetDisplayBounds(SDL_GetPrimaryDisplay(), &display))
            display = new SDL_Rect { w = game.Width, h = game.Height };
        int width = game.Width * 5 / 6, height = game.Height * 5 / 6;
        var window = SDL_CreateWindow("Korvo soak cover", width, height, SDL_WindowFlags.SDL_WINDOW_BORDERLESS);
        if (window is null)
            throw new InvalidOperationException($"The soak cannot open a window of its own: {SDL_GetError()}");

        SDL_SetWindowPosition(window, display.x + (display.w - width) / 2, display.y + (display.h - height) / 2);
        SDL_ShowWindow(window);
        SDL_RaiseWindow(window);
        var end = DateTime.UtcNow + length;
        while (DateTime.UtcNow < end)
        {
            SDL_PumpEvents();
            var surface = SDL_GetWindowSurface(window);
            if (surface is not null)
            {
                SDL_FillSurfaceRect(surface, null, 0xff5a7d9a);
                SDL_UpdateWindowSurface(window);
            }

            SDL_Delay(50);
        }

        SDL_DestroyWindow(window);
        SDL_PumpEvents();
    }
}
