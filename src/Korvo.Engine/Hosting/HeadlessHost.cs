namespace Korvo.Engine.Hosting;

/// <summary>
/// A host with no window: seeded random numbers, a clock that follows game time, and a record of what the game asked for.
/// </summary>
public sealed class HeadlessHost(int seed = 1) : IHost, IWindow
{
    public string DataFolder { get; init; } = Packaged.DefaultRoot;

    public required string SaveFolder { get; init; }

    public string TempFolder { get => field ?? SaveFolder; init; }

    /// <summary>The date and time at game time 0. Move it to let days pass.</summary>
    public DateTime StartTime { get; set; } = new(2030, 6, 1, 12, 0, 0, DateTimeKind.Local);

    public DateTime Now => StartTime.AddSeconds(Frame.Time);

    public Random Random { get; } = new(seed);

    public string SystemLanguage { get; init; } = "en";

    public IWindow Window => this;

    public IGraphics? Graphics { get; init; }

    public IFonts Fonts { get; init; } = new EvenFonts();

    public IAudioSink? Audio { get; init; }

    public PixelSize Size { get; set; } = new(1280, 720);

    public PixelSize DisplaySize => Size;

    public bool IsFullScreen { get; private set; }

    /// <summary>The size asked for when last made a window, as on leaving full screen, or as the player left it.</summary>
    public PixelSize? WindowedSize { get => IsFullScreen ? null : field; set; }

    public string? Cursor { get; private set; }

    public bool TakesText { get; private set; }

    public List<Uri> OpenedPages { get; } = [];

    /// <summary>Whether a browser takes the pages that the game opens.</summary>
    public bool HasBrowser { get; set; } = true;

    public List<string> Errors { get; } = [];

    public List<string> Warnings { get; } = [];

    /// <summary>The plain lines of the debug log.</summary>
    public List<string> Lines { get; } = [];

    public bool OpenPage(Uri page)
    {
        if (HasBrowser)
            OpenedPages.Add(page);
        return HasBrowser;
    }

    public void Write(LogLevel level, string message) =>
        (level switch { LogLevel.Error => Errors, LogLevel.Warning => Warnings, _ => Lines }).Add(message);

    public void SetFullScreen() => IsFullScreen = true;

    public void SetWindowed(PixelSize size) => (IsFullScreen, WindowedSize) = (false, size);

    public void SetCursor(string? file, int hotX, int hotY) => Cursor = file;

    public void SetTextInput(bool isOn) => TakesText = isOn;

    /// <summary>Blank characters, each half as wide as high.</summary>
    sealed class EvenFonts : IFonts
    {
        public float Advance(int codePoint, FontWeight weight) => 0.5f;

        public GlyphBitmap Rasterize(int codePoint, FontWeight weight, float pixelSize, float outline) => default;
    }
}
