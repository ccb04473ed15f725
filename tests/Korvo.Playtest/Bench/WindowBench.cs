using System.Diagnostics;
using System.Globalization;
using GameFramework;
using Korvo.Engine.Hosting;
using Korvo.Platform;

namespace Korvo.Playtest;

/// <summary>
/// Measures the real window: each bench screen and, in the same run, a floor that draws one picture over the window and nothing
/// else, in a process of its own. What a screen costs is told as a ratio to the floor, as the machine's speed cancels out.
/// </summary>
static class WindowBench
{
    public const string FloorPicture = "castles/title/backdrop";

    static readonly TimeSpan Settle = TimeSpan.FromSeconds(4), Paced = TimeSpan.FromSeconds(5), FlatOut = TimeSpan.FromSeconds(2);

    // The paced and the flat-out time are each cut into so many turns.
    const int Slices = 5;

    static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    public static void Run(PixelSize size, string? only = null)
    {
        Console.WriteLine(
            $"Measured {DateTime.Now:yyyy-MM-dd HH:mm}, {size.Width} x {size.Height}, {Environment.ProcessorCount} cores of {Processor()}, " +
            $"video driver {Environment.GetEnvironmentVariable("SDL_VIDEO_DRIVER") ?? "default"}, " +
            $"display {Environment.GetEnvironmentVariable("DISPLAY") ?? "none"}.");
        var floors = new List<Row> { Floor(size) };
        var rows = Screens(size, [.. BenchScene.All.Where(scene => only is null || scene.Title.Contains(only, StringComparison.OrdinalIgnoreCase))], out string kind);
        floors.Add(Floor(size));
        string firstFrame = Child("--first-frame", size).Trim();

        double floor = floors.Average(row => row.Use.ProcessPerFrame);
        Console.WriteLine($"Drawing: {kind}. CPU is processor time over all threads per 1/60 s; flat out draws every frame unpaced.");
        Console.WriteLine();
        Console.WriteLine("| Screen | Frames a second | Shown a second | Flat out | CPU a frame | Main thread | Ratio to floor | Loading, click to faded in | Resident | Filled per pixel |");
        Console.WriteLine("|---|---|---|---|---|---|---|---|---|---|");
        foreach (var row in floors.Take(1).Concat(rows).Concat(floors.Skip(1)))
            Console.WriteLine(row.Format(floor));

        Console.WriteLine();
        Console.WriteLine($"First frame shown {firstFrame} s after launch, in a process of its own from an empty save folder.");
        if (rows.MaxBy(row => row.Use.ProcessPerFrame) is { } worst)
            Console.WriteLine($"worst ratio: {(worst.Use.ProcessPerFrame / floor).ToString("0.00", Invariant)} ({worst.Title})");
    }

    /// <summary>The processor's model as the system names it.</summary>
    static string Processor() =>
        (File.Exists("/proc/cpuinfo") ? File.ReadLines("/proc/cpuinfo") : [])
            .FirstOrDefault(line => line.StartsWith("model name", StringComparison.Ordinal))?.Split(':', 2)[1].Trim()
        ?? System.Runtime.InteropServices.RuntimeInformation.ProcessArchitecture.ToString();

    /// <summary>Runs in the child process: draws the floor and prints its figures on one line.</summary>
    /// <param name="seconds">
    /// Only so long, at 60 frames a second, for a measure taken from outside the process; it prints when its first frame was shown.
    /// </param>
    public static void RunFloor(PixelSize size, double? seconds = null)
    {
        string file = FloorFile(size);
        var clock = Stopwatch.StartNew();
        long frames = 0;
        Usage start = default, paced = default;
        bool isPaced = true;
        if (seconds is { } only)
        {
            Console.WriteLine(StartBench.Moment(BarePicture.Run(file, size, () => true, () => clock.Elapsed.TotalSeconds < only)));
            return;
        }

        BarePicture.Run(file, size, () => isPaced, () =>
        {
            frames++;
            if (start == default && clock.Elapsed > Settle)
                start = Usage.Now(frames);
            if (start != default && paced == default && clock.Elapsed > Settle + Paced)
                (paced, isPaced, start) = (Usage.Now(frames) - start, false, Usage.Now(frames));
            return paced == default || clock.Elapsed < Settle + Paced + FlatOut;
        });
        var flatOut = Usage.Now(frames) - start;
        Console.WriteLine(string.Join(' ', new[]
        {
            paced.Process.TotalMilliseconds, paced.MainThread.TotalMilliseconds, paced.Frames, paced.Clock.TotalMilliseconds,
            flatOut.FramesPerSecond, Usage.ResidentMegabytes,
        }.Select(n => n.ToString(Invariant))));
    }

    /// <summary>The page file that holds the floor's picture, at the density that the game would load for the window.</summary>
    public static string FloorFile(PixelSize size)
    {
        Packaged.Root = Packaged.DefaultRoot;
        var entry = PictureIndex.Parse(Packaged.ReadText(PictureIndex.File)).Single(e => e.Name == FloorPicture);
        return Packaged.Require(PictureIndex.PagePath(PictureIndex.Densities.First(d => d >= size.Height), entry.Page));
    }

    /// <summary>Runs in the child process: starts the game as a player would, and prints when its first frame was shown.</summary>
    public static void RunFirstFrame(PixelSize size)
    {
        var folder = Directory.CreateTempSubdirectory("korvo-");
        TimeSpan? shown;
        Boot.ReadAhead();
        using (var host = new SdlHost("Korvo bench", folder.FullName, size))
        using (var stage = new Stage(host))
        {
            Boot.Start(new BootOptions { KeepsWindowSize = true });
            Scene.Lasting.Add(new Hooks()).Run(QuitWhenShown(stage, host));
            host.Run(stage);
            shown = host.FirstShown;
        }

        folder.Delete(recursive: true);
        Console.WriteLine(shown?.TotalSeconds.ToString("0.00", Invariant));
    }

    static IEnumerable<Wait> QuitWhenShown(Stage stage, SdlHost host)
    {
        while (host.FramesShown == 0)
            yield return Wait.NextFrame;
        stage.MayQuit = null;
        stage.RequestQuit();
    }

    static string Child(string mode, PixelSize size) => ChildRun.Output(ChildRun.Start("bench", mode, "--size", $"{size.Width}x{size.Height}"));

    static Row Floor(PixelSize size)
    {
        double[] n = [.. Child("--floor", size).Trim().Split(' ').Select(field => double.Parse(field, Invariant))];
        var use = new Usage(TimeSpan.FromMilliseconds(n[0]), TimeSpan.FromMilliseconds(n[1]), (long)n[2], TimeSpan.FromMilliseconds(n[3]));
        return new Row("Floor: one picture, own process", use, use.FramesPerSecond, n[4], null, n[5], 1);
    }

    static List<Row> Screens(PixelSize size, BenchScene[] scenes, out string kind)
    {
        var folder = Directory.CreateTempSubdirectory("korvo-");
        var rows = new List<Row>();
        using (var host = new SdlHost("Korvo bench", folder.FullName, size))
        using (var stage = new Stage(host))
        {
            Boot.Start(new BootOptions { FirstScene = "", KeepsWindowSize = true });
            BenchScene.AddPlayer();
            Scene.Lasting.Add(new Hooks()).Run(Visit(stage, host, scenes, rows));
            host.Run(stage);
            kind = host.DrawingKind;
        }

        folder.Delete(recursive: true);
        return rows;
    }

    static IEnumerable<Wait> Visit(Stage stage, SdlHost host, BenchScene[] scenes, List<Row> rows)
    {
        // A player reaches every other screen from the title, with the shared pictures already loaded.
        BenchScene.All[^1].Load();
        yield return Wait.Seconds(2);
        foreach (var scene in scenes)
        {
            // As a button does: the fade out, the load, and the fade in.
            var clock = Stopwatch.StartNew();
            scene.Change();
            yield return Wait.NextFrame;
            while (Global.isScreenChanging)
                yield return Wait.NextFrame;
            double loading = clock.Elapsed.TotalMilliseconds;

            yield return Wait.Seconds((float)Settle.TotalSeconds);

            // In turns, so that the two see the same share of what else the machine was doing.
            (Usage paced, long shown, double flatFrames, double flatSeconds) = (default, 0, 0, 0);
            for (int slice = 0; slice < Slices; slice++)
            {
                var start = Usage.Now(Frame.Number);
                long before = host.FramesShown;
                yield return Wait.Seconds((float)Paced.TotalSeconds / Slices);
                (paced, shown) = (paced + (Usage.Now(Frame.Number) - start), shown + host.FramesShown - before);

                (host.IsPaced, host.DrawsEveryFrame) = (false, true);
                (before, clock) = (host.FramesShown, Stopwatch.StartNew());
                yield return Wait.Seconds((float)FlatOut.TotalSeconds / Slices);
                (flatFrames, flatSeconds) = (flatFrames + host.FramesShown - before, flatSeconds + clock.Elapsed.TotalSeconds);
                (host.IsPaced, host.DrawsEveryFrame) = (true, false);
                yield return Wait.NextFrame;
            }

            double shownPerSecond = shown / paced.Clock.TotalSeconds, flatOut = flatFrames / flatSeconds;
            double resident = Usage.ResidentMegabytes;
            float overdraw = stage.Renderer?.Overdraw ?? 0;
            rows.Add(new Row(scene.Title, paced, shownPerSecond, flatOut, loading, resident, overdraw));
        }

        stage.MayQuit = null;
        stage.RequestQuit();
    }

    sealed record Row(string Title, Usage Use, double ShownPerSecond, double FlatOut, double? Loading, double Resident, float Overdraw)
    {
        public string Format(double floor) => string.Create(Invariant,
            $"| {Title} | {Use.FramesPerSecond:0} | {ShownPerSecond:0} | {FlatOut:0} | {Use.ProcessPerFrame:0.0} ms | " +
            $"{Use.MainThreadPerFrame:0.00} ms | {Use.ProcessPerFrame / floor:0.00} | " +
            $"{(Loading is { } ms ? $"{ms:0} ms ({ms - 1000:0} beyond the fades)" : "")} | {Resident:0} MB | {Overdraw:0.0} |");
    }
}
