using KorvoSolitaire.Cards;
using KorvoSolitaire.Levels;

namespace KorvoSolitaire.LevelEditor;

/// <summary>A pile of live cards. Unless it shows them, they are hidden children of its node.</summary>
public abstract class EditorLocation(SortingLayer sortingLayer) : Component
{
    /// <summary>Later cards lie on top.</summary>
    public readonly List<Card> cards = [];

    public void AddCard(Card card)
    {
        cards.Add(card);
        card.SetDrawingLayer(sortingLayer);
        OnCardAdd(card);
    }

    public void RemoveCard(Card card)
    {
        cards.Remove(card);
        OnCardRemoved(card);
    }

    public void CalculateCardsPosition()
    {
        float z = 1;
        foreach (var card in cards)
        {
            card.Node.Z = z;
            z -= 0.01f;
        }
    }

    /// <summary>Brings a stored pile to life and empties it: from now on the live cards are the truth.</summary>
    public void BuildCardsFromSerial(LevelLocation stored)
    {
        foreach (var record in stored.cards)
        {
            var card = CardCreator.CardFromSerialCard(record);
            card.SetAlpha(1);
            AddCard(card);
        }

        stored.cards.Clear();
        CalculateCardsPosition();
    }

    public void BuildSerialCards(LevelLocation stored) => stored.cards = cards.ConvertAll(card => card.ToSerialCard());

    public void LevelClear()
    {
        cards.ForEach(card => card.DestroyMeNow());
        cards.Clear();
    }

    protected virtual void OnCardAdd(Card card)
    {
        card.Node.SetParent(Node, keepWorld: false);
        card.Node.Active = false;
    }

    protected virtual void OnCardRemoved(Card card) => card.Node.Active = true;
}

public sealed class EditorWaste() : EditorLocation(Layers.Stock);
