using Korvo.Engine.Hosting;
using SDL;
using static SDL.SDL3;

namespace Korvo.Platform;

/// <summary>A window with the renderer that draws in it.</summary>
sealed unsafe class WindowDrawing(SdlWindow window, nint renderer)
{
    public SdlWindow Window => window;

    public SDL_Renderer* Renderer => (SDL_Renderer*)renderer;
}

/// <summary>
/// Makes each renderer tried in a hidden window of its own, as an OpenGL window differs from a plain one, and has it clear the
/// window to a shade and read that back before it shows a first frame. An X error met meanwhile fails the one that met it.
/// </summary>
sealed unsafe class WindowTrials(string title, SdlWindow.Icon icon, PixelSize? size, XErrorTrap? trap) : IRendererTrials<WindowDrawing>
{
    static readonly byte[] Shade = [40, 80, 120];

    public WindowDrawing? Make(string name, out string failure)
    {
        // Pictures are drawn in order, so no depth or stencil buffer is asked for: at 3840 x 2160 one takes 33 MB.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 0);
        bool isOpenGl = name.Equals("opengl", StringComparison.OrdinalIgnoreCase);
        var window = SdlWindow.Open(title, icon, size, isOpenGl ? SDL_WindowFlags.SDL_WINDOW_OPENGL : 0);
        if (window is null)
        {
            failure = TakeXError(null) ?? SDL_GetError() ?? "";
            return null;
        }

        var renderer = SDL_CreateRenderer(window.Handle, name);
        failure = TakeXError(window) ?? (renderer is null ? SDL_GetError() ?? "" : "");
        if (renderer is not null && failure == "")
            return new WindowDrawing(window, (nint)renderer);

        Dispose(renderer, window);
        return null;
    }

    public bool ShowsFirstFrame(WindowDrawing made, out string failure)
    {
        var renderer = made.Renderer;
        SDL_SetRenderDrawColor(renderer, Shade[0], Shade[1], Shade[2], 255);
        bool isCleared = SDL_RenderClear(renderer);
        var read = WindowPixels.TryRead(renderer, new PixelRect(0, 0, 1, 1));
        SDL_SetRenderDrawColor(renderer, 0, 0, 0, 255);
        bool isShown = isCleared && SDL_RenderClear(renderer) && SDL_RenderPresent(renderer);
        failure = TakeXError(made.Window) ?? (!isShown ? SDL_GetError() ?? ""
            : read is null ? $"it cannot read the window back: {SDL_GetError()}"
            : !read.AsSpan().SequenceEqual(Shade) ? $"it drew ({string.Join(", ", read)}) for ({string.Join(", ", Shade)})"
            : "");
        return failure == "";
    }

    public void Discard(WindowDrawing made) => Dispose(made.Renderer, made.Window);

    // What freeing a broken renderer brings about is its own, not the next one's.
    void Dispose(SDL_Renderer* renderer, SdlWindow window)
    {
        SDL_DestroyRenderer(renderer);
        window.Dispose();
        TakeXError(null);
    }

    string? TakeXError(SdlWindow? window) => trap?.Take(window is null ? 0 : window.X11Display);
}
