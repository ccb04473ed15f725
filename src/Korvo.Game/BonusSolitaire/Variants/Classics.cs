/*
 * Builds the tables and rules of the best-known card games. All pairs an id with a method, not
 * with its result, so a RuleSet and its piles are made anew whenever that method is called. A pile
 * or array that a stock or special rule also refers to is made first as a local, so that they and
 * the table share the same objects. maxColumns is a grid position and not a count: ten columns
 * numbered 0 to 9 need 9.
 */
using static MultiSolitaire.CardMatchingType;
using static MultiSolitaire.CardSuiteRule;
using static MultiSolitaire.Piles;

namespace MultiSolitaire;

/// <summary>The six classics, in the order of the profile's win counters.</summary>
static class Classics
{
    /// <summary>
    /// The rule names describe what the builders set, so the two must change together:
    /// RuleRedealAny goes with DeckRedeal.Unlimited.
    /// </summary>
    public static IReadOnlyList<Variant> All { get; } =
    [
        new("klondike", Klondike, "GoalSuits", "DealKlondike",
            "RuleDownColours", "RuleRuns", "RuleEmptyKing", "RuleStock", "RuleRedealAny"),
        new("spider", Spider, "GoalEightRuns", "DealSpider", "RuleDownAny", "RuleRuns", "RuleEmptyAny", "RuleDealColumns",
            "RuleDealNoGap"),
        new("freecell", FreeCell, "GoalSuits", "DealFreeCell", "RuleDownColours", "RuleCells", "RuleFreeCellRuns", "RuleEmptyAny"),
        new("yukon", Yukon, "GoalSuits", "DealYukon", "RuleDownColours", "RuleAnyCard", "RuleEmptyKing"),
        new("pyramid", Pyramid, "GoalPyramid", "DealPyramid", "RuleThirteen", "RuleUncovered", "RulePyramidStock", "RuleRedealTwo"),
        new("bakers-dozen", BakersDozen, "GoalSuits", "DealBakersDozen", "RuleDownAny", "RuleTopOnly", "RuleKingsBelow", "RuleEmptyNone"),
    ];

    /// <summary>
    /// The last argument is the card that an empty column takes: a king in Klondike and Yukon, any
    /// card in FreeCell.
    /// </summary>
    static PutCard DownInColours(CardSeq first) => new(King_To_Ace, Opposite_Color, first);

    static RuleSet Klondike()
    {
        var waste = Waste(1.5f);
        return new(
        [
            StockAt(0.5f, 0, new() { targetPiles = [waste], redeals = DeckRedeal.Unlimited }), waste, .. Foundations(3.5f),
            .. Several(7, i => Column(i + 0.5f, Below, new PileStartSimple(i + 1, 1), DownInColours(CardSeq.King),
                new(King_To_Ace, Opposite_Color))),
        ])
        { maxColumns = 7 };
    }

    static RuleSet Spider()
    {
        // A card may be laid on any suit, but only a run in one suit lifts. Four columns of 6 and
        // six of 5 take 54 cards.
        var columns = Several(10, i =>
            Column(i, Below, new PileStartSimple(i < 4 ? 6 : 5, 1), new(King_To_Ace, CardSuiteRule.All), new(King_To_Ace, Same_Suite)));
        return new(
        [
            StockAt(0, 0, new() { targetPiles = columns, deckType = DeckType.Single_Suite_Spades, decksAtStart = 8, needsEveryTargetFilled = true }),
            .. Several(8, i => Foundation(i + 2, 0, null)), .. columns,
        ])
        { maxColumns = 9, specialRules = new AutoSendSequenceRules(King_To_Ace, Same_Suite, columns) };
    }

    /// <summary>
    /// Four columns of 7 and four of 6 use up all 52 cards, hence NoStock, which parks its pile off
    /// the board.
    /// </summary>
    static RuleSet FreeCell() => new(
    [
        NoStock(), .. Foundations(4),
        .. Several(8, i => Column(i, Below, new PileStartSimple(i < 4 ? 7 : 6), DownInColours(CardSeq.All),
            new(King_To_Ace, Opposite_Color) { movingCardsFreecellStyle = true })),
        .. Several(4, i => Cell(i, 0,
            OneAtATime(CardMatchingType.All, CardSuiteRule.All, CardSeq.All) with { thereCanOnlyBeOneCardHere = true })),
    ])
    { maxColumns = 7 };

    /// <summary>
    /// The columns get 1, 6, 7, 8, 9, 10 and 11 cards, 52 in all.
    /// </summary>
    static RuleSet Yukon() => new(
    [
        NoStock(), .. Several(4, i => Foundation(7.7f, i * 0.95f, UpInSuit)),
        .. Several(7, i => Column(i + 0.3f, 0, new PileStartSimple(i == 0 ? 1 : i + 5, 5), DownInColours(CardSeq.King), AnyCard)),
    ])
    { maxColumns = 8 };

    static RuleSet Pyramid()
    {
        var waste = Waste(1, 0.1f);
        // TableGrid.Place centres the pyramid between stock and discards, at column (0 + 7) / 2 =
        // 3.5, so moving either pile moves the apex.
        return new(
        [
            StockAt(0, 0.1f, new() { targetPiles = [waste], allCardsFaceUp = true, redeals = DeckRedeal.Two }), waste, Discards(7, 0.1f),
            .. PyramidOf(7),
        ])
        {
            maxColumns = 7,
            specMechanics = SpecMechanics.Piramid,
            winCondition = WinCondition.AllCardsRemovedFromPyramid,
        };
    }

    /// <summary>
    /// Thirteen columns of 4 make 52. CardSeq.None keeps an emptied column from being filled again.
    /// </summary>
    static RuleSet BakersDozen() => new(
    [
        NoStock(), .. Foundations(4.5f),
        .. Several(13, i => Column(i, Below, new PileStartBakersDozen(4), new(King_To_Ace, CardSuiteRule.All, CardSeq.None), TopCard)),
    ])
    { maxColumns = 12, kingsFlyingAtStart = 4 };
}
