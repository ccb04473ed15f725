namespace MultiSolitaire;

/// <summary>A place where cards lie, bottom first. Its rules say what may be put and taken; its kind, what a click does.</summary>
public sealed class Pile(PileBaseType pileType, float column, float row) : Component
{
    public PileBaseType pileType { get; } = pileType;

    /// <summary>Its cell of the layout grid; -1 in either parks it off the board.</summary>
    public float column { get; } = column;

    public float row { get; } = row;

    public PileType? type { get; init; }

    public PutCard? cardPutting { get; init; }

    public TakeCard? cardTaking { get; init; }

    public StartingPile? startingPile { get; init; }

    public PileCardsDistancer distancer { get; init; } = new(PileOrientation.Deck);

    public Sprite image { get; init; } = new("bonus/pile-plain");

    public bool autoTakeCardFromWasteOrStock { get; init; }

    public bool autoTake5CardsFromWasteOrStock { get; init; }

    /// <summary>Once empty it takes that pile's top card, or the waste's when there is none.</summary>
    public Pile? pileForAutoTakeSpecial { get; init; }

    public bool autoTakeSpecialOrWaste => pileForAutoTakeSpecial is not null;

    /// <summary>Every card is taken alone, even from under others.</summary>
    public bool ignoreTakingChildren { get; init; }

    public bool ignoreAutoplayToFoundation { get; init; }

    /// <summary>A card flying here does not turn over on the way.</summary>
    public bool forceCardToHideFront { get; init; }

    public AutoplaySource autoplaySource { get; init; }

    public List<Card> cards { get; } = [];

    public ClickArea area { get; } = new(Card.Size.X, Card.Size.Y);

    public int pileIndex { get; private set; }

    public RuleSet ruleSet { get => field ?? throw new InvalidOperationException("The pile belongs to no rule set."); private set; }

    public bool isEmpty => cards.Count == 0;

    public bool isFoundationFull => cards.Count == (cardPutting?.fullCount ?? 13);

    public void Init(RuleSet owner, int index)
    {
        (ruleSet, pileIndex) = (owner, index);
        this.With(image, area, distancer).Named($"{pileType} {index}");

        // An emptied place of a pyramid would shield the lower half of the cards that it covered.
        area.Enabled = type is not PyramidPile;
        area.Pressed = () =>
        {
            if (!Logic.isGameLocked)
                MouseOperator.OnPileClicked(this);
        };
        type?.Init(this);
    }

    public Card GetLastCard() => cards[^1];

    public bool CanTakeCard(Card card) => cardTaking?.CanCardBeTaken(this, card) == true;

    public bool CanPutCard(Card card) => cardPutting?.CanCardBePut(this, card) == true;

    public bool CanPutCardAutoplay(Card card) => autoplaySource == AutoplaySource.Only_Stock ? card.isInStock() : CanPutCard(card);

    /// <summary>Lays a card on top, at its slot.</summary>
    public void AddCardFull(Card card)
    {
        cards.Add(card);
        card.pile = this;
        card.Node.SetParent(Node, keepWorld: false);
        card.Node.Scale = Vector2.One;
        if (type?.isForcedFront == true)
            card.ShowFrontNow();
        distancer.CalculateCardPosition(card);
    }

    public void AddCardsFully(List<Card> list) => list.ForEach(AddCardFull);

    public void RemoveCard(Card card)
    {
        bool wasTop = card == GetLastCard();
        cards.Remove(card);
        card.pile = null;
        card.Node.SetParent(ruleSet.Node);
        if (!wasTop && ignoreTakingChildren)
            distancer.CalculateCardsPosition();
        type?.OnCardRemoved();
    }

    /// <summary>Turns up what has come free. The stock keeps its faces.</summary>
    public void CheckCardsFront()
    {
        if (type is not Stock)
            cards.ForEach(card => card.CheckFront());
    }
}
