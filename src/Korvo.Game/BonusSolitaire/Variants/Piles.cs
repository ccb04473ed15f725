using static MultiSolitaire.CardMatchingType;

namespace MultiSolitaire;

/// <summary>The piles and rules from which the variants are put together.</summary>
static class Piles
{
    /// <summary>The row at which columns start below a row of other piles.</summary>
    public const float Below = 0.88f;

    public static readonly TakeCard TopCard = new(Only_Last_Card);

    /// <summary>Any face-up card, with whatever lies on it.</summary>
    public static readonly TakeCard AnyCard = new(All);

    public static readonly PutCard UpInSuit = OneAtATime(Ace_To_King, CardSuiteRule.Same_Suite, CardSeq.Ace);

    public static PutCard OneAtATime(CardMatchingType type, CardSuiteRule suiteRule, CardSeq first) =>
        new(type, suiteRule, first) { acceptOnlyOneCard = true };

    public static Pile[] Several(int count, Func<int, Pile> make) => [.. Enumerable.Range(0, count).Select(make)];

    public static Pile StockAt(float column, float row, Stock stock) => new(PileBaseType.Stock, column, row)
    {
        type = stock,
        cardTaking = stock.allCardsFaceUp ? TopCard : null,
        forceCardToHideFront = stock.allCardsFaceUp,
    };

    /// <summary>For a game in which the whole deck is dealt.</summary>
    public static Pile NoStock(DeckType deck = DeckType.Standard) =>
        StockAt(-1, -1, new Stock { deckType = deck, isClickingAtDeckDisabled = true });

    public static Pile Waste(float column, float row = 0) => new(PileBaseType.Waste, column, row) { cardTaking = TopCard };

    public static Pile Discards(float column, float row = 0) =>
        new(PileBaseType.TotalWaste, column, row) { image = new("bonus/pile-discard") };

    /// <param name="isSeeded">The deal lays its first card.</param>
    public static Pile Foundation(float column, float row, PutCard? put, bool isSeeded = false, AutoplaySource autoplay = default) =>
        new(PileBaseType.Foundation, column, row)
        {
            cardPutting = put,
            autoplaySource = autoplay,
            startingPile = isSeeded && put is not null ? new SpecificStartPile(put.firstSeq, put.firstSuite) : null,
            image = new(FoundationImage(put)),
        };

    /// <summary>The first card that a foundation takes, with its suit when only one will do.</summary>
    static string FoundationImage(PutCard? put)
    {
        string? first = put?.firstSeq switch { CardSeq.Ace => "ace", CardSeq.King => "king", _ => null };
        string? suit = put?.firstSuite switch
        {
            CardSuite.Clubs => "-clubs",
            CardSuite.Heart => "-hearts",
            CardSuite.Spades => "-spades",
            CardSuite.Pikes => "-pikes",
            _ => "",
        };
        return first is null ? "bonus/pile-run" : $"bonus/pile-{first}{suit}";
    }

    /// <summary>Four foundations side by side in the top row.</summary>
    public static Pile[] Foundations(float column, PutCard? put = null, bool isSeeded = false) =>
        Several(4, i => Foundation(column + i, 0, put ?? UpInSuit, isSeeded));

    public static Pile Column(float column, float row, StartingPile? deal, PutCard? put, TakeCard take) =>
        new(PileBaseType.Tableau, column, row)
        {
            startingPile = deal,
            cardPutting = put,
            cardTaking = take,
            distancer = new(PileOrientation.Down),
            image = new(put?.firstSeq == CardSeq.King ? "bonus/pile-king" : "bonus/pile-plain"),
        };

    /// <summary>Face-up cards fanned sideways over so many grid columns; to the left when that is negative.</summary>
    public static Pile Fan(PileBaseType kind, float column, float row, int cards, float reach, PutCard? put) => new(kind, column, row)
    {
        startingPile = new PileStartSimple(cards),
        cardPutting = put,
        cardTaking = TopCard,
        distancer = new(reach < 0 ? PileOrientation.Left : PileOrientation.Right) { reachInColumns = MathF.Abs(reach) },
    };

    /// <summary>A place for one card.</summary>
    public static Pile Cell(float column, float row, PutCard? put = null, StartingPile? deal = null, PileType? kind = null) =>
        new(PileBaseType.Reserve, column, row)
        { cardPutting = put, cardTaking = TopCard, startingPile = deal, type = kind, image = new("bonus/pile-cell") };

    /// <summary>Seven rows, of which the lowest <paramref name="openRows"/> are dealt face up.</summary>
    public static IEnumerable<Pile> PyramidOf(int openRows)
    {
        var rows = Enumerable.Range(0, 7).Select(row => Several(row + 1, place => new Pile(PileBaseType.Pyramid, place, row)
        {
            type = new PyramidPile(),
            cardTaking = TopCard,
            startingPile = new PileStartSimple(1, cardsFront: row >= 7 - openRows ? 1 : 0),
            image = new(),
        })).ToArray();
        foreach (var pile in rows[..^1].SelectMany(row => row))
            ((PyramidPile)pile.type!).lowerPiles.AddRange(rows[(int)pile.row + 1].AsSpan((int)pile.column, 2));
        return rows.SelectMany(row => row);
    }
}
