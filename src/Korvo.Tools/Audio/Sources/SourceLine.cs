/*
 * Cuts source text into lines of tokens and gives typed access to their words and options. Each
 * accessor goes through Text, which notes the option's name; RejectUnknownOptions compares those
 * notes with what was written. Readers must therefore ask for all their options before it is
 * called. Errors carry the line's place.
 */
using System.Globalization;

namespace Korvo.Tools.Audio;

/// <summary>A line of an audio source: a keyword, then words and <c>name=value</c> options in any order.</summary>
public sealed class SourceLine
{
    readonly string place;
    readonly Dictionary<string, string> options = [];
    readonly HashSet<string> asked = [];

    SourceLine(string place, string[] tokens)
    {
        this.place = place;
        Keyword = tokens[0];
        // A token is an option only if something stands before its equals sign, so "=x" stays a
        // word.
        Words = [.. tokens.Skip(1).Where(token => token.IndexOf('=') <= 0)];
        // The value may itself contain an equals sign. Of "gap=1 gap=2" the later stays.
        foreach (string[] option in tokens.Skip(1).Except(Words).Select(token => token.Split('=', 2)))
            options[option[0]] = option[1];
    }

    public string Keyword { get; }

    public string[] Words { get; }

    /// <summary>The first word.</summary>
    public string Name => Words.Length > 0 ? Words[0] : throw Error($"{Keyword} needs a name");

    /// <summary>
    /// Drops what follows "//" and skips blank lines, but numbers lines before skipping, so places
    /// match the file.
    /// </summary>
    public static IEnumerable<SourceLine> Split(string file, string text) =>
        from line in text.Split('\n').Index()
        let tokens = line.Item.Split("//")[0].Split((char[])[' ', '\t', '\r'], StringSplitOptions.RemoveEmptyEntries)
        where tokens.Length > 0
        select new SourceLine($"{file}({line.Index + 1})", tokens);

    public InvalidDataException Error(string message) => new($"{place}: {message}");

    public string? Text(string option)
    {
        // Noted even when the line lacks the option, since this only records what the reader
        // knows.
        asked.Add(option);
        return options.GetValueOrDefault(option);
    }

    public double Number(string option, double otherwise) => Text(option) is { } text ? Parse(text) : otherwise;

    public double Positive(string option, double otherwise) =>
        Number(option, otherwise) is > 0 and var number ? number : throw Error($"{option} must be above 0");

    /// <summary>An option that moves through several values: <c>300..900..400</c>.</summary>
    public double[] Path(string option, double otherwise) =>
        Text(option) is { } text ? Array.ConvertAll(text.Split(".."), Parse) : [otherwise];

    /// <summary>
    /// The invariant culture reads 0.5 alike on every machine. NaN and infinities are refused, so
    /// callers can compare and divide without testing for them.
    /// </summary>
    public double Parse(string text) => double.TryParse(text, CultureInfo.InvariantCulture, out double number) && double.IsFinite(number)
        ? number
        : throw Error($"'{text}' is not a number");

    public Instrument Instrument(string name) =>
        Orchestra.Instruments.GetValueOrDefault(name) ?? throw Error($"there is no instrument '{name}'");

    /// <summary>Call after reading the line: an option that nothing asked for is a slip of the pen.</summary>
    public void RejectUnknownOptions()
    {
        if (options.Keys.Except(asked).FirstOrDefault() is { } unknown)
            throw Error($"{Keyword} has no option '{unknown}'");
    }
}
