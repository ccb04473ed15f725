using System.Diagnostics;
using System.Globalization;

namespace Korvo.Playtest;

/// <summary>What this process has used: processor time over all its threads and on the main one, and resident memory.</summary>
readonly record struct Usage(TimeSpan Process, TimeSpan MainThread, long Frames, TimeSpan Clock)
{
    // The kernel counts in ticks of a hundredth of a second on every Linux system.
    const double TicksPerSecond = 100;

    public static Usage Now(long frames)
    {
        using var self = System.Diagnostics.Process.GetCurrentProcess();
        return new(self.TotalProcessorTime, MainThreadTime(), frames, ClockAt(Stopwatch.GetTimestamp(), Stopwatch.Frequency));
    }

    /// <summary>A timestamp as time: with the counter in nanoseconds, as it is on Linux, the ticks it makes overflow a long.</summary>
    internal static TimeSpan ClockAt(long timestamp, long frequency) =>
        TimeSpan.FromSeconds(timestamp / frequency) + TimeSpan.FromTicks(timestamp % frequency * TimeSpan.TicksPerSecond / frequency);

    public static double ResidentMegabytes
    {
        get
        {
            using var self = System.Diagnostics.Process.GetCurrentProcess();
            return self.WorkingSet64 / 1e6;
        }
    }

    public static Usage operator -(Usage a, Usage b) =>
        new(a.Process - b.Process, a.MainThread - b.MainThread, a.Frames - b.Frames, a.Clock - b.Clock);

    public static Usage operator +(Usage a, Usage b) =>
        new(a.Process + b.Process, a.MainThread + b.MainThread, a.Frames + b.Frames, a.Clock + b.Clock);

    public double FramesPerSecond => Frames / Clock.TotalSeconds;

    /// <summary>Milliseconds of processor time for each second of the clock, over 16.7: what a frame costs at 60 a second.</summary>
    public double ProcessPerFrame => Process.TotalMilliseconds / Clock.TotalSeconds / 60;

    public double MainThreadPerFrame => MainThread.TotalMilliseconds / Clock.TotalSeconds / 60;

    // On Linux the main thread's id is the process's.
    static TimeSpan MainThreadTime()
    {
        string path = $"/proc/self/task/{Environment.ProcessId}/stat";
        if (!File.Exists(path))
            return TimeSpan.Zero;

        string stat = File.ReadAllText(path);
        string[] fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
        double ticks = double.Parse(fields[11], CultureInfo.InvariantCulture) + double.Parse(fields[12], CultureInfo.InvariantCulture);
        return TimeSpan.FromSeconds(ticks / TicksPerSecond);
    }
}
