namespace KorvoSolitaire.Cards;

/// <summary>Stays on the board until the key opens it.</summary>
public sealed class LockCard : ToolCard
{
    public override bool canBeHoverNow => GameLogic.currState == GameState.KeyAndLock;

    public override SerialCardType GetNewInstanceOfSerialCardType() => new SerialLock();

    public override Picture GetImage() => assets.GetLockImage();
}
