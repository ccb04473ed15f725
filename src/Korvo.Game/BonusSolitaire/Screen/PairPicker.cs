namespace MultiSolitaire;

/// <summary>The selection of the variants in which cards are removed in pairs.</summary>
public sealed class PairPicker(Logic logic) : Component
{
    readonly CardMark pyramidMark = new("bonus/mark");

    public Card? clickedCard { get; private set; }

    bool isPyramid => logic.ruleSet.specMechanics == SpecMechanics.Piramid;

    /// <summary>The ranks add up to 13, with the Ace as 1.</summary>
    public static bool isPyramidMatch(Card c1, Card c2) => (int)c1.seq + (int)c2.seq == 11;

    public void Click(Card card)
    {
        if (card == clickedCard)
            ClearPyramidCard();
        else if (clickedCard is not null && (isPyramid ? isPyramidMatch(clickedCard, card) : clickedCard.seq == card.seq))
            Remove(clickedCard, card);
        else if (clickedCard is null && isPyramid && card.seq == CardSeq.King)
            Remove(card);
        else
            pyramidMark.Show((clickedCard = card).Node);
    }

    /// <summary>Plays the stock's top card if it is a King or matches the selection; true when it should be drawn instead.</summary>
    public bool isStockClickedForPyramidNotMatching(Card stockCard)
    {
        if (stockCard.seq == CardSeq.King)
            Remove(stockCard);
        else if (clickedCard is not null && isPyramidMatch(clickedCard, stockCard))
            Remove(clickedCard, stockCard);
        else
            return true;

        return false;
    }

    public void ClearPyramidCard()
    {
        clickedCard = null;
        pyramidMark.Hide();
    }

    public void Remove(params Card[] cards)
    {
        logic.OnMoveMade();
        BonusSolitaireSounds.OnCardPlayed();
        foreach (var card in cards)
            card.flyingCard.FlyToTotalWaste(logic.ruleSet.PilesOf(PileBaseType.TotalWaste).First());
        ClearPyramidCard();
    }

    protected override void Created() => Node.Add(pyramidMark);
}
