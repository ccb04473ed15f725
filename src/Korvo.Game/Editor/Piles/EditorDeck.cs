using KorvoSolitaire.Cards;

namespace KorvoSolitaire.LevelEditor;

/// <summary>Where new cards come from and deleted ones go. It never runs out.</summary>
public sealed class EditorDeck() : EditorLocation(Layers.Stock)
{
    public void AddNewCard() => AddCard(CardCreator.CreateCard(CardSuit.Random, CardSeq.Random));

    public void AddNewDeck()
    {
        for (int i = 0; i < 52; i++)
            AddNewCard();
    }

    /// <summary>Takes the last card out of the deck.</summary>
    public Card GetLastCard()
    {
        if (cards.Count == 0)
            AddNewDeck();

        var card = cards[^1];
        RemoveCard(card);
        return card;
    }
}
