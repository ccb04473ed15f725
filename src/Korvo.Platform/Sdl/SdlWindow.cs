using Korvo.Engine;
using Korvo.Engine.Hosting;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Korvo.Platform;

sealed unsafe class SdlWindow : IWindow, IDisposable
{
    const SDL_WindowFlags Opening = (SDL_WindowFlags)(SDL_WINDOW_RESIZABLE | SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WINDOW_HIDDEN);
    const SDL_WindowFlags Unseen = (SDL_WindowFlags)(SDL_WINDOW_MINIMIZED | SDL_WINDOW_HIDDEN | SDL_WINDOW_OCCLUDED);

    static readonly PixelSize Smallest = new(640, 360);

    SDL_Cursor* cursor;
    bool mustRepaint = true;
    bool isExposed;
    bool areCanvasesLost;
    bool isModeChanged = true;

    /// <summary>Opens hidden. With no size given it takes three quarters of the display's height.</summary>
    public SdlWindow(string title, string iconFile, PixelSize? size)
    {
        int usual = SizeOf(SDL_GetPrimaryDisplay()).Height * 3 / 4;
        var (width, height) = size ?? new(usual * 16 / 9, usual);
        Handle = SDL_CreateWindow(title, width, height, Opening);
        if (Handle is null)
            throw PlatformException.FromSdl("The window cannot be opened");

        SDL_SetWindowMinimumSize(Handle, Math.Min(width, Smallest.Width), Math.Min(height, Smallest.Height));
        WithSurface(iconFile, icon => SDL_SetWindowIcon(Handle, icon));
    }

    delegate void SurfaceUse(SDL_Surface* surface);

    public SDL_Window* Handle { get; }

    public PixelSize Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new(width, height);
        }
    }

    public PixelSize DisplaySize => SizeOf(SDL_GetDisplayForWindow(Handle));

    public bool IsSeen => (SDL_GetWindowFlags(Handle) & Unseen) == 0;

    /// <summary>Whether the window's content must be drawn again, whatever changed; asking clears it.</summary>
    public bool TakeRepaint() => Take(ref mustRepaint);

    public InputEvent? MustRepaint()
    {
        mustRepaint = true;
        return null;
    }

    /// <summary>Whether part of the window that was covered has been uncovered since last asked; asking clears it.</summary>
    public bool TakeExposed() => Take(ref isExposed);

    public InputEvent? Expose()
    {
        isExposed = true;
        return MustRepaint();
    }

    /// <summary>Whether what was drawn into textures was lost, as when the graphics device was reset; asking clears it.</summary>
    public bool TakeCanvasesLost() => Take(ref areCanvasesLost);

    public InputEvent? LoseCanvases()
    {
        areCanvasesLost = true;
        return MustRepaint();
    }

    /// <summary>Whether the window is new, or changed between full screen and a window or to another display; asking clears it.</summary>
    public bool TakeModeChanged() => Take(ref isModeChanged);

    public InputEvent? ChangeMode()
    {
        isModeChanged = true;
        return MustRepaint();
    }

    static bool Take(ref bool flag)
    {
        bool was = flag;
        flag = false;
        return was;
    }

    public Vector2 ToPixels(float x, float y) => new Vector2(x, y) * SDL_GetWindowPixelDensity(Handle);

    public void Show() => SDL_ShowWindow(Handle);

    public void SetFullScreen() => SDL_SetWindowFullscreen(Handle, true);

    public void SetWindowed(PixelSize size)
    {
        // A window keeps its old size unless it has left full screen first.
        SDL_SetWindowFullscreen(Handle, false);
        SDL_SyncWindow(Handle);
        SDL_SetWindowSize(Handle, size.Width, size.Height);
        int centre = (int)(SDL_WINDOWPOS_CENTERED_MASK | (uint)SDL_GetDisplayForWindow(Handle));
        SDL_SetWindowPosition(Handle, centre, centre);
    }

    public void SetCursor(string? file, int hotX, int hotY)
    {
        var old = cursor;
        cursor = null;
        if (file is not null)
            WithSurface(file, picture => cursor = SDL_CreateColorCursor(picture, hotX, hotY));
        SDL_SetCursor(cursor is null ? SDL_GetDefaultCursor() : cursor);
        SDL_DestroyCursor(old);
    }

    public void SetTextInput(bool isOn) => _ = isOn ? SDL_StartTextInput(Handle) : SDL_StopTextInput(Handle);

    public void Dispose()
    {
        SDL_DestroyCursor(cursor);
        SDL_DestroyWindow(Handle);
    }

    static PixelSize SizeOf(SDL_DisplayID display)
    {
        SDL_Rect bounds;
        return SDL_GetDisplayBounds(display, &bounds) ? new(bounds.w, bounds.h) : new(1280, 720);
    }

    static void WithSurface(string file, SurfaceUse use)
    {
        using var bitmap = PictureFiles.Decode(file, SKAlphaType.Unpremul);
        if (bitmap is null)
        {
            Log.Error($"Unreadable picture file: {file}");
            return;
        }

        var surface = SDL_CreateSurfaceFrom(bitmap.Width, bitmap.Height, SdlTexture.Format, bitmap.GetPixels(), bitmap.RowBytes);
        use(surface);
        SDL_DestroySurface(surface);
    }
}
