using System.Text.RegularExpressions;

namespace Korvo.Tools.Audio;

/// <summary>A note. Its start and length count the steps of its score.</summary>
public readonly record struct Note(double Start, double Length, int Key);

/// <summary>A chord and how long it holds. Its tones are semitones above the root.</summary>
public sealed record Chord(double Start, double End, int Root, int[] Tones)
{
    public bool Holds(int key) => Tones.Contains((key - Root + 120) % 12);
}

/// <summary>Reads the names of notes and chords.</summary>
public static partial class Notation
{
    const string Letters = "C D EF G A B";

    static readonly Dictionary<string, int[]> ChordKinds = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["sus2"] = [0, 2, 7],
        ["sus4"] = [0, 5, 7],
    };

    /// <summary>C is middle C and c the octave above; # and b alter a note, an apostrophe or a comma moves it an octave.</summary>
    public static int Key(string word, SourceLine line)
    {
        if (!NotePattern.IsMatch(word))
            throw line.Error($"'{word}' is not a note");

        int natural = (char.IsUpper(word[0]) ? 60 : 72) + Letters.IndexOf(char.ToUpperInvariant(word[0]));
        return natural + word[1..].Sum(mark => mark switch { '#' => 1, 'b' => -1, '\'' => 12, _ => -12 });
    }

    public static Chord Chord(string word, double start, double end, SourceLine line) =>
        ChordPattern.Match(word) is { Success: true } match && ChordKinds.TryGetValue(match.Groups[2].Value, out int[]? tones)
            ? new Chord(start, end, Key(match.Groups[1].Value, line) % 12, tones)
            : throw line.Error($"'{word}' is not a chord");

    /// <summary>Parts a note such as <c>f#1.5</c> from its length, which is one step unless given.</summary>
    public static (string Name, double Length) SplitLength(string word, SourceLine line) =>
        word.AsSpan().IndexOfAny("0123456789.") is > 0 and var at ? (word[..at], line.Parse(word[at..])) : (word, 1);

    /// <summary>The words after the line's name, parted at the bar lines.</summary>
    public static IEnumerable<string[]> Bars(SourceLine line) =>
        string.Join(' ', line.Words.Skip(1)).Split('|').Select(bar => bar.Split(' ', StringSplitOptions.RemoveEmptyEntries));

    [GeneratedRegex("^[A-Ga-g][#b]?('{0,3}|,{0,3})$")]
    private static partial Regex NotePattern { get; }

    [GeneratedRegex("^([A-G][#b]?)(.*)$")]
    private static partial Regex ChordPattern { get; }
}
