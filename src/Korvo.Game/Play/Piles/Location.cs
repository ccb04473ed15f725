using KorvoSolitaire.Cards;
using KorvoSolitaire.Levels;

namespace KorvoSolitaire;

public enum LocationType { None, Flying, Board, Deck, Waste, Outside }

/// <summary>A pile of cards. Its last card lies on top.</summary>
public abstract class Location(LocationType type, SortingLayer sortingLayer) : Component
{
    const float DepthStep = 0.01f;

    public readonly LocationType type = type;
    public readonly List<Card> cards = [];

    /// <summary>The parent of the pile's cards.</summary>
    public readonly Node cardsHandle = new("Cards");

    public virtual void CalculateCardsPositions()
    {
        for (int i = 0; i < cards.Count; i++)
            cards[i].Node.Position = new(0, 0, DepthOf(i));
    }

    /// <summary>Where in the holder a card will lie that is added after <paramref name="additionalIndex"/> others.</summary>
    public virtual Vector3 GetNextCardLocalPosition(int additionalIndex) => cardsHandle.Position;

    public Vector3 GetNextCardPosition(int additionalIndex) => cardsHandle.ToWorld(GetNextCardLocalPosition(additionalIndex));

    public Card? GetLastCard() => cards.Count > 0 ? cards[^1] : null;

    /// <summary>Adds a card without laying the pile out again.</summary>
    public void AddCard(Card card)
    {
        AddFantomCard(card);
        card.rotator.SetScale(1, 1);
        card.SetDrawingLayer(sortingLayer);
        OnCardAdd(card);
    }

    /// <summary>Lists a card that is about to fly off again, and does nothing else with it.</summary>
    public void AddFantomCard(Card card)
    {
        cards.Add(card);
        card.Node.SetParent(cardsHandle);
        card.location = this;
    }

    public void AddSingleCard(Card card) => AddPackOfCards([card]);

    public void AddPackOfCards(IEnumerable<Card> pack)
    {
        foreach (var card in pack)
            AddCard(card);
        OnCardsListChanged();
    }

    /// <summary>Takes a card out without laying the pile out again.</summary>
    public void RemoveCard(Card card)
    {
        cards.Remove(card);
        card.Node.SetParent(Scene.Root);
        card.Node.Opacity = 1;
        card.location = null;
    }

    public void RemoveSingleCard(Card card) => RemovePackOfCards([card]);

    public void RemovePackOfCards(IEnumerable<Card> pack)
    {
        foreach (var card in pack)
            RemoveCard(card);
        OnCardsListChanged();
    }

    public Card RemoveLastCard()
    {
        var card = cards[^1];
        RemoveSingleCard(card);
        return card;
    }

    public void SetCardsAlpha(float a) => cards.ForEach(card => card.SetAlpha(a));

    public void EnableColliders() => cards.ForEach(card => card.EnableCollider());

    public void DisableColliders() => cards.ForEach(card => card.DisableCollider());

    public void UnMarkCards() => cards.ForEach(card => card.UnMark());

    public virtual void OnCardSetChanged() => cards.ForEach(card => card.OnCardSetChanged());

    public void SetSerialCards(LevelLocation stored)
    {
        foreach (var record in stored.cards)
        {
            var card = SolitaireAssets.instance.CardFromSerialCard(record);
            card.Node.SetParent(cardsHandle, keepWorld: false);
            AddCard(card);
        }
        OnCardsCreatedFromSerial();
    }

    public virtual void OnCardsCreatedFromSerial() => CalculateCardsPositions();

    protected static float DepthOf(int index) => -DepthStep * index;

    protected override void Created() => Node.Add(cardsHandle);

    protected virtual void OnCardsListChanged() => CalculateCardsPositions();

    protected virtual void OnCardAdd(Card card) { }
}
