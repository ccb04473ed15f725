/*
 * Drives the game through the bench screens in one real window and prints a row of memory figures
 * after each round. Run opens the host and the stage, starts the game without a first scene and
 * registers Rounds, which then advances while host.Run is running. Rounds changes screens, keeps a
 * Memory record for each round, and at the end gives them to Summarize before it asks the stage to
 * quit. Part of the figures come from /proc and count as zero where that does not exist.
 */
using System.Diagnostics;
using System.Globalization;
using System.Runtime;
using GameFramework;
using Korvo.Engine.Hosting;
using Korvo.Platform;

namespace Korvo.Playtest;

/// <summary>
/// Goes round every bench screen in the real window, as a player moving between them would, for so many minutes in one process,
/// and tells after each round where the memory is, and at the end where it went since the first round.
/// </summary>
static class MemoryRound
{
    // Long enough on a screen for its hidden pictures to have been taken in.
    static readonly TimeSpan Stay = TimeSpan.FromSeconds(3);

    /// <summary>
    /// Used both to read /proc and to print, so that the decimal sign is a point whatever the
    /// system's language.
    /// </summary>
    static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    public static void Run(PixelSize size, double minutes)
    {
        Console.WriteLine($"Memory round for {minutes.ToString(Invariant)} minutes at {size.Width} x {size.Height}, {Stay.TotalSeconds} s a screen, in megabytes. "
            + "Resident is the process's, as the system counts it, and of it: the managed heap; the textures' pixels (pictures, glyphs, "
            + "composed canvases), which drawing on the processor keeps in the native heap; the rest in use in the native heap; what the "
            + "native heap holds free; and the rest of what is not files (compiled code, the runtime's own data, stacks, and free heap pages "
            + "not yet given back). Methods is how many the runtime has compiled, a method again when it is optimised.");
        Console.WriteLine();
        Console.WriteLine($"| Round | Minutes | Resident | Managed heap | Of it live | Textures | Native heap, rest | Native heap, free | Other | Code and files | Methods | {string.Join(" | ", BenchScene.All.Select(scene => scene.Title))} |");
        // Eleven fixed columns and one for each screen, 17 with six screens. A new column has to
        // go into the header, this count and the row that Rounds prints.
        Console.WriteLine($"|{string.Concat(Enumerable.Repeat("---|", 11 + BenchScene.All.Length))}");
        var folder = Directory.CreateTempSubdirectory("korvo-");
        using (var host = new SdlHost("Korvo bench", folder.FullName, size))
        using (var stage = new Stage(host))
        {
            Boot.Start(new BootOptions { FirstScene = "", KeepsWindowSize = true });
            BenchScene.AddPlayer();
            Scene.Lasting.Add(new Hooks()).Run(Rounds(stage, host, TimeSpan.FromMinutes(minutes)));
            host.Run(stage);
        }

        // Only after the host and the stage are disposed, as they were given this folder to work
        // in.
        folder.Delete(recursive: true);
    }

    static IEnumerable<Wait> Rounds(Stage stage, SdlHost host, TimeSpan length)
    {
        BenchScene.All[^1].Load();
        yield return Wait.Seconds(2);
        var clock = Stopwatch.StartNew();
        List<Memory> ends = [];
        // The time is looked at only between rounds, so a round once begun is finished. Six
        // screens at 3 seconds each, besides the fades, can carry the run more than 18 seconds
        // past its length.
        for (int round = 1; clock.Elapsed < length; round++)
        {
            var onScreens = new List<double>();
            foreach (var scene in BenchScene.All)
            {
                scene.Change();
                // One frame goes by before the flag is read: if it were not set yet, the loop
                // would end at once and the fades would eat into the stay.
                yield return Wait.NextFrame;
                while (Global.isScreenChanging)
                    yield return Wait.NextFrame;
                yield return Wait.Seconds((float)Stay.TotalSeconds);
                onScreens.Add(Usage.ResidentMegabytes);
            }

            // Taken with the last screen still showing, so that every round is measured at the
            // same point.
            var memory = Memory.Now(host.TextureBytes);
            ends.Add(memory);
            Console.WriteLine(string.Create(Invariant,
                $"| {round} | {clock.Elapsed.TotalMinutes:0.0} | {memory.Resident:0} | {memory.Managed:0} | {memory.Live:0} | {memory.Textures:0} | "
                + $"{memory.NativeRest:0} | {memory.NativeFree:0} | {memory.Other:0} | {memory.Files:0} | {memory.Methods} | "
                + $"{string.Join(" | ", onScreens.Select(mb => mb.ToString("0", Invariant)))} |"));
        }

        Summarize(ends);
        stage.MayQuit = null;
        stage.RequestQuit();
    }

    static void Summarize(List<Memory> ends)
    {
        // A length of zero or less gives no round, and so no first or last to compare.
        if (ends.Count == 0)
            return;

        var (first, last) = (ends[0], ends[^1]);
        // On a tie the earliest round is taken. The index counts from 0 and the rounds from 1,
        // hence the 1 added when it is printed.
        var most = ends.MaxBy(end => end.Resident);
        static string Change(double from, double to) => (to - from).ToString("+0.0;-0.0;0.0", Invariant);
        Console.WriteLine();
        Console.WriteLine(string.Create(Invariant,
            $"The first round ended at {first.Resident:0} MB, the last ({ends.Count}) at {last.Resident:0}, the most at {most.Resident:0} "
            + $"(round {ends.IndexOf(most) + 1}): {Change(first.Resident, last.Resident)} MB from the first to the last, of it "
            + $"managed heap {Change(first.Managed, last.Managed)}, textures {Change(first.Textures, last.Textures)}, native heap in use "
            + $"{Change(first.NativeRest, last.NativeRest)}, other {Change(first.Other, last.Other)}, code and files "
            + $"{Change(first.Files, last.Files)}; the runtime compiled {last.Methods - first.Methods} methods more."));
    }

    /// <summary>The process's resident memory split by kind, in megabytes.</summary>
    readonly record struct Memory(
        double Resident, double Managed, double Live, double Textures, double NativeRest, double NativeFree, double Other, double Files, long Methods)
    {
        public static Memory Now(long textureBytes)
        {
            var status = File.Exists("/proc/self/status") ? File.ReadAllLines("/proc/self/status") : [];
            // Takes the number after the name and turns units of 1024 bytes into megabytes of a
            // million: 51200 kB gives 52.4. A missing line gives 0.
            double Field(string name) => status.FirstOrDefault(line => line.StartsWith(name + ":", StringComparison.Ordinal)) is { } line
                ? double.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], Invariant) * 1024 / 1e6
                : 0;
            // Describes the heap as of the last collection and forces none, so the live figure is
            // as old as that collection.
            var heap = GC.GetGCMemoryInfo();
            double managed = heap.TotalCommittedBytes / 1e6, textures = textureBytes / 1e6;
            var (blocks, inUse, free) = NativeHeap.Measure() ?? (0, 0, 0);
            double native = (blocks + inUse) / 1e6;
            // The textures lie within the native heap, so they are taken out of it once: with 200
            // native and 150 of textures, the rest is 50 and Other loses 200. If the native heap
            // cannot be measured it counts as 0, the rest is held at 0, and Other loses the 150 of
            // textures instead. The free part of the native heap is not subtracted from Other.
            return new(Usage.ResidentMegabytes, managed, (heap.HeapSizeBytes - heap.FragmentedBytes) / 1e6, textures,
                Math.Max(0, native - textures), free / 1e6, Field("RssAnon") - managed - Math.Max(native, textures),
                Field("RssFile") + Field("RssShmem"), JitInfo.GetCompiledMethodCount());
        }
    }
}
