/*
 * Defines the game's command line and plays one session from it. Run turns the parsed options into
 * a save folder and boot options, hands them to Play, and makes the exit code: 0 after a normal
 * end, 1 after an exception, which CrashReport tells the player. Play sets up the host, the stage
 * and the first scene, then stays in the host's loop until the game ends.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using GameFramework;
using Korvo.Engine;
using Korvo.Engine.Hosting;
using Korvo.Platform;

namespace Korvo.Desktop;

sealed class PlayCommand : RootCommand
{
    public const string Title = "Korvo Solitaire";

    readonly Option<DirectoryInfo> saveDir = new("--save-dir")
    {
        Description = "Keep players and settings in this folder instead of the user's own.",
        HelpName = "DIR",
    };

    readonly Option<PixelSize?> size = new("--size")
    {
        Description = "Play in a window of this size, whatever the full-screen setting.",
        HelpName = "WxH",
        CustomParser = ParseSize,
    };

    readonly Option<bool> editor = new("--editor") { Description = "Open the level editor." };

    readonly Option<bool> firstFrame = new("--first-frame")
    {
        Description = "Quit once the first frame is shown, and print that moment in milliseconds since 1970: how a start is timed.",
        Hidden = true,
    };

    public PlayCommand() : base($"{Title}: clear the cards, sail the islands, rebuild their castles.")
    {
        Add(saveDir);
        Add(size);
        Add(editor);
        Add(firstFrame);
        SetAction(Run);
    }

    int Run(ParseResult parsed)
    {
        var options = new BootOptions { WindowSize = parsed.GetValue(size) };
        // Stays null until the folder exists, which is how CrashReport tells a failure to make it
        // from a later fault.
        string? saveFolder = null;
        try
        {
            saveFolder = Directory.CreateDirectory(parsed.GetValue(saveDir)?.FullName ?? SdlHost.UserFolder(Title)).FullName;
            var boot = parsed.GetValue(editor) ? options with { FirstScene = "LevelEditor" } : options;
            Play(saveFolder, parsed.GetValue(size), boot, parsed.GetValue(firstFrame));
            return 0;
        }
        catch (Exception e)
        {
            CrashReport.Tell(e, saveFolder);
            return 1;
        }
    }

    static void Play(string saveFolder, PixelSize? size, BootOptions options, bool isTimed)
    {
        Boot.ReadAhead();
        // Disposed however Play ends; after a normal end that comes after the stage, which was
        // built on it.
        using var host = new SdlHost(Title, saveFolder, size);
        var stage = new Stage(host);
        Boot.Start(options);
        if (isTimed)
            Scene.Lasting.Add(new Hooks { EveryFrame = () => QuitOnceShown(host, stage) });
        host.Run(stage);
        // Nothing is printed if the loop ended before a frame was shown. The invariant culture
        // keeps the decimal mark a point for whatever reads the number.
        if (isTimed && host.FirstShownAt is { } shown)
            Console.WriteLine((shown - DateTime.UnixEpoch).TotalMilliseconds.ToString("0.0", CultureInfo.InvariantCulture));

        // Not after an exception: destroy hooks might then save a game that is half way through a move.
        stage.Dispose();
    }

    /// <summary>
    /// Called through the frame hook, it does nothing until the host has counted a shown frame, so
    /// the time to print exists by then.
    /// </summary>
    static void QuitOnceShown(SdlHost host, Stage stage)
    {
        if (host.FramesShown == 0)
            return;

        stage.MayQuit = null;
        stage.RequestQuit();
    }

    static PixelSize? ParseSize(ArgumentResult argument)
    {
        // 1280x720 splits into exactly two numbers in range and passes; 1280x720x2 has three parts
        // and 300x200 is too narrow, so both end in the error below.
        if (argument.Tokens[0].Value.Split('x') is [var w, var h] && int.TryParse(w, out int width) && int.TryParse(h, out int height)
            && width is >= 320 and <= 8192 && height is >= 180 and <= 8192)
            return new PixelSize(width, height);

        argument.AddError("--size needs a width and a height such as 1280x720, from 320x180 to 8192x8192.");
        return null;
    }
}
