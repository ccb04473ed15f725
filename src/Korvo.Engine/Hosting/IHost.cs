namespace Korvo.Engine.Hosting;

/// <summary>Everything the engine takes from the outside world. The host owns the loop and calls the stage once a frame.</summary>
public interface IHost
{
    string DataFolder { get; }

    string SaveFolder { get; }

    string TempFolder { get; }

    DateTime Now { get; }

    Random Random { get; }

    /// <summary>The two-letter code of the user's language, in lower case.</summary>
    string SystemLanguage { get; }

    IWindow Window { get; }

    /// <summary>None when nothing is ever drawn.</summary>
    IGraphics? Graphics { get; }

    IFonts Fonts { get; }

    /// <summary>None without a sound device.</summary>
    IAudioSink? Audio { get; }

    /// <summary>Hands a page to the system's browser; false when none took it.</summary>
    bool OpenPage(Uri page);

    void Write(LogLevel level, string message);
}

public interface IWindow
{
    /// <summary>The drawable area in real pixels. Pointer events use the same pixels.</summary>
    PixelSize Size { get; }

    /// <summary>The size of the display, in the units of <see cref="SetWindowed"/>.</summary>
    PixelSize DisplaySize { get; }

    /// <summary>The window's size in the units of <see cref="SetWindowed"/> while it is a window; none in full screen.</summary>
    PixelSize? WindowedSize { get; }

    void SetFullScreen();

    void SetWindowed(PixelSize size);

    /// <summary>Shows a picture file as the cursor, or the system's cursor for none.</summary>
    void SetCursor(string? file, int hotX, int hotY);

    /// <summary>Switches the delivery of typed text on or off.</summary>
    void SetTextInput(bool isOn);
}

public readonly record struct PixelSize(int Width, int Height);

/// <summary>Takes interleaved stereo samples at <see cref="SampleRate"/>.</summary>
public interface IAudioSink
{
    const int SampleRate = 44100;

    /// <summary>
    /// It plays by a clock of its own, as a sound device does, and is fed from a thread of the mixer's own that no frame holds up;
    /// else the loop feeds it once a frame, and it sets the time of the voices.
    /// </summary>
    bool IsDevice => false;

    /// <summary>How many sample frames it needs now to play on without a gap. Asked on the thread that feeds it.</summary>
    int FramesWanted { get; }

    /// <summary>It has played all it was given, and plays silence until it is fed. Asked on the thread that feeds it.</summary>
    bool IsDry => false;

    void Write(ReadOnlySpan<float> samples);
}
