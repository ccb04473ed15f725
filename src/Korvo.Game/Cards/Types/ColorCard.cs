/*
 * The suit from the stored record decides the picture and is offered for matching, while cardSeq
 * keeps the base class's Random. A click plays the card to the waste.
 */
namespace KorvoSolitaire.Cards;

/// <summary>A card with a suit but no rank.</summary>
public sealed class ColorCard : CardType
{
    public CardSuit suit = CardSuit.Clubs;

    public override CardSuit cardSuit => suit;

    public override SerialCardType GetNewInstanceOfSerialCardType() => new SerialColorCard(suit);

    public override void PutSerialData(SerialCardType record)
    {
        suit = ((SerialColorCard)record).suit;
        Node.Name = $"Color Card {suit}";
    }

    public override Picture? GetImage() => assets.GetColorCardImage(suit);

    public override void OnCardClicked() => PlayToWaste();
}
