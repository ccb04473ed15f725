using KorvoSolitaire.Cards;

namespace KorvoSolitaire;

/// <summary>The face-up pile whose top card the player has to follow.</summary>
public sealed class Waste() : Location(LocationType.Waste, Layers.Stock)
{
    readonly ClickArea area = new() { Size = Card.Size };

    public bool isHover => area.IsHovered && !GameLogic.isGameLocked;

    public float GetNextRotation() => Constants.isWasteRotationRandomized ? Dice.Between(-8f, 8f) : 0;

    public override void CalculateCardsPositions()
    {
        base.CalculateCardsPositions();

        // The shadows of a whole pile would add up to a black rim.
        for (int i = 0; i < cards.Count; i++)
            cards[i].Node.Opacity = i < cards.Count - 2 ? 0 : 1;
    }

    protected override void Created()
    {
        base.Created();
        Node.Add(area);
    }

    protected override void OnCardAdd(Card card)
    {
        card.DisableCollider();
        card.UnCoverCard();
    }

    protected override void OnCardsListChanged()
    {
        CalculateCardsPositions();
        GameLogic.instance.board.FindPlayableCards();
        GameLogic.instance.deck.CheckIfBuyCards();
    }
}
