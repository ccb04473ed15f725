/*
 * Measures speed and memory over the scenes of BenchScene and prints the results as Markdown
 * tables. Headless steps the game by hand on NullGraphics, so it times the game's own work, then
 * checks memory over repeated scene changes and the time of a save. InWindow runs a real window
 * instead, where Visit moves from scene to scene as a routine inside the host's loop and ends by
 * asking the stage to quit.
 */
using System.CommandLine;
using System.Diagnostics;
using GameFramework;
using Korvo.Platform;

namespace Korvo.Playtest;

sealed class BenchCommand : Command
{
    const int Frames = 1200;

    readonly Option<bool> window = new("--window")
    { Description = "Measure in a real 1280 x 720 window instead: frame rate, loading and memory." };

    public BenchCommand() : base("bench", "Measures the game's speed and memory.")
    {
        Add(window);
        SetAction(arguments => (arguments.GetValue(window) ? InWindow : (Action)Headless)());
    }

    static void Headless()
    {
        var graphics = new NullGraphics();
        using var game = Playthrough.Prepare(new PlayOptions { Graphics = graphics });
        BenchScene.AddPlayer();
        // Drawing hangs on the frame itself, so the Step timed below includes it.
        game.AfterFrame = () => game.Stage.Draw();
        Console.WriteLine("| Screen | Work a frame, median | 99th percentile | Frames that allocate | Draw calls |\n|---|---|---|---|---|");
        foreach (var scene in BenchScene.All)
        {
            scene.Load();
            game.Wait(60);
            var (times, allocating) = (new double[Frames], 0);
            for (int i = 0; i < Frames; i++)
            {
                // The byte count is read before the clock starts and again after the time is
                // taken, which keeps both readings out of the measured span.
                var (bytes, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
                game.Step();
                times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
                allocating += GC.GetAllocatedBytesForCurrentThread() > bytes ? 1 : 0;
            }

            // Once sorted, index 600 of 1200 is the median and index 1188 the 99th percentile,
            // with 11 slower frames above it.
            Array.Sort(times);
            Console.WriteLine($"| {scene.Title} | {times[Frames / 2]:0.00} ms | {times[Frames * 99 / 100]:0.00} ms | {allocating} of {Frames} | {graphics.DrawCalls} |");
        }

        // The calls run from left to right, so the second figure comes after 240 changes in all.
        // Growth between the two points to something kept alive.
        Console.WriteLine($"\nAfter 30 scene changes: {AfterSceneChanges(30)}. After 210 more: {AfterSceneChanges(210)}.");
        Veteran.After(levels: 320);
        // The fifth of nine sorted timings is their median, so one slow write does not sway it.
        Console.WriteLine($"Saving a finished campaign: {Enumerable.Range(0, 9).Select(_ => Time(ProfileManager.Save)).Order().ElementAt(4):0.0} ms");

        string AfterSceneChanges(int count)
        {
            for (int i = 0; i < count; i++)
            {
                BenchScene.All[i % BenchScene.All.Length].Load();
                game.Step(20);
            }

            return $"{GC.GetTotalMemory(forceFullCollection: true) / 1e6:0.0} MB managed, {graphics.Textures} textures";
        }
    }

    static void InWindow()
    {
        var folder = Directory.CreateTempSubdirectory("korvo-");
        using (var host = new SdlHost("Korvo bench", folder.FullName, new(1280, 720)))
        using (var stage = new Stage(host))
        {
            Boot.Start(new BootOptions { FirstScene = "", KeepsWindowSize = true });
            BenchScene.AddPlayer();
            Console.WriteLine("| Screen | Loading | Frames a second | Resident |\n|---|---|---|---|");
            // The routine has to outlive the scenes it loads, and must be started before Run,
            // which holds this method until the stage quits.
            Scene.Lasting.Add(new Hooks()).Run(Visit(stage));
            host.Run(stage);
        }

        // Deleted only after the block above has disposed the stage and host that use it.
        folder.Delete(recursive: true);
    }

    static IEnumerable<Wait> Visit(Stage stage)
    {
        // A player reaches every other screen from the title, with the shared pictures already loaded.
        BenchScene.All[^1].Load();
        yield return Wait.Seconds(2);
        foreach (var scene in BenchScene.All)
        {
            scene.Load();

            // The scene is built in the next frame and first drawn after it.
            var clock = Stopwatch.StartNew();
            yield return Wait.NextFrame;
            yield return Wait.NextFrame;
            long loading = clock.ElapsedMilliseconds;
            yield return Wait.Seconds(5);
            long first = Frame.Number;
            clock.Restart();
            yield return Wait.Seconds(3);
            // Divides by the time really elapsed, not the nominal three seconds: 180 frames in 3.1
            // seconds print as 58.
            Console.WriteLine($"| {scene.Title} | {loading} ms | {(Frame.Number - first) / clock.Elapsed.TotalSeconds:0} | {Environment.WorkingSet / 1e6:0} MB |");
        }

        stage.MayQuit = null;
        stage.RequestQuit();
    }

    static double Time(Action action)
    {
        long start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
