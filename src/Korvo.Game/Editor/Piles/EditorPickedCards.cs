using KorvoSolitaire.Cards;

namespace KorvoSolitaire.LevelEditor;

/// <summary>The selected board cards, in the order picked, and what can be done to them all at once.</summary>
public sealed class EditorPickedCards(EditorBoard board, EditorDeck deck)
{
    public readonly List<Card> pickedCards = [];

    IEnumerable<Standard> standardCards => pickedCards.Select(card => card.cardType).OfType<Standard>();

    /// <summary>Picks a card, or lets it go if it is picked already.</summary>
    public void AddPickedCard(Card card)
    {
        if (pickedCards.Contains(card))
            RemoveCardFromPickedList(card);
        else
        {
            pickedCards.Add(card);
            card.MarkNow();
        }
    }

    public void RemoveCardFromPickedList(Card card)
    {
        card.UnMark();
        pickedCards.Remove(card);
    }

    public void ClearPickedCards()
    {
        pickedCards.ForEach(card => card.UnMark());
        pickedCards.Clear();
    }

    public void PickAllCards() => PickOnly(board.cards);

    /// <summary>The deck gets an undealt card for it, so the level keeps its number of cards.</summary>
    public void DeleteCard(Card card, bool checkCover)
    {
        RemoveCardFromPickedList(card);
        board.RemoveCard(card);
        card.RemoveAllAddons();
        if (card.cardType is Standard standard)
        {
            standard.SetSeqAndSuit(CardSeq.Random, CardSuit.Random);
            deck.AddCard(card);
        }
        else
        {
            card.DestroyMeNow();
            deck.AddNewCard();
        }

        if (checkCover)
            board.CheckCover();
    }

    public void DeletePickedCards()
    {
        foreach (var card in pickedCards.ToArray())
            DeleteCard(card, checkCover: false);
        board.CheckCover();
    }

    /// <summary>Lays a card from the deck on each picked one and picks those instead. Only the position is copied.</summary>
    public void DuplicatePickedCards()
    {
        PickOnly(pickedCards.ConvertAll(original =>
        {
            var copy = deck.GetLastCard();
            board.AddCard(copy);
            copy.Node.XY = original.Node.XY;
            return copy;
        }));
        board.CheckCover();
    }

    public void SetCardsSeq(CardSeq seq)
    {
        foreach (var card in standardCards)
            card.SetSeqAndSuit(seq, card.suit);
    }

    public void SetCardsSuit(CardSuit suit)
    {
        foreach (var card in standardCards)
            card.SetSeqAndSuit(card.seq, suit);
    }

    void PickOnly(List<Card> cards)
    {
        ClearPickedCards();
        cards.ForEach(AddPickedCard);
    }
}
