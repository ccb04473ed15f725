namespace MultiSolitaire;

/// <summary>Turns the pointer into moves: a card is dragged to a pile, or clicked and sent to the first that takes it.</summary>
public sealed class MouseOperator(Logic logic) : Component
{
    const float LongestClick = 0.15f;

    List<Card> held = [];
    Vector2 lastPos;
    float startTime;
    bool isPressOnCard, isPressOnRefusedCard;

    public PairPicker pairs { get; } = new(logic);

    public Card? holdedCard => held is [var card, ..] ? card : null;

    Card? hoverCard => !logic.isLocked && Pointer.Area?.Node.Get<Card>() is { canBeTaken: true } card ? card : null;

    static Pile? hoverPile => Pointer.Area?.Node.FindAbove<Pile>();

    public static void OnPileClicked(Pile pile) => pile.type?.OnClicked();

    /// <summary>Where a clicked card goes: a foundation, else a column with cards, else any other pile.</summary>
    public Pile? isCardMatchingAnywhere(Card card) => logic.ruleSet.piles
        .Where(pile => pile.CanPutCard(card))
        .MinBy(pile => pile.pileType == PileBaseType.Foundation ? 0 : pile is { pileType: PileBaseType.Tableau, isEmpty: false } ? 1 : 2);

    /// <summary>Plays a card, with those on it, as a flight.</summary>
    public void Send(Card card, Pile target)
    {
        logic.OnMoveMade();
        card.WithChildren().ForEach(moved => moved.flyingCard.FlyAsPlayed(target));
    }

    protected override void LateTick()
    {
        if (logic.ruleSet.specMechanics == SpecMechanics.None)
            UpdateClickOrHold();
        else
            UpdatePairs();
        lastPos = Pointer.Position;
    }

    // A press on a pile has acted already; its release must not act again on a card that has arrived under the pointer.
    void UpdatePairs()
    {
        if (Pointer.WentDown)
            isPressOnCard = Pointer.Area?.Node.Get<Pile>() is null;
        if (!Pointer.WentUp || !isPressOnCard || hoverCard is not { pile: { } pile } card)
            return;

        if (card.isInStock())
            OnPileClicked(pile);
        else
            pairs.Click(card);
    }

    void UpdateClickOrHold()
    {
        // A press that slides onto a card lifts it, unless it began on a card that could not be taken: that lifts nothing. A press
        // made while cards fly is held until they land.
        if (Pointer.WentDown)
            isPressOnRefusedCard = !logic.isLocked && Pointer.Area?.Node.Get<Card>() is { canBeTaken: false };
        if (holdedCard is { } card)
        {
            startTime += Frame.Delta;
            foreach (var moved in held)
                moved.Node.WorldXY += Pointer.Position - lastPos;
            if (!Pointer.IsDown)
                ReleaseCard(card);
        }
        else if (Pointer.IsDown && !isPressOnRefusedCard && hoverCard is { } pressed)
        {
            (held, startTime) = (pressed.WithChildren(), 0);
            held.ForEach(lifted => lifted.OnCardPickedUp());
        }
    }

    void ReleaseCard(Card card)
    {
        var (group, source) = (held, card.pile!);
        held = [];
        group.ForEach(dropped => dropped.Hold(false));
        if (startTime < LongestClick)
            ClickCard(card, source);
        else if (hoverPile is { } target && target != source && target.CanPutCard(card))
        {
            logic.OnMoveMade();
            group.ForEach(source.RemoveCard);
            source.CheckCardsFront();
            target.AddCardsFully(group);
        }

        source.distancer.CalculateCardsPosition();
        logic.OnCardsDropped();
        BonusSolitaireSounds.OnCardPlayed();
    }

    // The top card of a face-up stock hides the stock itself, so a click that cannot play it deals it.
    void ClickCard(Card card, Pile source)
    {
        if (isCardMatchingAnywhere(card) is { } target)
            Send(card, target);
        else if (card.isInStock())
            OnPileClicked(source);
    }
}
