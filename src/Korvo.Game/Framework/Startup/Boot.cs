using Korvo.Engine.Hosting;

namespace GameFramework;

public sealed record BootOptions
{
    public string FirstScene { get; init; } = "PrivacyPrompt";

    /// <summary>The window was given its size on the command line, so the stored full-screen setting does not change it at start.</summary>
    public bool KeepsWindowSize { get => field || WindowSize is not null; init; }

    /// <summary>The size given to the window on the command line, which it takes again whenever it leaves full screen.</summary>
    public PixelSize? WindowSize { get; init; }

    /// <summary>Switches on the desktop branches of the game.</summary>
    public bool IsDesktopBranch { get; init; }
}

public static class Boot
{
    /// <summary>Begins, on other threads, what the start needs and that can be had before there is a stage, such as the tables.</summary>
    public static void ReadAhead() => GameVars.ReadAhead();

    /// <summary>Starts the game's services on a new stage. The first scene loads with the first frame.</summary>
    public static void Start(BootOptions options)
    {
        // Plain lines are for the developers, so they reach the host only while the cheat keys are on.
        var write = Log.Sink;
        Log.Sink = (level, message) =>
        {
            if (level != LogLevel.Info || Constants.CheatsOn)
                write(level, message);
        };
        Scene.Lasting.Add(new Node("Global", new Global { options = options }));
        if (options.FirstScene != "")
            SceneList.Load(options.FirstScene);
    }
}
