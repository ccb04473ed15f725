using System.Diagnostics;
using System.Globalization;
using GameFramework;
using Korvo.Engine.Hosting;
using Korvo.Platform;

namespace Korvo.Playtest;

/// <summary>
/// Goes round every bench screen in the real window, as a player moving between them would, for so many minutes in one process,
/// and tells after each round where the memory is: the managed heap, the loaded picture pages and the rest of the native heap.
/// </summary>
static class MemoryRound
{
    // Long enough on a screen for its hidden pictures to have been taken in.
    static readonly TimeSpan Stay = TimeSpan.FromSeconds(3);

    static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    public static void Run(PixelSize size, double minutes)
    {
        Console.WriteLine($"Memory round for {minutes.ToString(Invariant)} minutes at {size.Width} x {size.Height}, {Stay.TotalSeconds} s a screen; "
            + "resident is the process's, as the system counts it. Megabytes:");
        Console.WriteLine();
        Console.WriteLine($"| Round | Minutes | Resident | Managed heap | Of it live | Of it large objects | Picture pages | Other native | Code and files | {string.Join(" | ", BenchScene.All.Select(scene => scene.Title))} |");
        Console.WriteLine($"|{string.Concat(Enumerable.Repeat("---|", 9 + BenchScene.All.Length))}");
        var folder = Directory.CreateTempSubdirectory("korvo-");
        using (var host = new SdlHost("Korvo bench", folder.FullName, size))
        using (var stage = new Stage(host))
        {
            Boot.Start(new BootOptions { FirstScene = "", KeepsWindowSize = true });
            BenchScene.AddPlayer();
            Scene.Lasting.Add(new Hooks()).Run(Rounds(stage, TimeSpan.FromMinutes(minutes)));
            host.Run(stage);
        }

        folder.Delete(recursive: true);
    }

    static IEnumerable<Wait> Rounds(Stage stage, TimeSpan length)
    {
        BenchScene.All[^1].Load();
        yield return Wait.Seconds(2);
        var clock = Stopwatch.StartNew();
        for (int round = 1; clock.Elapsed < length; round++)
        {
            var onScreens = new List<double>();
            foreach (var scene in BenchScene.All)
            {
                scene.Change();
                yield return Wait.NextFrame;
                while (Global.isScreenChanging)
                    yield return Wait.NextFrame;
                yield return Wait.Seconds((float)Stay.TotalSeconds);
                onScreens.Add(Usage.ResidentMegabytes);
            }

            var memory = Memory.Now();
            double pages = (stage.Renderer?.Textures.Bytes ?? 0) / 1e6;
            Console.WriteLine(string.Create(Invariant,
                $"| {round} | {clock.Elapsed.TotalMinutes:0.0} | {memory.Resident:0} | {memory.Managed:0} | {memory.Live:0} | {memory.Large:0} | {pages:0} | "
                + $"{memory.Anonymous - memory.Managed - pages:0} | {memory.Files:0} | {string.Join(" | ", onScreens.Select(mb => mb.ToString("0", Invariant)))} |"));
        }

        stage.MayQuit = null;
        stage.RequestQuit();
    }

    /// <summary>The process's resident memory split by kind, in megabytes.</summary>
    readonly record struct Memory(double Resident, double Anonymous, double Files, double Managed, double Live, double Large)
    {
        public static Memory Now()
        {
            var status = File.Exists("/proc/self/status") ? File.ReadAllLines("/proc/self/status") : [];
            double Field(string name) => status.FirstOrDefault(line => line.StartsWith(name + ":", StringComparison.Ordinal)) is { } line
                ? double.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], Invariant) * 1024 / 1e6
                : 0;
            var heap = GC.GetGCMemoryInfo();
            double large = heap.GenerationInfo[3].SizeAfterBytes / 1e6;
            return new(Usage.ResidentMegabytes, Field("RssAnon"), Field("RssFile") + Field("RssShmem"), heap.TotalCommittedBytes / 1e6,
                (heap.HeapSizeBytes - heap.FragmentedBytes) / 1e6, large);
        }
    }
}
