/*
 * Chooses one measurement from the options and runs it. Run hands over to WindowBench, StartBench
 * or MemoryRound, and falls through to Headless when no option asks for those. WindowBench starts
 * this same command as a child with --floor or --first-frame and reads back its standard output,
 * so those two modes must print nothing but their result.
 */
using System.CommandLine;
using System.Diagnostics;
using GameFramework;
using Korvo.Engine.Hosting;

namespace Korvo.Playtest;

sealed class BenchCommand : Command
{
    /// <summary>
    /// Frames timed on each screen. Once sorted, index 600 is the median and index 1188 the 99th
    /// percentile.
    /// </summary>
    const int Frames = 1200;

    readonly Option<bool> window = new("--window")
    {
        Description = "Measure the real window instead, with its drawing: frame rates, processor time against a floor that draws "
            + "one picture, loading behind the fades, memory and the first frame.",
    };

    readonly Option<bool> floor = new("--floor") { Description = "Only draw the floor, and print its figures.", Hidden = true };

    readonly Option<double?> seconds = new("--seconds")
    { Description = "With --floor: only draw it, at 60 frames a second, for so many seconds, to be measured from outside." };

    readonly Option<bool> firstFrame = new("--first-frame") { Description = "Only start the game, and print when it is first shown.", Hidden = true };

    readonly Option<double?> minutes = new("--minutes")
    {
        Description = "With --window: go round every screen for so many minutes instead, in one process, and tell after each round "
            + "where the memory is.",
    };

    readonly Option<DirectoryInfo> start = new("--start")
    {
        Description = "Launch the game published in this folder as a new player, and a bare program published the same way that "
            + "shows one picture, in turns, and tell how long each took to show its first frame.",
        HelpName = "GAME_FOLDER",
    };

    readonly Option<DirectoryInfo> bare = new("--bare")
    {
        Description = "With --start: the bare program published in this folder, instead of publishing it into artifacts/bare.",
        HelpName = "FOLDER",
    };

    readonly Option<int> launches = new("--launches") { Description = "With --start: launches of each.", DefaultValueFactory = _ => 5 };

    readonly Option<string> only = new("--only") { Description = "Measure only the screens whose names hold this word." };


    public BenchCommand() : base("bench", "Measures the game's speed and memory. Without --window: the game's own work, not drawn.")
    {
        Add(window);
        Add(floor);
        Add(seconds);
        Add(firstFrame);
        Add(only);
        Add(minutes);
        Add(start);
        Add(bare);
        Add(launches);
        SizeOption.AddTo(this, Run);
    }

    int Run(ParseResult arguments, PixelSize given)
    {
        // The first match wins, so --floor goes before --first-frame, then --start, then --window.
        // --minutes counts only together with --window, and --seconds only with --floor.
        if (arguments.GetValue(floor))
            WindowBench.RunFloor(given, arguments.GetValue(seconds));
        else if (arguments.GetValue(firstFrame))
            WindowBench.RunFirstFrame(given);
        else if (arguments.GetValue(start) is { } game)
            StartBench.Run(game.FullName, arguments.GetValue(bare)?.FullName, given, arguments.GetValue(launches));
        else if (arguments.GetValue(window) && arguments.GetValue(minutes) is { } length)
            MemoryRound.Run(given, length);
        else if (arguments.GetValue(window))
            WindowBench.Run(given, arguments.GetValue(only));
        else
            Headless();
        return 0;
    }

    static void Headless()
    {
        var graphics = new NullGraphics();
        using var game = Playthrough.Prepare(new PlayOptions { Graphics = graphics });
        BenchScene.AddPlayer();
        game.AfterFrame = () => game.Stage.Draw();
        Console.WriteLine("The game's own work a frame, with nothing drawn (see bench --window for the window).\n");
        Console.WriteLine("| Screen | Work a frame, median | 99th percentile | Frames that allocate | Draw calls |\n|---|---|---|---|---|");
        foreach (var scene in BenchScene.All)
        {
            scene.Load();
            // Lets the screen settle, so that what it does on arrival is not among the timed
            // frames.
            game.Wait(60);
            // The array is made before the loop, as inside it would be counted as the game's own
            // allocation.
            var (times, allocating) = (new double[Frames], 0);
            for (int i = 0; i < Frames; i++)
            {
                // The bytes are read before the clock starts and again after the time is taken, so
                // reading them is not timed. They are this thread's alone: what other threads
                // allocate is not seen.
                var (bytes, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
                game.Step();
                times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
                // Counts frames, not bytes: a frame that allocates a little weighs as much as one
                // that allocates a lot.
                allocating += GC.GetAllocatedBytesForCurrentThread() > bytes ? 1 : 0;
            }

            Array.Sort(times);
            Console.WriteLine($"| {scene.Title} | {times[Frames / 2]:0.00} ms | {times[Frames * 99 / 100]:0.00} ms | {allocating} of {Frames} | {graphics.DrawCalls} |");
        }

        // The two calls run from left to right, so the second figure is taken after 240 changes in
        // all. Both counts are multiples of the six screens, so both readings are made on the last
        // one and can be compared; keep that so when a screen is added.
        Console.WriteLine($"\nAfter 30 scene changes: {AfterSceneChanges(30)}. After 210 more: {AfterSceneChanges(210)}.");
        Veteran.After(levels: 320);
        // The median of nine saves: the fifth when sorted, which one slow write does not move. The
        // player must be set up first, as the profile is what gets saved.
        Console.WriteLine($"Saving a finished campaign: {Enumerable.Range(0, 9).Select(_ => Time(ProfileManager.Save)).Order().ElementAt(4):0.0} ms");

        string AfterSceneChanges(int count)
        {
            for (int i = 0; i < count; i++)
            {
                BenchScene.All[i % BenchScene.All.Length].Load();
                game.Step(20);
            }

            // Garbage is collected first, so that growth between two readings comes from what is
            // still held.
            return $"{GC.GetTotalMemory(forceFullCollection: true) / 1e6:0.0} MB managed, {graphics.Textures} textures";
        }
    }

    static double Time(Action action)
    {
        long start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
