/*
 * Keeps the tunings in a text file that is read whole into a dictionary by level name and written
 * back whole, in the order of the level slots.
 */
using Converters;

namespace Korvo.Tools.Levels;

/// <summary>The committed tuning of every generated level, one a line: its name, its deck, and the targets of its objectives.</summary>
public static class TuningTable
{
    public const string FileName = "tuning.txt";

    public static Dictionary<string, Tuning> Read(string levelsRoot)
    {
        string path = Path.Combine(levelsRoot, FileName);
        Dictionary<string, Tuning> table = [];
        // A missing file gives an empty table.
        foreach (var (index, line) in (File.Exists(path) ? File.ReadAllLines(path) : []).Index())
            try
            {
                // "A 34 5 6" gives level A a deck of 34 and targets 5 and 6. A name alone is a
                // fault, and a repeated name keeps its last line.
                table[line.Split(' ')[0]] = line.Split(' ').Skip(1).Select(CardLine.Number).ToArray() is [var deck, .. var targets]
                    ? new(deck, targets)
                    : throw new FormatException("the deck size is missing");
            }
            catch (FormatException fault)
            {
                throw new InvalidDataException($"{path}({index + 1}): {fault.Message}", fault);
            }

        return table;
    }

    /// <summary>
    /// Entries whose name no slot bears are dropped.
    /// </summary>
    public static void Write(string levelsRoot, IReadOnlyDictionary<string, Tuning> table) => File.WriteAllLines(
        Path.Combine(levelsRoot, FileName),
        from slot in LevelSlot.All
        where table.ContainsKey(slot.Name)
        select $"{slot.Name} {string.Join(' ', table[slot.Name].Targets.Prepend(table[slot.Name].Deck))}");
}
