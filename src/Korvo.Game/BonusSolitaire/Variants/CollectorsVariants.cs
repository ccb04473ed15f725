/*
 * Describes a set of less common card games, a method for each, as piles on a grid with rules for
 * putting and taking. Rules reach beyond one pile through references: a stock's targetPiles, or
 * the columns and home pile given to AutoSendSequenceRules, must be the very objects that stand in
 * the pile list. What may fill an emptied pile is set on the pile itself, by the first card of its
 * PutCard or by an auto-take flag.
 */
using static MultiSolitaire.CardMatchingType;
using static MultiSolitaire.CardSuiteRule;
using static MultiSolitaire.Piles;

namespace MultiSolitaire;

/// <summary>The six solitaires of the collectors flow.</summary>
static class CollectorsVariants
{
    public static IReadOnlyList<Variant> All { get; } =
    [
        new("whitehead", Whitehead, "GoalSuits", "DealWhitehead", "RuleDownSameColour", "RuleSuitRuns", "RuleEmptyAny", "RuleStock",
            "RuleRedealNone"),
        new("acquaintance", Acquaintance, "GoalAnySuit", "DealAcquaintance", "RuleAcquaintance", "RuleNoBuilding", "RuleGatherTwo"),
        new("perseverance", Perseverance, "GoalSuits", "DealPerseverance",
            "RuleDownSuit", "RuleRuns", "RuleKingsBelow", "RuleEmptyNone", "RuleGatherInFours"),
        new("ladders", Ladders, "GoalTwoRuns", "DealLadders", "RuleDownAny", "RuleAnyCard", "RuleTakeFive"),
        new("open-stock", OpenStock, "GoalAceKing", "DealOpenStock",
            "RuleUpColours", "RuleRuns", "RuleOpenStock", "RuleRefill", "RuleRedealTwo"),
        new("grandfather", Grandfather, "GoalUpAndDown", "DealGrandfather", "RuleCoverOnce", "RuleRefill", "RuleStock", "RuleRedealOne"),
    ];

    /// <summary>
    /// Columns build by colour but lift by suit: the seven of hearts may lie on the eight of
    /// diamonds, yet the two do not move together.
    /// </summary>
    static RuleSet Whitehead()
    {
        var waste = Waste(1.5f);
        return new(
        [
            StockAt(0.5f, 0, new() { targetPiles = [waste] }), waste, .. Foundations(3.5f),
            .. Several(7, i =>
                Column(i + 0.5f, Below, new PileStartSimple(i + 1), new(King_To_Ace, Same_Color), new(King_To_Ace, Same_Suite))),
        ])
        { maxColumns = 7 };
    }

    static RuleSet Acquaintance()
    {
        // The heaps have no cardPutting, so nothing is built on them by hand; they grow from the
        // stock, whose targetPiles is this same array.
        var heaps = Several(4, i => new Pile(PileBaseType.Reserve, i + 2.6f, Below)
        {
            startingPile = new PileStartSimple(1),
            cardTaking = TopCard,
            distancer = new(PileOrientation.Down),
        });
        return new(
        [
            .. Foundations(2.6f, OneAtATime(Ace_To_King, CardSuiteRule.All, CardSeq.Ace), isSeeded: true), .. heaps,
            StockAt(1.2f, Below, new()
            {
                targetPiles = heaps,
                specialLogic = new StockShuffle(ShuffleType.RedealBackAndUncoverReserve),
                redeals = DeckRedeal.Two,
            }),
        ])
        { maxColumns = 7 };
    }

    /// <summary>
    /// Four seeded aces and twelve columns of 4 make 52 cards, so the deal leaves none over. The
    /// stock is there for the redeals, in which it sends 4 cards to a column.
    /// </summary>
    static RuleSet Perseverance()
    {
        var columns = Several(12, i =>
            Column(i, Below, new PileStartForceKingsAtBottom(4), new(King_To_Ace, Same_Suite, CardSeq.None), new(King_To_Ace, Same_Suite)));
        return new(
        [
            .. Foundations(5, isSeeded: true), .. columns,
            StockAt(3, 0, new()
            {
                targetPiles = columns,
                howManyCardsSend = 4,
                specialLogic = new StockShuffle(ShuffleType.RedealBackToStock),
                redeals = DeckRedeal.Two,
            }),
        ])
        { maxColumns = 11, kingsFlyingAtStart = 4 };
    }

    static RuleSet Ladders()
    {
        // Columns of 3, 3, 4, 3 and 3 take 16 of the 26 cards in two suits of 13; the 10 left make
        // two rounds of five.
        var columns = Several(5, i => new Pile(PileBaseType.Tableau, i + 2.2f, 0.1f)
        {
            startingPile = new PileStartSimple(i == 2 ? 4 : 3),
            cardPutting = new(King_To_Ace, Same_Suite),
            cardTaking = AnyCard,
            distancer = new(PileOrientation.Down),
            autoTake5CardsFromWasteOrStock = true,
        });
        // Made ahead of the RuleSet because thatOnePile must point to the same pile that stands on
        // the table; all finished runs share it.
        var home = Foundation(0.8f, 1.1f, OneAtATime(Ace_To_King_And_King_To_Ace, CardSuiteRule.None, CardSeq.None));
        // The stock names no targetPiles and takes no clicks; its cards leave through the columns'
        // autoTake5CardsFromWasteOrStock.
        return new(
        [
            StockAt(0.8f, 0.1f, new() { deckType = DeckType.Single_Suite_Random, decksAtStart = 2, isClickingAtDeckDisabled = true }),
            home, .. columns,
        ])
        {
            maxColumns = 7,
            specialRules = new AutoSendSequenceRules(King_To_Ace, Same_Suite, columns) { thatOnePile = home },
        };
    }

    /// <summary>
    /// Columns build upwards while the foundations take the ace and then king down to 2. A column
    /// run of 3, 4, 5 therefore comes off from its top as 5, 4, 3, the order in which a foundation
    /// wants it.
    /// </summary>
    static RuleSet OpenStock()
    {
        var waste = Waste(1.5f);
        // With allCardsFaceUp, StockAt also sets TopCard, so the stock's own top card can be
        // played as well as the waste's.
        return new(
        [
            StockAt(0.5f, 0, new() { targetPiles = [waste], allCardsFaceUp = true, redeals = DeckRedeal.Two }), waste,
            .. Several(4, i => Foundation(i + 3.5f, 0, OneAtATime(Ace_King_To_2, Same_Suite, CardSeq.Ace))),
            .. Several(7, i => new Pile(PileBaseType.Tableau, i + 0.5f, Below)
            {
                startingPile = new PileStartSimple(3),
                cardPutting = new(Ace_To_King, Opposite_Color),
                cardTaking = new(Ace_To_King, Opposite_Color),
                distancer = new(PileOrientation.Down),
                autoTakeCardFromWasteOrStock = true,
            }),
        ])
        { maxColumns = 7 };
    }

    static RuleSet Grandfather()
    {
        var waste = Waste(1);
        // Foundations i and i + 4 share a suit, so that each suit has one pile rising from its ace
        // and one falling from its king. The with expression copies the rule, which leaves the
        // shared UpInSuit untouched. In the reserve, i / 10 is a whole-number division: pile 13
        // stands in column 3, row 1.15 + 1.2 = 2.35.
        return new(
        [
            StockAt(0, 0, new() { targetPiles = [waste], decksAtStart = 2, redeals = DeckRedeal.One }), waste,
            .. Several(8, i => Foundation(i + 2, 0,
                (i < 4 ? UpInSuit : OneAtATime(King_To_Ace, Same_Suite, CardSeq.King)) with { firstSuite = (CardSuite)(i % 4) })),
            .. Several(20, i => new Pile(PileBaseType.Reserve, i % 10, 1.15f + i / 10 * 1.2f)
            {
                startingPile = new PileStartSimple(1),
                cardPutting = new(CardMatchingType.All, CardSuiteRule.All, CardSeq.None) { acceptOnly2CardsFromDeckOrWaste = true },
                cardTaking = TopCard,
                distancer = new(PileOrientation.Down),
                autoTakeCardFromWasteOrStock = true,
            }),
        ])
        { maxColumns = 9 };
    }
}
