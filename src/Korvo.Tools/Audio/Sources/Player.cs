namespace Korvo.Tools.Audio;

/// <summary>An instrument of a score and what it makes of a strain: the tune, a second voice, or a figure on the chords.</summary>
sealed class Player
{
    /// <summary>A figure's tones count the chord's notes upwards from 1.</summary>
    readonly List<(double Start, double Length, int[] Tones)> figure = [];
    readonly string role;
    readonly int lowest, shift;

    public Player(SourceLine line, int barSteps)
    {
        if (line.Words is not [_, var instrument, ("tune" or "second" or "rooted" or "close" or "beat") and var role, .. var words])
            throw line.Error("expected a name, an instrument and one of tune, second, rooted, close and beat");

        this.role = role;
        Instrument = line.Instrument(instrument);
        Level = line.Number("level", 0);
        Pan = line.Number("pan", 0);
        shift = 12 * (int)line.Number("octave", 0);
        lowest = Notation.Key(line.Text("from") ?? "C,", line);

        double step = 0;
        foreach (string[] parts in words.Select(word => word.Split(':', 2)))
        {
            double length = parts.Length > 1 ? line.Parse(parts[1]) : 1;
            if (parts[0] != "-")
                figure.Add((step, length, parts[0].All(tone => tone is >= '1' and <= '9')
                    ? [.. parts[0].Select(tone => tone - '1')]
                    : throw line.Error($"'{parts[0]}' is not a set of chord tones")));

            step += length;
        }

        if (step != (role is "tune" or "second" ? 0 : barSteps))
            throw line.Error("a figure must fill one bar, and a tune or second voice takes none");
    }

    public Instrument Instrument { get; }

    /// <summary>How loud it is beside the others, in decibels.</summary>
    public double Level { get; }

    public double Pan { get; }

    public IEnumerable<Note> Notes(Strain strain)
    {
        var notes = role switch
        {
            "tune" => strain.Tune,
            "second" => strain.Tune.Where(note => note.Length >= 2).Select(note => Below(note, strain.ChordAt(note.Start))),
            _ => Enumerable.Range(0, strain.Steps / strain.BarSteps).SelectMany(bar => Accompany(strain, bar * strain.BarSteps)),
        };
        return notes.Select(note => note with { Key = note.Key + shift });
    }

    /// <summary>The nearest note of the chord that lies a third or more below the tune and makes no tritone with it.</summary>
    static Note Below(Note note, Chord chord) =>
        note with { Key = note.Key - Enumerable.Range(3, 12).First(interval => interval != 6 && chord.Holds(note.Key - interval)) };

    /// <summary>A note held across a change of chord is played anew, and a ringing string is left alone until the chord changes.</summary>
    IEnumerable<Note> Accompany(Strain strain, int bar) =>
        from stroke in figure
        from chord in strain.Chords
        let start = Math.Max(bar + stroke.Start, chord.Start)
        let end = Math.Min(bar + stroke.Start + stroke.Length, chord.End)
        where start < end
        from tone in stroke.Tones
        select new Note(start, (Instrument.Rings && stroke.Length <= 2 ? chord.End : end) - start, Key(chord, tone));

    int Key(Chord chord, int tone)
    {
        if (role == "beat")
            return lowest + 5 * tone;

        int bottom = role == "rooted" ? lowest + (chord.Root - lowest + 120) % 12 : lowest;
        return Enumerable.Range(bottom, 60).Where(chord.Holds).ElementAt(tone);
    }
}
