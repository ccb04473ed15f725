namespace GameFramework;

public static class SetResolution
{
    /// <summary>Full screen, or a 16:9 window of most of the screen's width, as the setting says.</summary>
    public static void Set()
    {
        var window = Machine.Host.Window;
        double width = 0.85f * (double)window.DisplaySize.Width;
        if (Settings.isFullscreen)
            window.SetFullScreen();
        else
            window.SetWindowed(width > 1920 ? new(1920, 1080) : new((int)width, (int)(width / 1920 * 1080)));
    }
}
