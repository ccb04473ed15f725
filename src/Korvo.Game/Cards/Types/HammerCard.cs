/*
 * A click reports the move and starts the effect before the card leaves the board. Unlike
 * AdderCard, it does not clear the undo history here.
 */
namespace KorvoSolitaire.Cards;

/// <summary>Breaks one chain of every chained card.</summary>
public sealed class HammerCard : ToolCard
{
    public override SerialCardType GetNewInstanceOfSerialCardType() => new SerialHammer();

    public override Picture GetImage() => assets.GetHammerImage();

    public override void OnCardClicked()
    {
        ActionReporter.Player_PlaysHammer(card);
        EffectsManager.instance.OnHammerPlayed(card);
        LeaveBoard();
    }
}
