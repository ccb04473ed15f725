using KorvoSolitaire.Cards;
using KorvoSolitaire.Levels;

namespace Korvo.Playtest;

/// <summary>
/// Levels in short. A card is its rank and the initial of its suit ("AH", "10P"), a colour card "*H", a wild card "7W", and the
/// others are "Joker", "Hammer", "Sickle", "Key", "Lock", "Adder", "Gold" and "Emerald".
/// </summary>
public static class Layouts
{
    const string Suits = "CHSP";

    static readonly string[] Ranks = ["?", "A", "2", "3", "4", "5", "6", "7", "8", "9", "10", "J", "Q", "K"];

    /// <summary>A row of stacks: in "5H/6S 9C" the 6 covers the 5. Every stack and pile ends with its top card.</summary>
    public static Level Level(string board, string waste, string deck = "")
    {
        var level = new Level { deck = new() { cards = Cards(deck) }, waste = new() { cards = Cards(waste) } };
        foreach (var (column, stack) in board.Split(' ', StringSplitOptions.RemoveEmptyEntries).Index())
        {
            foreach (var (row, card) in Cards(stack.Replace('/', ' ')).Index())
            {
                card.SetPositionAndRotation(-5.25f + 1.5f * column, 2.8f - 0.7f * row, 0);
                level.boards[0].AddCard(card);
            }
        }
        return level;
    }

    /// <summary>Puts an addon on the board card of that name.</summary>
    public static Level With(this Level level, string name, SerialAddon addon)
    {
        level.boards[0].cards.FindLast(card => NameOf(card) == name)!.addons.Add(addon);
        return level;
    }

    public static string NamesOf(IEnumerable<SerialCard> cards) => string.Join(' ', cards.Select(NameOf));

    public static string NameOf(SerialCard card) => card is SerialResource piece ? $"{piece.resType}" : card.type switch
    {
        SerialStandard standard => Ranks[(int)standard.seq] + Suits[standard.suit - CardSuit.Clubs],
        SerialColorCard colour => $"*{Suits[colour.suit - CardSuit.Clubs]}",
        SerialWildCard wild => wild.seq == CardSeq.Joker ? "Joker" : $"{Ranks[(int)wild.seq]}W",
        var other => other!.GetType().Name["Serial".Length..],
    };

    public static List<SerialCard> Cards(string names) => [.. names.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Parse)];

    static SerialCard Parse(string name, int index) => Enum.TryParse<ResourceType>(name, out var type)
        ? new SerialResource(0, 0, type, $"{name}{index}")
        : new SerialCard(name switch
        {
            "Hammer" => new SerialHammer(),
            "Sickle" => new SerialSickle(),
            "Key" => new SerialKey(),
            "Lock" => new SerialLock(),
            "Adder" => new SerialAdder(1),
            "Joker" => new SerialWildCard(CardSeq.Joker),
            ['*', var suit] => new SerialColorCard(SuitOf(suit)),
            [.. var rank, 'W'] => new SerialWildCard(RankOf(rank)),
            _ => new SerialStandard { seq = RankOf(name[..^1]), suit = SuitOf(name[^1]) },
        });

    static CardSeq RankOf(string rank) => (CardSeq)Array.IndexOf(Ranks, rank);

    static CardSuit SuitOf(char initial) => CardSuit.Clubs + Suits.IndexOf(initial);
}
