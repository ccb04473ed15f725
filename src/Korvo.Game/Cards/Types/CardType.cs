namespace KorvoSolitaire.Cards;

/// <summary>What a card is: its rank and suit, its picture, and what a click on it does.</summary>
public abstract class CardType : CardComponent
{
    public virtual bool canBeHoverNow => true;

    public virtual bool coverAnimatingNotAllowed => false;

    public virtual CardSeq cardSeq => CardSeq.Random;

    public virtual CardSuit cardSuit => CardSuit.NONE;

    protected static SolitaireAssets assets => SolitaireAssets.instance;

    /// <summary>A stored record of this type and its data.</summary>
    public abstract SerialCardType GetNewInstanceOfSerialCardType();

    public abstract Picture? GetImage();

    public virtual void PutSerialData(SerialCardType record)
    {
    }

    public virtual void SetSeqAndSuit(CardSeq newSeq, CardSuit newSuit)
    {
    }

    /// <summary>Runs only for a card that the level's matching rule lets play.</summary>
    public virtual void OnCardClicked()
    {
    }

    public virtual void OnUncoveredOnBoard()
    {
    }

    protected void PlayToWaste()
    {
        ActionReporter.Player_PlaysCard(card);
        card.controler.PlayCard_FromBoard();
        CardsSlider.OnPlayerMoveMade();
    }
}
