using System.Runtime.InteropServices;
using Korvo.Engine;
using Korvo.Engine.Hosting;
using SDL;
using static SDL.SDL3;

namespace Korvo.Platform;

/// <summary>The real computer: a window, a sound device if there is one, the user's folders and language.</summary>
public sealed unsafe class SdlHost : IHost, IDisposable
{
    const ulong Second = 1_000_000_000, GiveBackEvery = 10 * Second;

    // A compositor that starts or stops, or a driver that turns from copying frames to flipping them, tells nothing; so while
    // frames are drawn in part, whether the window keeps its frame is found out again at least so often.
    const ulong FindKeptEvery = 60 * Second;

    readonly SdlWindow window;
    readonly SdlGraphics graphics;
    readonly SdlAudio? audio;
    readonly PosixSignalRegistration[] signals;

    // Set by a signal, on another thread; the loop ends the stage at its next frame.
    volatile bool isEndSignalled;
    readonly ManualResetEventSlim hasEnded = new();

    /// <exception cref="PlatformException">There is no display to open a window on.</exception>
    /// <exception cref="CannotDrawException">No renderer draws in the window.</exception>
    public SdlHost(string title, string saveFolder, PixelSize? size)
    {
        SaveFolder = saveFolder;
        NativeHeap.KeepSmall();
        using var icon = new SdlWindow.Icon(Packaged.Require("icon.png"));
        StartVideo(title);
        WindowDrawing drawing;
        try
        {
            drawing = ChooseDrawing(title, icon, size);
        }
        catch (CannotDrawException)
        {
            SDL_Quit();
            throw;
        }

        window = drawing.Window;
        graphics = new SdlGraphics(drawing.Renderer);
        audio = SdlAudio.Open();
        Fonts = new SkiaFonts(DataFolder);
        signals = [.. EndingSignals.Select(signal => PosixSignalRegistration.Create(signal, OnEndingSignal))];
    }

    /// <summary>How the system ends a program: Ctrl+C, kill, a closed terminal, and on Windows also the end of the session.</summary>
    static PosixSignal[] EndingSignals => OperatingSystem.IsWindows()
        ? [PosixSignal.SIGINT, PosixSignal.SIGQUIT, PosixSignal.SIGTERM]
        : [PosixSignal.SIGINT, PosixSignal.SIGQUIT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];

    public string DataFolder => Packaged.DefaultRoot;

    public string SaveFolder { get; }

    public string TempFolder => Path.GetTempPath();

    public DateTime Now => DateTime.Now;

    public Random Random { get; } = new();

    public string SystemLanguage => field ??= PreferredLanguage();

    public IWindow Window => window;

    public IGraphics Graphics => graphics;

    public IFonts Fonts { get; }

    public IAudioSink? Audio => audio;

    /// <summary>Off, the loop runs as fast as it can: a benchmark's way to show headroom.</summary>
    public bool IsPaced { get; set; } = true;

    /// <summary>Every frame is drawn and shown, even one that looks like the last.</summary>
    public bool DrawsEveryFrame { get; set; }

    /// <summary>How many frames have been shown in the window.</summary>
    public long FramesShown { get; private set; }

    /// <summary>When the first frame was shown, from the start of the process.</summary>
    public TimeSpan? FirstShown { get; private set; }

    /// <summary>The moment the first frame was shown, in universal time.</summary>
    public DateTime? FirstShownAt { get; private set; }

    /// <summary>The kind of drawing in use, such as "opengl" or "software".</summary>
    public string DrawingKind => graphics.Kind;

    /// <summary>The pixels of every texture held: picture pages, glyph pages and composed canvases.</summary>
    public long TextureBytes => SdlTexture.LiveBytes;

    /// <summary>Where this system keeps a program's files for the user.</summary>
    public static string UserFolder(string title) =>
        Path.TrimEndingDirectorySeparator(SDL_GetPrefPath("", title) ?? throw PlatformException.FromSdl("There is no folder to save in"));

    /// <summary>Shows a message and waits until it is dismissed; does nothing without a display.</summary>
    public static void Alert(string title, string message) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, message, null);

    /// <summary>Runs the stage until it has quit.</summary>
    public void Run(Stage stage)
    {
        var pacer = new FramePacer();
        var sync = new DisplaySync(new ShownFrames(window, graphics));
        ulong spanStart = SDL_GetTicksNS(), lastFoundKept = spanStart, shownInSpan = 0;
        bool wasLoading = false, wasShown = false, hasRested = false;

        // The first frame applies the stored screen mode, so the window is shown only then. It is drawn once while hidden, which
        // loads its pictures, so that the window is drawn again at once when it appears: until then it would show whatever the
        // system left in it, such as the last frame of the game's run before.
        stage.Step(0);
        stage.Draw(isAsked: true);
        window.Show();
        window.MustRepaint();
        while (!stage.HasQuit)
        {
            // A lost device takes the canvases with everything else.
            bool areTexturesLost = window.TakeTexturesLost(), areCanvasesLost = window.TakeCanvasesLost();
            if (areTexturesLost)
                stage.Renderer?.ForgetTextures();
            else if (areCanvasesLost)
                stage.Renderer?.ForgetCanvases();

            // Whether the window keeps its frame may change with the way it is shown, as where a full screen flips its frames,
            // and the display's beat with the display. Until it is found out again, frames are drawn whole.
            if (window.IsSeen)
            {
                bool isModeChanged = window.TakeModeChanged(), isShowingChanged = window.TakeShowingChanged();
                if (isModeChanged)
                {
                    SDL_SyncWindow(window.Handle);
                    sync.Decide();
                }

                if (isModeChanged || isShowingChanged)
                {
                    graphics.FindWhetherFrameKept(isThorough: isModeChanged);
                    window.MustRepaint();
                    lastFoundKept = SDL_GetTicksNS();
                }
                else if (graphics.KeepsShownFrame && SDL_GetTicksNS() - lastFoundKept > FindKeptEvery)
                {
                    graphics.SeeThatFrameIsKept();
                    lastFoundKept = SDL_GetTicksNS();
                }
            }

            bool isShown = false;
            if (!window.IsSeen)
                window.MustRepaint();
            else if (isShown = stage.Draw(DrawsEveryFrame || window.TakeRepaint()))
            {
                Shown();

                // A frame shown is followed by another at once, as what changed may go on changing, unless it only showed again
                // a change that was seen to be one-off, as a clock's next second: then the loop rests, and the two tell nothing of
                // the display's beat.
                sync.Shown(SDL_GetTicksNS(), followsShown: wasShown && !hasRested);
            }

            // What the threads that decode pictures and draw free stays resident inside the heap, a little more each scene; most
            // of it while a scene's pages come in, so it is also given back as soon as they are all in, and after every ten
            // seconds in which more than two frames a second were shown. A table at rest, which shows a frame a second for its
            // clock, frees next to nothing, and is left alone.
            bool isLoading = stage.Renderer?.Textures.IsLoading == true;
            shownInSpan += isShown ? 1UL : 0;
            bool isSpanOver = SDL_GetTicksNS() - spanStart > GiveBackEvery;
            if (wasLoading && !isLoading || isSpanOver && shownInSpan > GiveBackEvery / Second * 2)
                NativeHeap.GiveBack();
            if (isSpanOver)
                (spanStart, shownInSpan) = (SDL_GetTicksNS(), 0);

            (wasLoading, wasShown) = (isLoading, isShown);

            sync.Hold(!IsPaced);
            pacer.Interval = (ulong)(sync.Interval * 1e9);
            hasRested = IsPaced && RestUntilInput(stage);
            float seconds = IsPaced ? sync.FrameTime(pacer.WaitForNextFrame(hasWaited: isShown && sync.IsInStep)) : pacer.SkipWait();
            while (SdlEvents.Next(window) is { } input)
                stage.Post(input);

            // An uncovered window shows the frame it keeps at once, not after the next one has been drawn whole.
            if (window.TakeExposed())
                graphics.ShowKeptFrame();
            if (isEndSignalled)
                stage.Post(new InputEvent(InputKind.EndRequested));
            stage.Step(seconds);
        }

        hasEnded.Set();
    }

    // While nothing moves the loop waits on the event queue until input comes or the next thing is due; the mixer feeds the
    // sound device on its own thread meanwhile. A rest shorter than two frames is left to the pacer, which also keeps input that
    // comes in a rest from being answered sooner than a frame after the one before.
    /// <returns>Whether it slept.</returns>
    bool RestUntilInput(Stage stage)
    {
        const ulong Nanoseconds = 1_000_000_000, Shortest = Nanoseconds / 30;
        ulong rest = (ulong)(stage.Rest().TotalSeconds * Nanoseconds), now = SDL_GetTicksNS();
        if (rest < Shortest)
            return false;

        for (ulong end = now + rest; now < end && !isEndSignalled; now = SDL_GetTicksNS())
        {
            if (SDL_WaitEventTimeout(null, (int)Math.Ceiling((end - now) / 1e6)))
                break;
        }

        return true;
    }

    sealed class ShownFrames(SdlWindow window, SdlGraphics graphics) : IShownFrames
    {
        public double Refresh => window.Refresh;

        public bool WaitForDisplay(bool isOn) => graphics.WaitForDisplay(isOn);
    }

    /// <summary>
    /// Draws the frame as the loop would and reads it back as the window shows it; then draws the same state whole afresh, with
    /// the composed pictures forgotten and every page loaded anew, and reads that. Where drawing is sound, the two match.
    /// </summary>
    /// <remarks>
    /// A text that has just stopped growing takes its exact size only in the frame after, so the same state is drawn as the loop
    /// would, a few times at most, until it looks as it did: what is read then is what the window keeps showing.
    /// </remarks>
    /// <returns>The red, green and blue bytes of each, row by row.</returns>
    public (byte[] Shown, byte[] Fresh) ReadShownAndFresh(Stage stage)
    {
        const int MostSettling = 3;
        var renderer = stage.Renderer ?? throw new InvalidOperationException("The stage draws nothing.");
        int drawn = 0;
        while (drawn < MostSettling && stage.Draw())
            drawn++;

        var shown = graphics.ReadShown(renderer.List);
        renderer.ForgetCanvases();
        renderer.Textures.Dispose();
        graphics.ReadNextShown();
        stage.Draw(isAsked: true);
        return (shown, graphics.TakeShownRead() ?? throw PlatformException.FromSdl("The window cannot be read"));
    }

    void Shown()
    {
        FramesShown++;
        FirstShownAt ??= DateTime.UtcNow;
        FirstShown ??= DateTime.Now - System.Diagnostics.Process.GetCurrentProcess().StartTime;
    }

    public bool OpenPage(Uri page)
    {
        if (SDL_OpenURL(page.AbsoluteUri))
            return true;

        Log.Warning($"Cannot open {page}: {SDL_GetError()}");
        return false;
    }

    public void Write(LogLevel level, string message) => Console.Error.WriteLine($"{level}: {message}");

    public void Dispose()
    {
        Array.ForEach(signals, signal => signal.Dispose());
        hasEnded.Set();
        audio?.Dispose();
        graphics.Dispose();
        window.Dispose();
        SDL_Quit();
    }

    // Windows ends the process once this returns, whatever it says, so it waits for the game to have saved.
    void OnEndingSignal(PosixSignalContext context)
    {
        context.Cancel = true;
        isEndSignalled = true;
        WakeLoop();
        hasEnded.Wait(TimeSpan.FromSeconds(5));
    }

    // Ends a rest at once, from any thread.
    static void WakeLoop()
    {
        var wake = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_USER };
        SDL_PushEvent(&wake);
    }

    static void StartVideo(string title)
    {
        SDL_SetHint(SDL_HINT_APP_NAME, title);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");

        // A signal is not the player closing the window: the game saves and ends without asking (see OnEndingSignal).
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");

        // The software renderer draws on the window's own pixels: SDL would otherwise show them through a renderer that it picks
        // itself, which may be the very one found not to work.
        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");

        // Under a window manager that grabs buttons, a very short click would come twice: once raw and once replayed.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");

        ProcessorDrawing.AskForFewThreads();

        // With no display SDL settles for a driver that shows nothing, and the game would run unseen.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new PlatformException($"{title} needs a display, and none could be opened: {SDL_GetError()}.");
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev" && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is null)
            throw new PlatformException($"{title} needs a display, and none was found.");
    }

    // SDL's hint, from its environment variable, still asks for a renderer: the one asked for is tried first.
    WindowDrawing ChooseDrawing(string title, SdlWindow.Icon icon, PixelSize? size)
    {
        using var trap = XErrorTrap.Set();
        var trials = new WindowTrials(title, icon, size, trap);
        var (drawing, _, note) = RendererChoice.Choose(trials, SDL_GetHint(SDL_HINT_RENDER_DRIVER), title);
        Write(LogLevel.Info, note);
        return drawing;
    }

    static string PreferredLanguage()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        string? language = count > 0 ? PtrToStringUTF8(locales[0]->language) : null;
        SDL_free(locales);
        return language?.ToLowerInvariant() ?? "en";
    }
}
