namespace MultiSolitaire;

/// <summary>One variant: its piles, its deal and its goal. Its node is the top left corner of the board.</summary>
public sealed partial class RuleSet : Component
{
    /// <summary>The order of the piles is the order of the deal, and the order in which a clicked card tries them.</summary>
    public RuleSet(params Pile[] piles)
    {
        this.piles = piles;
        stockPile = piles.Last(pile => pile.pileType == PileBaseType.Stock);
        stock = stockPile.type as Stock ?? throw new ArgumentException("The stock pile must be of the kind Stock.");
        wastePile = PilesOf(PileBaseType.Waste).FirstOrDefault();
        for (int i = 0; i < piles.Length; i++)
            piles[i].Init(this, i);
        this.With(piles);
    }

    public Pile[] piles { get; }

    public Pile stockPile { get; }

    public Stock stock { get; }

    public Pile? wastePile { get; }

    public int maxRows { get; init; } = 4;

    public int maxColumns { get; init; } = 10;

    public WinCondition winCondition { get; init; }

    public SpecMechanics specMechanics { get; init; }

    public SpecialRules? specialRules { get; init; }

    public int kingsFlyingAtStart { get; init; }

    public bool checkCardCoverAfterEveryMove { get; init; }

    /// <summary>The face check leaves the stock's cards as they are.</summary>
    public bool cardsInStockAreFront { get; init; }

    public int specValue1Start { get; init; }

    /// <summary>The split deals still to come.</summary>
    public int specValue1 { get; set; }

    public int FreeCellMaxCards
    {
        get
        {
            int free = 0;
            foreach (var pile in piles)
                free += pile is { isEmpty: true, pileType: PileBaseType.Tableau or PileBaseType.Reserve } ? 1 : 0;
            return 1 + free;
        }
    }

    /// <summary>
    /// The run limit for a run laid on this pile. Into an empty column or cell the run cannot also pass through that pile on the way,
    /// so the pile does not count among the empty ones: with every cell full and one empty column, a single card goes into it.
    /// </summary>
    public int FreeCellMaxCardsInto(Pile target) =>
        FreeCellMaxCards - (target is { isEmpty: true, pileType: PileBaseType.Tableau or PileBaseType.Reserve } ? 1 : 0);

    public bool isWin => piles.All(pile => (winCondition, pile.pileType) switch
    {
        (WinCondition.AllCardsInFoundations, var kind) => kind != PileBaseType.Foundation || pile.isFoundationFull,
        (WinCondition.SalicLawRules, var kind) => kind != PileBaseType.Foundation || pile.cards.Count == 11,
        (WinCondition.AllCardsRemoved, var kind) => kind == PileBaseType.TotalWaste || pile.isEmpty,
        (WinCondition.AllCardsRemovedFromPyramid, var kind) => kind != PileBaseType.Pyramid || pile.isEmpty,
        (WinCondition.TableauCleared, var kind) => kind != PileBaseType.Tableau || pile.isEmpty,
        (WinCondition.AllCardsOffTheTableau, var kind) => kind == PileBaseType.Foundation || pile.isEmpty,
        (WinCondition.AllCardsAtTableau, var kind) => kind == PileBaseType.Tableau || pile.isEmpty,
        _ => false,
    });

    public IEnumerable<Pile> PilesOf(PileBaseType kind) => piles.Where(pile => pile.pileType == kind);

    /// <summary>The first pile of a kind with no card in it and none on the way.</summary>
    public Pile? FirstEmpty(PileBaseType kind) => PilesOf(kind).FirstOrDefault(pile => pile.distancer.GetNextCardIndex() == 0);

    public Pile GetPile(int index) => piles[index];

    public void Init() => (StartingPile.startTime, specValue1) = (0.5f, specValue1Start);

    public void SetDeck(List<Card> cards)
    {
        Libs.Misc.RandomizeList(cards);
        stockPile.AddCardsFully(cards);
    }

    public void SendCardsAtStart()
    {
        var takersOfKings = piles.Where(pile => pile.startingPile is PileStartBakersDozen).ToList();
        Libs.Misc.RandomizeList(takersOfKings);
        foreach (var pile in takersOfKings.Take(kingsFlyingAtStart))
            PileStartBakersDozen.PutKingAtStart(pile, stockPile.cards);
        foreach (var pile in piles)
            pile.startingPile?.OnStart(pile, stockPile.cards);
        stock.CheckImage();
        FlyingCard.StackFlights();
        BonusSolitaireSounds.OnCardsShuffle();
    }

    public void CheckCardsFront() => Array.ForEach(piles, pile => pile.CheckCardsFront());

    /// <summary>Turns up every card of a pyramid that nothing covers any more.</summary>
    public void CheckOnCardMovedInPyramid()
    {
        foreach (var pile in piles.Where(pile => pile is { isEmpty: false, type: PyramidPile { isFreeForPlay: true } }))
            pile.cards[0].ShowFront();
    }

    public void ClearGame()
    {
        foreach (var pile in piles)
        {
            pile.cards.ForEach(card => card.Discard());
            pile.cards.Clear();
        }
    }
}
