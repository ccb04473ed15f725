using Korvo.Engine.Hosting;

namespace GameFramework;

public static class SetResolution
{
    // The size the run was started with, if one was given; otherwise a window of most of the screen.
    static PixelSize? givenSize;

    // The window as the player had it before a switch to full screen in this run.
    static PixelSize? leftSize;

    /// <summary>The window's mode in this run. A size given on the command line keeps the window, whatever the setting.</summary>
    public static bool isFullscreen { get; private set; }

    /// <summary>At start: the stored mode, unless the window was given its size for the run.</summary>
    public static void Start(BootOptions options)
    {
        (givenSize, leftSize) = (options.WindowSize, null);
        if (!options.KeepsWindowSize)
            Set();
    }

    /// <summary>The other mode, now and in later runs.</summary>
    public static void Switch()
    {
        if (!isFullscreen)
            leftSize = Machine.Host.Window.WindowedSize ?? leftSize;
        Settings.isFullscreen = !isFullscreen;
        Set();
    }

    /// <summary>
    /// Full screen, or a window as the setting says: of the size the run was started with, else of the size it had before full
    /// screen in this run, else 16:9 of most of the screen's width.
    /// </summary>
    public static void Set()
    {
        var window = Machine.Host.Window;
        double width = 0.85f * (double)window.DisplaySize.Width;
        isFullscreen = Settings.isFullscreen;
        if (isFullscreen)
            window.SetFullScreen();
        else
            window.SetWindowed(givenSize ?? leftSize ?? (width > 1920 ? new(1920, 1080) : new((int)width, (int)(width / 1920 * 1080))));
    }
}
