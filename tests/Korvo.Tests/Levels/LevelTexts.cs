/*
 * Builds converter input for tests: Line expands a short card to its full text, and Convert runs
 * it with a header through a new LevelConverter.
 */
using Converters;
using Korvo.Tools.Levels;
using KorvoSolitaire.Levels;

namespace Korvo.Tests.Levels;

/// <summary>Converter texts in short: a card is its fields that are not 0, as in "0=104 1=960".</summary>
static class LevelTexts
{
    public static LevelSlot Slot(LevelType type = LevelType.Normal, int number = 12) => new(new(FlowType.Standard, type), number);

    public static string Line(string card)
    {
        // There are 23 fields, and the place defaults to the middle of the table, so Line("") is a
        // plain card there.
        string[] fields = ["0", "960", "540", .. Enumerable.Repeat("0", 20)];
        foreach (string[] pair in card.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(field => field.Split('=')))
            fields[int.Parse(pair[0])] = pair[1];
        return string.Join('|', fields);
    }

    public static Level Convert(LevelSlot slot, string header, params string[] cards) =>
        new LevelConverter().ConvertLevel([header, .. cards.Select(Line)], slot);
}
