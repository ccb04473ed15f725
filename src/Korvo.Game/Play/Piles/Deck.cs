using KorvoSolitaire.Cards;

namespace KorvoSolitaire;

/// <summary>The face-down cards, fanned out to the right. The fan closes up toward its top, so that no deck outgrows its place.</summary>
public sealed class Deck() : Location(LocationType.Deck, Layers.Stock)
{
    const float xStepMinus = 0.005f;

    float xStep;
    Routine? recheck;

    /// <summary>Where the top card lies in the world; the first place when there is none.</summary>
    public Vector3 lastCardPosition => GetNextCardPosition(-1);

    public void SetMatch2() => SetStep(0.15f);

    public void SetNormal() => SetStep(0.17f);

    public Vector3 CalculateCardPosition(int index)
    {
        float x = 0;
        for (int i = 0; i < index; i++)
            x += MathF.Max(xStep - i * xStepMinus, 0);
        return new(x, 0, DepthOf(Math.Max(index, 0)));
    }

    public override Vector3 GetNextCardLocalPosition(int additionalIndex) => CalculateCardPosition(cards.Count + additionalIndex);

    public override void CalculateCardsPositions()
    {
        for (int i = 0; i < cards.Count; i++)
            cards[i].Node.Position = CalculateCardPosition(i);
    }

    public override void OnCardsCreatedFromSerial()
    {
        foreach (var card in cards)
        {
            if (card.side != CardSide.Reverse)
                card.SetSideNow(CardSide.Reverse);
            card.DisableCollider();
        }
        CalculateCardsPositions();
    }

    /// <summary>Has the playable cards found again once nothing is flying into the deck any more.</summary>
    public void CheckIfBuyCards()
    {
        if (!PopUpsManager.isAnyPopUpShowedNow && recheck is not { IsRunning: true })
            recheck = Run(Recheck());
    }

    protected override void OnCardsListChanged()
    {
        OnCardsCreatedFromSerial();
        GameLogic.instance.board.FindPlayableCards();
        CheckIfBuyCards();
    }

    static IEnumerable<Wait> Recheck()
    {
        yield return Wait.While(() => FlyingCards.flyingToDeckCards.Count > 0);
        yield return Wait.Seconds(0.2f);
        GameLogic.instance.board.FindPlayableCards();
    }

    void SetStep(float step)
    {
        xStep = step;
        CalculateCardsPositions();
    }
}
