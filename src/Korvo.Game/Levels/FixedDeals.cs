using KorvoSolitaire.Cards;

namespace KorvoSolitaire.Levels;

/// <summary>The first levels of the standard flow are always dealt the same way, so that the first lessons fit them.</summary>
public static class FixedDeals
{
    const int UnusedInFirstLevel = 8;

    /// <summary>The board from its lowest card (a dash leaves a record alone), the waste, and the deck from its top.</summary>
    sealed record Deal(string Board, string Waste, string Deck);

    static readonly Deal[] deals =
    [
        new("- JP QC 6P 9H 10H 8C KH 7C 5H 3S JS KS QP", "QH",
            "8P JC 4H KC 9P 5S 9S 8H 3C QS 10S 3H 6H 4P JH 4S 5P 10P 6S 7H 4C 7S 3P 7P 10C 6C 8S 9C 5C KP"),
        new("- - JS 4P 5P 7P 8C 9S 10P - JC - QS - 3S QP AS", "JP",
            "2P KP 10H 6P 8S 2S KH 8H 5C AP 7S 2C 4H AH 8P 3P 7C 4S 9C KC 5S 10S 2H 5H 6S 6H 4C QH 6C 3C 7H 9P 10C 3H JH QC KS 9H AC"),
        new("- - KP - - JS AC 5P 7P 8H 5S 2C QP JP 3C 4C 9P", "10H",
            "KC 5H 8C 4P 6C QS 8S 10P AH JC 6P 2H 9S 7S 3S QC AP 10S 2P KH 4S 6H 3H 9H AS 2S 9C QH 3P 10C 5C 6S 7H KS 4H 8P 7C JH"),
        new("- 3C 4C - - KP 4P 10C JP 2P 3S 5P 7P 9S 8H 2C AH JH QS", "6H",
            "AP 10P 5S 7H 9P QP 5C AC 3H 8P 6P QC 4S KC 3P 8S 5H JC KS 6S 9C AS 10S 2S 7C 4H QH 7S 10H KH 9H 6C JS 8C 2H"),
        new("- - 3S QP 6H 3C 5S AC - 8C - AS - KH 10C 9H 8P 4P", "7S",
            "QH 10P AP 2S JP 2P 9P 2C 10S 3H JH 4C 5H AH 5P 6S 9C KC 6C 7H 4S JS 3P 8H 7C QC 4H 9S 8S KP 10H 2H JC 7P QS 6P KS 5C"),
    ];

    public static int Count => deals.Length;

    /// <summary>The number of the deal that belongs to the level file at a packaged path, or 0.</summary>
    public static int NumberFor(string path) =>
        Enumerable.Range(1, Count).FirstOrDefault(number => path == $"Levels/Normal/Level-{number:000}.bytes");

    public static void Apply(Level level, int number)
    {
        var deal = deals[number - 1];
        Lay(deal.Board, level.boards[0].cards);
        Lay(deal.Waste, level.waste.cards);
        Lay(deal.Deck, Enumerable.Reverse(level.deck.cards));
        if (number != 1)
            return;

        // The first level is played without Aces and 2s.
        Log.Info($"DECK: {level.deck.cards.Count}");
        level.deck.cards.RemoveRange(0, Math.Min(UnusedInFirstLevel, level.deck.cards.Count));
    }

    static void Lay(string faces, IEnumerable<SerialCard> cards)
    {
        string[] ranks = ["A", "2", "3", "4", "5", "6", "7", "8", "9", "10", "J", "Q", "K"];
        foreach (var (face, card) in faces.Split(' ').Zip(cards))
            if (face != "-")
                card.SetSeqAndSuit(CardSeq.Ace + Array.IndexOf(ranks, face[..^1]), CardSuit.Clubs + "CHSP".IndexOf(face[^1]));
    }
}
