using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Korvo.Platform;

/// <summary>
/// While it stands, an error that the X server sends is noted instead of ending the process, as Xlib's own handler does. A
/// renderer tried on a system whose OpenGL is broken, as where the driver files are missing, can bring one about.
/// </summary>
sealed unsafe class XErrorTrap : IDisposable
{
    const string Xlib = "libX11.so.6";

    // Xlib calls the handler on the thread that met the error, which is the one that set the trap.
    static string? caught;

    readonly delegate* unmanaged<nint, ErrorEvent*, int> previous;
    nint display;

    XErrorTrap()
    {
        caught = null;
        previous = XSetErrorHandler(&OnError);
    }

    /// <summary>A trap for the errors of any display, or none where SDL's video is not on X.</summary>
    public static XErrorTrap? Set() => SDL_GetCurrentVideoDriver() == "x11" && NativeLibrary.TryLoad(Xlib, out _) ? new XErrorTrap() : null;

    /// <summary>
    /// The first error caught since the last asked, with its name and the request that met it, once the requests made so far on
    /// the display have been answered.
    /// </summary>
    /// <param name="display">The display, where a window has told it; the last one told is kept.</param>
    public string? Take(nint display)
    {
        if (display != 0)
            this.display = display;
        if (this.display != 0)
            XSync(this.display, 0);

        string? first = caught;
        caught = null;
        return first;
    }

    public void Dispose()
    {
        // What the requests made so far bring comes in now, while the trap still stands.
        if (display != 0)
            XSync(display, 0);
        XSetErrorHandler(previous);
    }

    [UnmanagedCallersOnly]
    static int OnError(nint display, ErrorEvent* error)
    {
        if (caught is null)
        {
            byte* text = stackalloc byte[160];
            XGetErrorText(display, error->Code, text, 160);
            caught = $"X error {Marshal.PtrToStringUTF8((nint)text)} on request {error->Request}.{error->Minor}";
        }

        return 0;
    }

    [DllImport(Xlib)]
    static extern delegate* unmanaged<nint, ErrorEvent*, int> XSetErrorHandler(delegate* unmanaged<nint, ErrorEvent*, int> handler);

    [DllImport(Xlib)]
    static extern int XSync(nint display, int discard);

    [DllImport(Xlib)]
    static extern int XGetErrorText(nint display, int code, byte* buffer, int length);

    [StructLayout(LayoutKind.Sequential)]
    struct ErrorEvent
    {
        public int Type;
        public nint Display;
        public nuint Resource;
        public nuint Serial;
        public byte Code;
        public byte Request;
        public byte Minor;
    }
}
