using Converters;
using KorvoSolitaire.Cards;
using KorvoSolitaire.Levels;

namespace Korvo.Tools.Levels;

/// <summary>Writes converter texts.</summary>
public static class LevelText
{
    const float PixelsPerUnit = 108;

    public static CardLine Line(Spot spot, int code = 0) => new()
    {
        Code = code,
        X = 960 + (int)MathF.Round(spot.X * PixelsPerUnit),
        Y = 540 - (int)MathF.Round(spot.Y * PixelsPerUnit),
        Turn = (int)MathF.Round(spot.Lean),
    };

    public static Spot SpotOf(CardLine line) => new((line.X - 960) / PixelsPerUnit, (540 - line.Y) / PixelsPerUnit, line.Turn);

    /// <summary>The nearest spot that a text can hold.</summary>
    public static Spot Snap(Spot spot) => SpotOf(Line(spot));

    public static string[] Write(
        LevelPack pack, string title, int deck, IEnumerable<LevelObjective> objectives, IEnumerable<CardLine> cards) =>
    [
        // The header counts the waste's card too. Its second field is free, and names the figure.
        string.Join('|', [$"{deck + 1 - pack.ExtraDeckCards}", title, .. objectives.Select(Field)]),
        .. cards.Select(card => card.ToString()),
    ];

    /// <summary>The board that the game will make of some card lines.</summary>
    public static List<SerialCard> Board(LevelSlot slot, IEnumerable<CardLine> cards) =>
        new LevelConverter().ConvertLevel(Write(slot.Pack, "", 0, [], cards), slot).boards[0].cards;

    static string Field(LevelObjective objective) =>
        $"{(int)objective.type + 1}#{objective.value1}#0#{string.Join(' ', objective.sequence)}";
}
