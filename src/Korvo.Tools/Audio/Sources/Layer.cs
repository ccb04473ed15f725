/*
 * Reads one recipe line into a run of delegates, one for each note or texture, and plays the run
 * as often as the line asks. The constructor reads every option at once, because AudioSource.Parse
 * rejects unasked options right after it. Strokes then yields samples with their start, gain and
 * pan for Recipe to mix.
 */
namespace Korvo.Tools.Audio;

/// <summary>A line of a <see cref="Recipe"/>: a run of strokes, which may be repeated and left partly to chance.</summary>
sealed class Layer
{
    /// <summary>
    /// The pitch is a factor on the stroke's own frequency, with 1 leaving it unchanged.
    /// </summary>
    delegate float[] Strike(double pitch, Random random);

    readonly Strike[] run;
    readonly double at, gap, every, scatter, vary;
    readonly double[] level, pan;
    readonly int times;

    public Layer(SourceLine line)
    {
        run = line.Keyword is "noise" or "call" ? TextureRun(line) : NoteRun(line);
        at = line.Number("at", 0);
        gap = line.Number("gap", 0);
        times = (int)line.Positive("times", 1);
        every = line.Number("every", 0);
        scatter = line.Number("scatter", 0);
        vary = line.Number("vary", 0);
        level = line.Path("level", 0);
        pan = line.Path("pan", 0);
        if (at < 0 || gap < 0 || every < 0 || scatter < 0)
            throw line.Error("a time cannot be negative");
    }

    public IEnumerable<(float[] Samples, int Start, float Gain, double Pan)> Strokes(Random random)
    {
        for (int round = 0; round < times; round++)
        {
            // The first round starts exactly at its time; only repeats are scattered, and only to
            // later.
            double start = at + round * every + (round > 0 ? scatter * random.NextDouble() : 0);
            // Drawn once a round, so its strokes shift together. The softening stays below 6 dB
            // however large vary is.
            double pitch = Math.Pow(2, vary * random.Signed() / 12), softer = Math.Min(vary, 6) * random.NextDouble();
            for (int i = 0; i < run.Length; i++)
            {
                // Runs from 0 to 1 over the strokes of all rounds: two rounds of three give 0,
                // 0.2, 0.4 and so on to 1. The lower bound of 1 spares a single stroke from 0 / 0.
                double progress = (round * run.Length + i) / Math.Max(1.0, times * run.Length - 1);
                float[] samples = run[i](pitch, random);
                // Dividing by the peak makes level the height of the stroke's peak, whatever the
                // instrument gives.
                float gain = Signal.Gain(Along(level, progress) - softer) / samples.Peak();
                yield return (samples, Signal.Frames(start + i * gap), gain, Along(pan, progress));
            }
        }
    }

    /// <summary>
    /// Reads a path of evenly spaced values: -20..-6..-12 at 0.75 is place 1.5, halfway from -6 to
    /// -12, so -9.
    /// </summary>
    static double Along(double[] values, double progress)
    {
        double place = progress * (values.Length - 1);
        return double.Lerp(values[(int)place], values[(int)Math.Ceiling(place)], place % 1);
    }

    static Strike[] NoteRun(SourceLine line)
    {
        var instrument = line.Instrument(line.Keyword);
        double seconds = line.Positive("length", 1);
        var keys = line.Words.Select(word => Notation.Key(word, line));
        return [.. keys.Select<int, Strike>(key => (pitch, random) => instrument.Play(Signal.Hertz(key) * pitch, seconds, random))];
    }

    static Strike[] TextureRun(SourceLine line)
    {
        double seconds = line.Positive("length", 0.1), crest = Math.Min(line.Positive("crest", 0.1), 0.99), q = line.Positive("q", 0.8);
        double[] path = line.Path("hertz", 2000);
        float grain = (float)line.Number("grain", 0);
        Strike strike = (pitch, random) =>
        {
            double[] moved = Array.ConvertAll(path, hertz => hertz * pitch);
            return line.Keyword == "call" ? Textures.Call(seconds, moved, crest) : Textures.Noise(seconds, moved, crest, q, grain, random);
        };
        return [.. Enumerable.Repeat(strike, (int)line.Positive("count", 1))];
    }
}
