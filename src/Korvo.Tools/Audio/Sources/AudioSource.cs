namespace Korvo.Tools.Audio;

/// <summary>The text of one sound: a <see cref="Score"/> or a <see cref="Recipe"/>.</summary>
public abstract class AudioSource(string folder, SourceLine heading)
{
    const float Ceiling = 0.89f;

    readonly float room = (float)heading.Number("room", 0.2);
    readonly double rise = heading.Number("fade", 0.001);

    public string Name { get; } = $"{folder}/{heading.Name}";

    /// <summary>The <see cref="Audio.Loudness"/> that the sound is brought to, as far as its peaks allow.</summary>
    public double TargetLoudness { get; } = heading.Number("loudness", -19);

    /// <summary>The seconds in which the room falls silent.</summary>
    protected double Echo { get; } = heading.Positive("echo", 0.8);

    /// <summary>Reads every sound of a file. Their names begin with the name of the file's folder.</summary>
    /// <exception cref="InvalidDataException">The text is faulty; the message names the line.</exception>
    public static List<AudioSource> Parse(string file, string text)
    {
        string folder = Path.GetFileName(Path.GetDirectoryName(file)) ?? "";
        List<AudioSource> sources = [];
        foreach (var line in SourceLine.Split(file, text))
        {
            if (line.Keyword == "score")
                sources.Add(new Score(folder, line));
            else if (line.Keyword == "recipe")
                sources.Add(new Recipe(folder, line));
            else
                (sources.LastOrDefault() ?? throw line.Error("expected 'score' or 'recipe'")).Read(line);

            line.RejectUnknownOptions();
        }

        return sources;
    }

    /// <summary>The finished sound, the same on every run.</summary>
    public Stereo Render()
    {
        var sound = Perform(new Random(Name.Aggregate(0, (seed, letter) => seed * 31 + letter)));
        if (sound.Peak() == 0)
            throw heading.Error($"{Name} is silent");

        Room.Apply(sound, room, Echo);
        foreach (float[] channel in sound.Channels)
        {
            var rumble = new Filter(30);
            foreach (ref float sample in channel.AsSpan())
                sample = rumble.High(sample);
        }

        // The game does not restart an effect during its first part, so an inaudible tail would swallow quick repeats.
        float faint = sound.Peak() * Signal.Gain(-54);
        int end = sound.Channels.Max(channel => Array.FindLastIndex(channel, sample => Math.Abs(sample) > faint)) + 1;
        double fall = Math.Max(rise, Math.Min(0.5, 0.2 * end / Signal.Rate));
        sound = new Stereo(sound.Left[..end].Faded(rise, fall), sound.Right[..end].Faded(rise, fall));

        float gain = Math.Min(Signal.Gain(TargetLoudness - Loudness.Of(sound.Channels)), Ceiling / sound.Peak());
        sound.Left.Scale(gain);
        sound.Right.Scale(gain);
        return sound;
    }

    protected abstract void Read(SourceLine line);

    /// <summary>The sound before it is given its room and loudness, with time at the end for the echo.</summary>
    protected abstract Stereo Perform(Random random);
}
