namespace KorvoSolitaire.Cards;

/// <summary>A card that stands in for another one, which stays on the board.</summary>
public abstract class FantomCard : Card
{
    public required Card targetCard;
}
