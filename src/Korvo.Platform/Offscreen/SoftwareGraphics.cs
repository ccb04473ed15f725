using Korvo.Engine.Hosting;
using SDL;
using static SDL.SDL3;

namespace Korvo.Platform;

/// <summary>
/// Draws with SDL's software renderer in a window that is never shown, of the video driver that needs no display: that
/// renderer's own way with pictures and clipping, to be checked without a display.
/// </summary>
public sealed unsafe class SoftwareGraphics : IGraphics, IDisposable
{
    readonly SDL_Window* window;
    readonly SdlGraphics graphics;
    byte[] pixels = [];
    bool isRead;

    public SoftwareGraphics(PixelSize size)
    {
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "dummy");
        SDL_SetHint(SDL_HINT_RENDER_DRIVER, "software");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw PlatformException.FromSdl("The video driver that needs no display cannot start");

        Size = size;
        window = SDL_CreateWindow("", size.Width, size.Height, SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        if (window is null)
            throw PlatformException.FromSdl("The window cannot be opened");
        var renderer = SDL_CreateRenderer(window, "software");
        if (renderer is null)
            throw PlatformException.FromSdl("The window cannot be drawn in");
        graphics = new SdlGraphics(renderer);
        graphics.FindWhetherFrameKept();
    }

    public PixelSize Size { get; }

    /// <summary>What it draws with, as the window names it.</summary>
    public string Kind => graphics.Kind;

    /// <summary>A pixel of the last frame.</summary>
    public (byte Red, byte Green, byte Blue) this[int x, int y]
    {
        get
        {
            if (!isRead)
                (pixels, isRead) = (graphics.ReadWindow(), true);
            int at = (y * Size.Width + x) * 3;
            return (pixels[at], pixels[at + 1], pixels[at + 2]);
        }
    }

    public IDecodedPicture? Decode(string file) => graphics.Decode(file);

    public ITexture Upload(IDecodedPicture picture) => graphics.Upload(picture);

    public ITexture Create(PixelSize size) => graphics.Create(size);

    public ITexture CreateCanvas(PixelSize size) => graphics.CreateCanvas(size);

    public ITexture? CreateOverlay(PixelSize size) => graphics.CreateOverlay(size);

    public bool DrawsPiecesAsWhole => graphics.DrawsPiecesAsWhole;

    public bool KeepsShownFrame => graphics.KeepsShownFrame;

    public byte[]? ToPng(string file, float brightness) => graphics.ToPng(file, brightness);

    public void Draw(DrawList list, ITexture? canvas = null, ReadOnlySpan<PixelRect> areas = default)
    {
        graphics.Draw(list, canvas, areas);
        isRead &= canvas is not null;
    }

    public void Dispose()
    {
        graphics.Dispose();
        SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }
}
