/*
 * A click either opens the uncovered lock card through the shared key object or shakes the key and
 * changes nothing else here.
 */
namespace KorvoSolitaire.Cards;

/// <summary>Opens the board's lock card once both are uncovered.</summary>
public sealed class KeyCard : ToolCard
{
    public override SerialCardType GetNewInstanceOfSerialCardType() => new SerialKey();

    public override Picture GetImage() => assets.GetKeyImage();

    public override void OnCardClicked()
    {
        // The pattern also fails when there is no lock card, so a missing lock ends in the same
        // shake as a covered one.
        if (GameLogic.instance.board.GetLockCard() is not { isUncovered: true, cardType: LockCard lockCard })
        {
            card.Shake();
            return;
        }

        GameLogic.keyObject.SetKeyCard(this);
        GameLogic.keyObject.OnLockCardClicked(lockCard);
    }
}
