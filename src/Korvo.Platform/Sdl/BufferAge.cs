using SDL;
using static SDL.SDL3;

namespace Korvo.Platform;

/// <summary>
/// How many frames ago the back buffer was last shown, where the driver tells it (the buffer age of EGL or GLX): 1 where it holds
/// the frame shown last, 0 where it holds nothing known. SDL has no way to ask, so the driver is asked directly.
/// </summary>
sealed unsafe class BufferAge
{
    const int EglBufferAge = 0x313D, EglExtensions = 0x3055, GlxBackBufferAge = 0x20F4;

    readonly delegate* unmanaged<nint, nint, int, int*, int> eglQuerySurface;
    readonly delegate* unmanaged<nint, nuint, int, uint*, void> glxQueryDrawable;
    readonly nint display, surface;
    readonly nuint drawable;

    BufferAge(nint display, nint surface, nint query)
    {
        (this.display, this.surface) = (display, surface);
        eglQuerySurface = (delegate* unmanaged<nint, nint, int, int*, int>)query;
    }

    BufferAge(nint display, nuint drawable, nint query)
    {
        (this.display, this.drawable) = (display, drawable);
        glxQueryDrawable = (delegate* unmanaged<nint, nuint, int, uint*, void>)query;
    }

    /// <summary>A way to ask the window's driver, or none where it does not tell.</summary>
    public static BufferAge? Of(SDL_Renderer* renderer)
    {
        if (SDL_GetRendererName(renderer) is not ("opengl" or "opengles2") || SDL_GetRenderWindow(renderer) is var window && window is null)
            return null;

        if ((nint)SDL_EGL_GetCurrentDisplay() is var egl and not 0)
        {
            var extensions = (delegate* unmanaged<nint, int, byte*>)SDL_EGL_GetProcAddress("eglQueryString");
            nint query = SDL_EGL_GetProcAddress("eglQuerySurface"), surface = (nint)SDL_EGL_GetWindowSurface(window);
            return query != 0 && surface != 0 && extensions is not null && Names(extensions(egl, EglExtensions)).Contains("EGL_EXT_buffer_age")
                ? new BufferAge(egl, surface, query)
                : null;
        }

        var properties = SDL_GetWindowProperties(window);
        nint x11 = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        long xWindow = SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        int screen = (int)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_SCREEN_NUMBER, 0);
        var glxExtensions = (delegate* unmanaged<nint, int, byte*>)SDL_GL_GetProcAddress("glXQueryExtensionsString");
        nint glxQuery = SDL_GL_GetProcAddress("glXQueryDrawable");
        return x11 != 0 && xWindow != 0 && glxQuery != 0 && glxExtensions is not null
            && Names(glxExtensions(x11, screen)).Contains("GLX_EXT_buffer_age")
            ? new BufferAge(x11, (nuint)xWindow, glxQuery)
            : null;
    }

    /// <summary>The age of the back buffer that the next frame is drawn into; 0 where unknown.</summary>
    public int Now()
    {
        if (eglQuerySurface is not null)
        {
            int age;
            return eglQuerySurface(display, surface, EglBufferAge, &age) != 0 ? age : 0;
        }

        uint value = 0;
        glxQueryDrawable(display, drawable, GlxBackBufferAge, &value);
        return (int)value;
    }

    static string[] Names(byte* list) =>
        list is null ? [] : (System.Runtime.InteropServices.Marshal.PtrToStringUTF8((nint)list) ?? "").Split(' ', StringSplitOptions.RemoveEmptyEntries);
}
