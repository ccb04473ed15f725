namespace MultiSolitaire;

/// <summary>
/// Where a variant's piles lie with their cards at scale 1, y up from the grid's first row, and the room that they take with the
/// fans they are likely to grow.
/// </summary>
sealed class TableGrid(RuleSet rules, Vector2 step)
{
    // A card's picture, with its shadow.
    public static readonly Vector2 cardHalf = new(0.75f, 1.05f);

    /// <summary>From one column, and one row, of the grid to the next.</summary>
    public Vector2 step { get; } = step;

    public IEnumerable<Pile> shown => rules.piles.Where(IsShown);

    /// <summary>A pile with -1 for its column or row is parked off the board; a pyramid lays its own out.</summary>
    public static bool IsShown(Pile pile) => pile.type is PyramidPile || (pile.column != -1 && pile.row != -1);

    /// <summary>Every shown pile with its likely fan, and the columns that the variant spans even where they stand empty.</summary>
    public Rect Extent()
    {
        var all = shown.Select(Room).Aggregate((union, one) => union.Union(one));
        float right = rules.maxColumns * step.X + cardHalf.X;
        return new(new(MathF.Min(all.Min.X, -cardHalf.X), all.Min.Y), new(MathF.Max(all.Max.X, right), all.Max.Y));
    }

    /// <summary>A pyramid stands centred between the stock and the discards, its rows a unit apart, each card 1.6 from the next.</summary>
    public Vector3 Place(Pile pile)
    {
        if (pile.type is not PyramidPile)
            return new(pile.column * step.X, -pile.row * step.Y, 0);

        float apex = (LastColumnOf(PileBaseType.Stock) + LastColumnOf(PileBaseType.TotalWaste)) / 2 * step.X;
        return new(apex + 1.6f * pile.column - 0.8f * (int)pile.row, -1 - pile.row, -0.001f * pile.row);
    }

    /// <summary>For a sideways fan, the length that the variant gives it.</summary>
    public float Reach(Pile pile) => pile.distancer.reachInColumns * step.X;

    Rect Room(Pile pile)
    {
        var card = Rect.Around(Place(pile).XY(), 2 * cardHalf);
        var fan = pile.distancer.direction * (pile.distancer.orientation == PileOrientation.Down
            ? (PlannedCards(pile) - 1) * PileCardsDistancer.baseDistance
            : Reach(pile));
        return card.Union(card with { Min = card.Min + fan, Max = card.Max + fan });
    }

    /// <summary>
    /// A column that may be built on is given room for a whole run, one that takes a single card more for it, and one that only
    /// gives cards away for a deal's worth.
    /// </summary>
    int PlannedCards(Pile pile)
    {
        bool isDealtTo = rules.stock.targetPiles.Contains(pile) || rules.stock.splitSendToTabPiles.Contains(pile);
        int planned = pile.cardPutting switch
        {
            { thereCanOnlyBeOneCardHere: true } => 1,
            { acceptOnly2CardsFromDeckOrWaste: true } => 2,
            null when !isDealtTo => 7,
            _ => 13,
        };
        return Math.Max(planned, pile.distancer.GetNextCardIndex());
    }

    float LastColumnOf(PileBaseType kind) => rules.PilesOf(kind).LastOrDefault()?.column ?? 0;
}
