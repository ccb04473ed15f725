namespace Korvo.Tools.Audio;

/// <summary>A section of a <see cref="Score"/>: some bars of chords and the tune above them.</summary>
sealed class Strain(int barSteps)
{
    double tuneSteps;

    public int BarSteps => barSteps;

    public int Steps { get; private set; }

    public List<Chord> Chords { get; } = [];

    public List<Note> Tune { get; } = [];

    /// <summary>A strain may go without a tune, but a tune must last as long as the chords.</summary>
    public bool IsWhole => Steps > 0 && (tuneSteps == 0 || tuneSteps == Steps);

    public Chord ChordAt(double step) => Chords.Last(chord => chord.Start <= step);

    /// <summary>The chords of a bar share it evenly.</summary>
    public void ReadChords(SourceLine line)
    {
        foreach (string[] bar in Notation.Bars(line))
        {
            double length = bar.Length > 0 ? (double)barSteps / bar.Length : throw line.Error("a bar has no chord");
            Chords.AddRange(bar.Select((word, i) => Notation.Chord(word, Steps + i * length, Steps + (i + 1) * length, line)));
            Steps += barSteps;
        }
    }

    public void ReadTune(SourceLine line)
    {
        foreach (string[] bar in Notation.Bars(line))
        {
            double step = 0;
            foreach (var (name, length) in bar.Select(word => Notation.SplitLength(word, line)))
            {
                if (name != "-")
                    Tune.Add(new Note(tuneSteps + step, length, Notation.Key(name, line)));

                step += length;
            }

            if (step != barSteps)
                throw line.Error($"the bar '{string.Join(' ', bar)}' has {step} steps, not {barSteps}");

            tuneSteps += barSteps;
        }
    }
}
