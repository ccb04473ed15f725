namespace GameFramework;

public static class SetResolution
{
    /// <summary>The window's mode in this run. A size given on the command line keeps the window, whatever the setting.</summary>
    public static bool isFullscreen { get; private set; }

    /// <summary>The other mode, now and in later runs.</summary>
    public static void Switch()
    {
        Settings.isFullscreen = !isFullscreen;
        Set();
    }

    /// <summary>Full screen, or a 16:9 window of most of the screen's width, as the setting says.</summary>
    public static void Set()
    {
        var window = Machine.Host.Window;
        double width = 0.85f * (double)window.DisplaySize.Width;
        isFullscreen = Settings.isFullscreen;
        if (isFullscreen)
            window.SetFullScreen();
        else
            window.SetWindowed(width > 1920 ? new(1920, 1080) : new((int)width, (int)(width / 1920 * 1080)));
    }
}
