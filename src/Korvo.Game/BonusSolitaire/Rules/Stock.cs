namespace MultiSolitaire;

/// <summary>The undealt cards. A click deals from it or, once it is empty, takes the waste back.</summary>
public sealed class Stock : PileType
{
    public DeckRedeal redeals { get; set; } = DeckRedeal.None;

    public int decksAtStart { get; init; } = 1;

    public DeckType deckType { get; init; }

    public Pile[] targetPiles { get; init; } = [];

    /// <summary>The targets of the first clicks, while the rule set's <see cref="RuleSet.specValue1"/> counts down.</summary>
    public Pile[] splitSendToTabPiles { get; init; } = [];

    /// <summary>Rounds over the targets for each click.</summary>
    public int howManyCardsSend { get; init; } = 1;

    public bool allCardsFaceUp { get; init; }

    public bool isClickingAtDeckDisabled { get; init; }

    /// <summary>Deals only while every target holds a card.</summary>
    public bool needsEveryTargetFilled { get; init; }

    /// <summary>Takes the place of the usual click.</summary>
    public SpecialStockLogic? specialLogic { get; init; }

    public override bool isForcedFront => allCardsFaceUp;

    public bool isDeckMoveAllowed => !isClickingAtDeckDisabled && !isHeldByAnEmptyTarget && (!pile.isEmpty || isRedealPossible);

    bool isHeldByAnEmptyTarget => needsEveryTargetFilled && Array.Exists(targetPiles, target => target.isEmpty);

    public bool isRedealPossible =>
        redeals != DeckRedeal.None && (specialLogic is StockShuffle || pile.ruleSet.wastePile?.isEmpty == false);

    public void CheckImage() => pile.image.Picture = redeals == DeckRedeal.None ? "bonus/pile-spent" : "bonus/pile-stock";

    public override void OnClicked()
    {
        var (rules, pairs) = (pile.ruleSet, Logic.instance.mouse.pairs);
        if (isClickingAtDeckDisabled || isHeldByAnEmptyTarget)
            return;
        if (rules.specMechanics == SpecMechanics.Piramid && !pile.isEmpty && !pairs.isStockClickedForPyramidNotMatching(pile.GetLastCard()))
            return;

        pairs.ClearPyramidCard();
        if (specialLogic is not null)
            specialLogic.OnClicked(this);
        else if (splitSendToTabPiles.Length > 0 && rules.specValue1 > 0)
        {
            Deal(splitSendToTabPiles);
            rules.specValue1--;
        }
        else if (pile.isEmpty)
            TryRedeal();
        else
            StandardClick();
    }

    public void StandardClick()
    {
        if (targetPiles.Length == 0)
            Log.Error("No target piles set for Stock!");
        Deal(targetPiles);
    }

    /// <summary>
    /// Deals the cards back as they were gathered, unshuffled: from the stock's bottom card, <see cref="howManyCardsSend"/> to a target
    /// from the first, so that the runs that lay together lie together again.
    /// </summary>
    public void DealAsGathered()
    {
        Logic.instance.OnMoveMade();
        var dealt = pile.cards.Take(targetPiles.Length * howManyCardsSend).ToList();
        foreach (var (i, card) in dealt.Index())
        {
            BonusSolitaireSounds.OnCardPlayed();
            card.flyingCard.FlyFromStock(targetPiles[i / howManyCardsSend], i * 0.02f, allCardsFaceUp);
        }

        FlyingCard.StackFlights();
    }

    /// <summary>Books a redeal as a move and counts it down; false when none is left.</summary>
    public bool UseAsRedeal()
    {
        if (redeals == DeckRedeal.None)
            return false;

        Logic.instance.OnMoveMade();
        if (redeals != DeckRedeal.Unlimited)
            redeals--;
        CheckImage();
        return true;
    }

    void Deal(Pile[] targets)
    {
        Logic.instance.OnMoveMade();
        for (int pass = 1; pass <= howManyCardsSend; pass++)
        {
            for (int j = 0; j < targets.Length && !pile.isEmpty; j++)
            {
                BonusSolitaireSounds.OnCardPlayed();
                pile.GetLastCard().flyingCard.FlyFromStock(targets[j], targets.Length == 1
                    ? pass * 0.2f
                    : j * pass * 0.05f, allCardsFaceUp);
            }
        }

        FlyingCard.StackFlights();
    }

    void TryRedeal()
    {
        if (pile.ruleSet.wastePile is not { isEmpty: false } waste || !UseAsRedeal())
            return;

        for (int k = 0; !waste.isEmpty; k++)
            waste.GetLastCard().flyingCard.FlyRedealToStock(pile, k * 0.02f);
        FlyingCard.StackFlights();
    }
}
