using System.Buffers.Binary;
using System.Globalization;
using Korvo.Engine.Hosting;

namespace Korvo.Playtest;

/// <summary>
/// What a recording of the mix tells: the holes in it, where the device ran dry while sound played, and the clipped samples.
/// Read from raw interleaved stereo of 32-bit floats, as the disk driver writes it.
/// </summary>
/// <remarks>
/// A device with nothing to play gives exact zeros. The mixer gives them too when nothing sounds, but it gets there only as a sound
/// dies away, below <see cref="Edge"/>, and a sound starts from as near silence. A hole cuts the wave off and brings it back at once,
/// so a run of zeros with a loud edge on either side is a hole, and one with quiet edges on both is a pause.
/// </remarks>
public sealed record SoundTape(long Frames, List<(long Start, int Length)> Holes, int Pauses, long Clipped)
{
    /// <summary>The shortest run of zeros that a dry device leaves: it fills a whole buffer of its own at a time.</summary>
    public const int ShortestHole = 1024;

    /// <summary>Louder than any sound's fade has come to when it reaches zero, or starts from it.</summary>
    const float Edge = 1e-3f;

    // The frames on each side of a run whose loudest sample is its edge: one frame may pass close to zero in a wave.
    const int EdgeFrames = 4;

    public double Seconds => (double)Frames / IAudioSink.SampleRate;

    public static SoundTape Read(string file)
    {
        using var stream = File.OpenRead(file);
        return Read(stream);
    }

    public static SoundTape Read(Stream stream)
    {
        var scan = new Scan();
        var bytes = new byte[8 * 4096];
        int kept = 0;
        for (int read; (read = stream.Read(bytes, kept, bytes.Length - kept)) > 0;)
        {
            int whole = (kept + read) / 8 * 8;
            for (int i = 0; i < whole; i += 8)
                scan.Take(BinaryPrimitives.ReadSingleLittleEndian(bytes.AsSpan(i)), BinaryPrimitives.ReadSingleLittleEndian(bytes.AsSpan(i + 4)));
            kept = kept + read - whole;
            bytes.AsSpan(whole, kept).CopyTo(bytes);
        }

        return scan.End();
    }

    public override string ToString()
    {
        var invariant = CultureInfo.InvariantCulture;
        double Milliseconds(int frames) => frames * 1000.0 / IAudioSink.SampleRate;
        string lengths = Holes.Count == 0 ? "" : string.Create(invariant,
            $" ({Holes.Sum(hole => Milliseconds(hole.Length)):0} ms in all, the longest {Milliseconds(Holes.Max(hole => hole.Length)):0} ms)");
        return string.Create(invariant, $"{Seconds:0.0} s recorded: {Holes.Count} holes{lengths}, {Clipped} clipped samples, {Pauses} pauses where nothing sounded");
    }

    /// <summary>Each hole on a line: where it starts in the recording and how long it lasts.</summary>
    public IEnumerable<string> HoleLines() => Holes.Select(hole => string.Create(CultureInfo.InvariantCulture,
        $"{(double)hole.Start / IAudioSink.SampleRate:0.000} s: {hole.Length} frames, {hole.Length * 1000.0 / IAudioSink.SampleRate:0} ms"));

    /// <summary>Goes through the frames once, holding a run of zeros until the frames after it show whether it was a hole.</summary>
    sealed class Scan
    {
        readonly List<(long, int)> holes = [];
        readonly float[] recent = new float[EdgeFrames];
        long frame, clipped, silentFrom = -1;
        int pauses;
        float before;
        (long Start, int Length, float Before, float After, int Seen)? run;

        public void Take(float left, float right)
        {
            float level = Math.Max(Math.Abs(left), Math.Abs(right));
            clipped += (Math.Abs(left) >= 1 ? 1 : 0) + (Math.Abs(right) >= 1 ? 1 : 0);
            if (run is { } ended)
            {
                run = ended with { After = Math.Max(ended.After, level), Seen = ended.Seen + 1 };
                if (run.Value.Seen == EdgeFrames)
                    Judge();
            }

            if (level == 0 && silentFrom < 0)
                (silentFrom, before) = (frame, recent.Max());
            else if (level != 0 && silentFrom >= 0)
            {
                // A run from the very start is the device opening, not a hole.
                if (silentFrom > 0 && frame - silentFrom >= ShortestHole)
                {
                    Judge();
                    run = (silentFrom, (int)(frame - silentFrom), before, 0, 0);
                }

                silentFrom = -1;
                if (run is { Seen: 0 } started)
                    run = started with { After = level, Seen = 1 };
            }

            recent[frame++ % EdgeFrames] = level;
        }

        /// <summary>A run that the end of the file cuts off is the recording stopping, and no hole.</summary>
        public SoundTape End()
        {
            Judge();
            return new SoundTape(frame, holes, pauses, clipped);
        }

        void Judge()
        {
            if (run is { } ended && Math.Max(ended.Before, ended.After) > Edge)
                holes.Add((ended.Start, ended.Length));
            else if (run is not null)
                pauses++;
            run = null;
        }
    }
}
