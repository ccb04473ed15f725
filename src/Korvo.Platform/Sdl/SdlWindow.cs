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
    bool areTexturesLost;
    bool isModeChanged = true;
    bool isShowingChanged;

    SdlWindow(SDL_Window* handle, Icon icon, PixelSize size)
    {
        Handle = handle;
        SDL_SetWindowMinimumSize(Handle, Math.Min(size.Width, Smallest.Width), Math.Min(size.Height, Smallest.Height));
        WithSurface(icon.Decoding.GetAwaiter().GetResult(), icon.File, surface => SDL_SetWindowIcon(Handle, surface));
    }

    delegate void SurfaceUse(SDL_Surface* surface);

    public SDL_Window* Handle { get; }

    /// <summary>The connection to the X server that the window is on, or none.</summary>
    public nint X11Display => SDL_GetPointerProperty(SDL_GetWindowProperties(Handle), SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);

    /// <summary>
    /// Opens hidden; none where it cannot, and SDL_GetError tells why. With no size given it takes three quarters of the display's
    /// height.
    /// </summary>
    /// <param name="kind">Such as an OpenGL window, for a renderer that needs one.</param>
    public static SdlWindow? Open(string title, Icon icon, PixelSize? size, SDL_WindowFlags kind)
    {
        int usual = SizeOf(SDL_GetPrimaryDisplay()).Height * 3 / 4;
        var opened = size ?? new(usual * 16 / 9, usual);
        var handle = SDL_CreateWindow(title, opened.Width, opened.Height, Opening | kind);
        return handle is null ? null : new SdlWindow(handle, icon, opened);
    }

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

    /// <summary>The refresh rate of the display that the window is on, in frames a second; 0 where it tells none.</summary>
    public double Refresh => SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(Handle)) is var mode && mode is not null ? mode->refresh_rate : 0;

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
        return ChangeShowing();
    }

    /// <summary>Whether what was drawn into textures was lost, as when the renderer's targets were reset; asking clears it.</summary>
    public bool TakeCanvasesLost() => Take(ref areCanvasesLost);

    public InputEvent? LoseCanvases()
    {
        areCanvasesLost = true;
        return MustRepaint();
    }

    /// <summary>Whether every texture was lost, as when the graphics device was reset; asking clears it.</summary>
    public bool TakeTexturesLost() => Take(ref areTexturesLost);

    public InputEvent? LoseTextures()
    {
        areTexturesLost = true;
        return MustRepaint();
    }

    /// <summary>
    /// Whether the window is new, or changed between full screen and a window or to another display, or its display changed its
    /// mode; asking clears it.
    /// </summary>
    public bool TakeModeChanged() => Take(ref isModeChanged);

    public InputEvent? ChangeMode()
    {
        isModeChanged = true;
        return MustRepaint();
    }

    /// <summary>
    /// Whether the window was exposed, shown, resized or focused or left since last asked, any of which may change whether it
    /// keeps its frame, as when a compositor starts or a window covers it; asking clears it.
    /// </summary>
    public bool TakeShowingChanged() => Take(ref isShowingChanged);

    public InputEvent? ChangeShowing()
    {
        isShowingChanged = true;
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

    public PixelSize? WindowedSize
    {
        get
        {
            int width, height;
            bool isWindow = (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) == 0;
            return isWindow && SDL_GetWindowSize(Handle, &width, &height) ? new(width, height) : null;
        }
    }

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
        {
            using var bitmap = PictureFiles.Decode(file, SKAlphaType.Unpremul);
            WithSurface(bitmap, file, picture => cursor = SDL_CreateColorCursor(picture, hotX, hotY));
        }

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

    static void WithSurface(SKBitmap? bitmap, string file, SurfaceUse use)
    {
        if (bitmap is null)
        {
            Log.Error($"Unreadable picture file: {file}");
            return;
        }

        var surface = SDL_CreateSurfaceFrom(bitmap.Width, bitmap.Height, SdlTexture.Format, bitmap.GetPixels(), bitmap.RowBytes);
        use(surface);
        SDL_DestroySurface(surface);
    }

    /// <summary>
    /// The window's icon, decoded on another thread from the start: the first picture decoded also loads Skia, which takes about
    /// as long as SDL takes to start meanwhile.
    /// </summary>
    public sealed class Icon(string file) : IDisposable
    {
        public string File => file;

        public Task<SKBitmap?> Decoding { get; } = Task.Run(() => PictureFiles.Decode(file, SKAlphaType.Unpremul));

        public void Dispose() => Decoding.GetAwaiter().GetResult()?.Dispose();
    }
}
