/*
 * Holds the builders for a wide mix of games: pairing games, pyramids, fans and games built in
 * suit. Each call returns a fresh RuleSet whose piles come mostly from the helpers in Piles; a
 * pile is written out by hand where no helper fits. Games that deal the whole deck use NoStock, so
 * their pile sizes must add up to the deck, and changing one size means changing another. Where no
 * winCondition is given, the RuleSet's own default holds.
 */
using static MultiSolitaire.CardMatchingType;
using static MultiSolitaire.CardSuiteRule;
using static MultiSolitaire.Piles;

namespace MultiSolitaire;

/// <summary>The twelve solitaires that the standard flow's stars open.</summary>
static class StandardVariants
{
    public static IReadOnlyList<Variant> All { get; } =
    [
        new("golf", Golf, "GoalClear", "DealGolf", "RuleGolf", "RuleNotOnKing", "RuleStock", "RuleRedealNone"),
        new("wish", TheWish, "GoalPairs", "DealWish", "RulePairs", "RuleTurnUpBelow"),
        new("tomb", TutsTomb, "GoalPyramid", "DealTomb",
            "RuleThirteen", "RuleHiddenPyramid", "RulePyramidCell", "RulePyramidStock", "RuleRedealOne"),
        new("martha", Martha, "GoalSuits", "DealMartha", "RuleDownColours", "RuleRuns", "RuleEmptySingle"),
        new("nestor", Nestor, "GoalPairs", "DealNestor", "RulePairs", "RuleNestor", "RuleNoBuilding"),
        new("storehouse", Storehouse, "GoalTwos", "DealStorehouse",
            "RuleDownSuitRound", "RuleRuns", "RuleStorehouse", "RuleStock", "RuleRedealTwo"),
        new("scorpion", Scorpion, "GoalFourRuns", "DealScorpion", "RuleDownSuit", "RuleAnyCard", "RuleEmptyKing", "RuleScorpionStock"),
        new("lucie", LaBelleLucie, "GoalSuits", "DealLucie", "RuleDownSuit", "RuleTopOnly", "RuleEmptyNone", "RuleShuffleTwo"),
        new("castle", BeleagueredCastle, "GoalSuits", "DealCastle", "RuleDownAny", "RuleTopOnly", "RuleEmptyAny"),
        new("salic", SalicLaw, "GoalJacks", "DealSalic", "RuleSalicStock", "RuleTopOnly", "RuleSalicKings"),
        new("black-hole", BlackHole, "GoalHole", "DealBlackHole", "RuleHole", "RuleRoundTheCorner", "RuleNoBuilding"),
        new("garden", FlowerGarden, "GoalSuits", "DealGarden", "RuleDownAny", "RuleTopOnly", "RuleBouquet", "RuleEmptyAny"),
    ];

    /// <summary>
    /// A property and not a field, so each read makes a new PutCard. CardSeq.All lets any card
    /// start an empty pile.
    /// </summary>
    static PutCard DownInAnySuit => OneAtATime(King_To_Ace, CardSuiteRule.All, CardSeq.All);

    static PutCard UpOrDown => OneAtATime(KorvoLike, CardSuiteRule.All, CardSeq.All);

    static PutCard UpOrDownNotOnKing => OneAtATime(Up_Or_Down_Nothing_On_King, CardSuiteRule.All, CardSeq.All);

    static RuleSet Golf()
    {
        // Written out because Waste takes neither a PutCard nor a first card. No cardTaking is
        // set, as cards played here stay. With seven columns of 5, the deal uses 36 cards.
        var waste = new Pile(PileBaseType.Waste, 4.1f, 2.3f) { cardPutting = UpOrDownNotOnKing, startingPile = new PileStartSimple(1) };
        return new(
        [
            .. Several(7, i => Column(i + 0.5f, 0.3f, new PileStartSimple(5), null, TopCard)), waste,
            StockAt(2.9f, 2.3f, new() { targetPiles = [waste] }),
        ])
        {
            maxColumns = 7,
            winCondition = WinCondition.TableauCleared,
        };
    }

    /// <summary>
    /// Eight piles of 4 deal 32 cards, the top one of each face up. They stand in two rows of four,
    /// i / 4 being a whole-number division: pile 6 goes to column 3, row 0.15 + 1.6 = 1.75.
    /// </summary>
    static RuleSet TheWish() => new(
    [
        NoStock(DeckType.Short_Four_Suits),
        .. Several(8, i => Column(i % 4 + 1, 0.15f + i / 4 * 1.6f, new PileStartSimple(4, 1), null, TopCard)),
        Discards(5.6f, 0.95f),
    ])
    { maxColumns = 7, specMechanics = SpecMechanics.DoubleWish, winCondition = WinCondition.AllCardsRemoved };

    static RuleSet TutsTomb()
    {
        var waste = Waste(1, 0.1f);
        // One open row deals the bottom seven cards face up and the 21 above them face down, so
        // covers have to be checked as cards leave; checkCardCoverAfterEveryMove asks for that.
        return new(
        [
            StockAt(0, 0.1f, new() { targetPiles = [waste], allCardsFaceUp = true, redeals = DeckRedeal.One }), waste,
            Cell(6, 0.1f, kind: new CellPile()), Discards(7, 0.1f), .. PyramidOf(openRows: 1),
        ])
        {
            maxColumns = 7,
            specMechanics = SpecMechanics.Piramid,
            winCondition = WinCondition.AllCardsRemovedFromPyramid,
            checkCardCoverAfterEveryMove = true,
            cardsInStockAreFront = true,
        };
    }

    /// <summary>
    /// Four seeded aces and twelve columns of 4 make 52. An empty column takes any card, but
    /// dontAcceptSequenceWhenEmpty keeps a whole run out of it.
    /// </summary>
    static RuleSet Martha() => new(
    [
        NoStock(), .. Foundations(4, isSeeded: true),
        .. Several(12, i => Column(i, Below, new PileStartDiffer(4, firstFront: false),
            new(King_To_Ace, Opposite_Color) { dontAcceptSequenceWhenEmpty = true }, new(King_To_Ace, Opposite_Color))),
    ])
    { maxColumns = 11 };

    /// <summary>
    /// Eight columns of 6 and four cells of 1 make 52. Neither columns nor cells have a PutCard, so
    /// cards leave them in pairs and none are built on.
    /// </summary>
    static RuleSet Nestor() => new(
    [
        NoStock(), .. Several(8, i => Column(i, 0.25f, new PileStartNestor(6), null, TopCard)),
        .. Several(4, i => Cell(i + 1, 2.4f, deal: new PileStartSimple(1))), Discards(6, 2.4f),
    ])
    { maxColumns = 7, specMechanics = SpecMechanics.Match2, winCondition = WinCondition.AllCardsRemoved };

    static RuleSet Storehouse()
    {
        // Both are made first because others refer to them: the stock deals to the waste, and each
        // column refills from the store through pileForAutoTakeSpecial. The store is a cell that
        // starts with 13 cards, one face up.
        var (waste, store) = (Waste(1.5f), Cell(1, 1.2f, deal: new PileStartSimple(13, 1)));
        return new(
        [
            .. Foundations(3.5f, OneAtATime(Card2_To_King_Then_ACE, Same_Suite, CardSeq.Card_2), isSeeded: true), store, waste,
            StockAt(0.5f, 0, new() { targetPiles = [waste], redeals = DeckRedeal.Two }),
            .. Several(4, i => new Pile(PileBaseType.Tableau, i + 3.5f, Below)
            {
                startingPile = new PileStartSimple(1),
                cardPutting = new(King_To_Ace_Then_King_Constantly, Same_Suite),
                cardTaking = new(King_To_Ace_Then_King_Constantly, Same_Suite),
                distancer = new(PileOrientation.Down),
                pileForAutoTakeSpecial = store,
            }),
        ])
        { maxColumns = 7 };
    }

    static RuleSet Scorpion()
    {
        // Seven columns of 7 take 49 cards. The first four show 4 cards and hide 3; the others are
        // wholly face up.
        var columns = Several(7, i =>
            Column(i + 1.5f, 0, new PileStartSimple(7, i < 4 ? 4 : 7), new(King_To_Ace, Same_Suite, CardSeq.King), AnyCard));
        var home = Foundation(0.2f, 1, null);
        // The 3 cards left of 52 go one each to the first three columns. The range makes a new
        // array, but it holds the same piles.
        return new(
        [
            StockAt(0.2f, 0, new() { targetPiles = columns[..3] }),
            home, .. columns,
        ])
        {
            maxColumns = 8,
            winCondition = WinCondition.AllCardsOffTheTableau,
            specialRules = new AutoSendSequenceRules(King_To_Ace, Same_Suite, columns) { thatOnePile = home },
        };
    }

    /// <summary>
    /// Seventeen fans of 3 and one of 1 make 52, so the stock serves the reshuffles alone. The fans
    /// stand in three rows of six: fan 17 goes to column 5 × 1.82 = 9.1, row 1 + 2 = 3. A reach of
    /// 0.8 and a card's width, which is under one column, fit within the 1.82 between fans.
    /// </summary>
    static RuleSet LaBelleLucie() => new(
    [
        StockAt(1.4f, 0, new() { specialLogic = new StockShuffle(ShuffleType.RedealInFansOfThree), redeals = DeckRedeal.Two }), .. Foundations(4.2f),
        .. Several(18, i =>
            Fan(PileBaseType.Tableau, i % 6 * 1.82f, 1 + i / 6, i < 17 ? 3 : 1, 0.8f, new(King_To_Ace, Same_Suite, CardSeq.None))),
    ]);

    /// <summary>
    /// Four seeded aces and eight fans of 6 make 52. The left fans run from column 2.8 back to 0
    /// and the right ones from 5.2 to 8, which is maxColumns, with the foundations between them in
    /// column 4.
    /// </summary>
    static RuleSet BeleagueredCastle() => new(
    [
        NoStock(), .. Several(4, i => Foundation(4, i, UpInSuit, isSeeded: true)),
        .. Several(8, i => Fan(PileBaseType.Tableau, i < 4 ? 2.8f : 5.2f, i % 4, 6, i < 4 ? -2.8f : 2.8f, DownInAnySuit)),
    ])
    { maxColumns = 8 };

    /// <summary>
    /// The first column alone starts with a king; the other seven start empty. Anything_Except_King
    /// keeps the kings in place as the bases of their columns. The queen piles overlap, a quarter
    /// of a row apart from row 1 to row 2.75, so just the first has a picture.
    /// </summary>
    static RuleSet SalicLaw() => new(
    [
        .. Several(8, i => Foundation(i + 2, 0, OneAtATime(Ace_To_Jack, CardSuiteRule.All, CardSeq.Ace))),
        .. Several(8, i => Column(i + 2, Below, i == 0 ? new SpecificStartPile(CardSeq.King) : null,
            OneAtATime(Anything_When_Stock_is_Exhausted, CardSuiteRule.All, CardSeq.None),
            new(Anything_Except_King) { onlyOneCardAllowedToBeTaken = true })),
        .. Several(8, i => new Pile(PileBaseType.QueenPile, 0.4f, 1 + i * 0.25f) { image = new(i == 0 ? "bonus/pile-queen" : null) }),
        StockAt(0.4f, 0, new() { specialLogic = new StaticLawStock(), decksAtStart = 2 }),
    ])
    { maxColumns = 9, winCondition = WinCondition.SalicLawRules };

    static RuleSet BlackHole()
    {
        // Six fans above the hole, six below it, and five round it in its own row.
        float[] columns = [0.2f, 2, 3.8f, 5.6f, 7.4f, 9.2f, 0.2f, 2, 6.2f, 7.7f, 9.2f, 0.2f, 2, 3.8f, 5.6f, 7.4f, 9.2f];
        // The ace in the hole and seventeen fans of 3 make 52. The bounds 6 and 11 must match the
        // order of the columns array: fan 8 takes 6.2 from it and lands in row 1.5, to the right
        // of the hole at 4.4.
        return new(
        [
            NoStock(),
            new Pile(PileBaseType.Tableau, 4.4f, 1.5f)
            { cardPutting = UpOrDown, startingPile = new SpecificStartPile(CardSeq.Ace, CardSuite.Spades) },
            .. Several(17, i => Fan(PileBaseType.Reserve, columns[i], i < 6 ? 0.35f : i < 11 ? 1.5f : 2.65f, 3, 0.5f, null)),
        ])
        { winCondition = WinCondition.AllCardsAtTableau };
    }

    /// <summary>
    /// Six columns of 6 and a reserve of 16 make 52. The reserve runs from column 0.3 to 3.9 at
    /// most, short of the foundations at 5. Its 16 cards need 15 × 0.3 = 4.5 units at full spacing,
    /// and 3.6 columns of at least 1.5 units give 5.4, so the fan need not close up.
    /// </summary>
    static RuleSet FlowerGarden() => new(
    [
        NoStock(), .. Foundations(5), .. Several(6, i => Column(i + 1.5f, Below, new PileStartSimple(6), DownInAnySuit, TopCard)),
        new Pile(PileBaseType.Reserve, 0.3f, 0)
        {
            startingPile = new PileStartSimple(16),
            cardTaking = AnyCard,
            ignoreTakingChildren = true,
            distancer = new(PileOrientation.Right) { reachInColumns = 3.6f },
        },
    ])
    { maxColumns = 8 };
}
