using KorvoSolitaire.Cards;

namespace KorvoSolitaire;

/// <summary>Lifts a key off its card and hands it to the opening of its lock.</summary>
public sealed class KeyMouseObject : Component
{
    KeyCard? keyCard;

    /// <summary>Where the key sets off from.</summary>
    public Vector3 animKeyPosition => Node.WorldPosition;

    public void SetKeyCard(KeyCard key)
    {
        GameLogic.SetState(GameState.KeyAndLock);
        keyCard = key;
        Node.WorldPosition = key.Node.WorldPosition;
        key.card.UnHoverNow();
        key.Node.Active = false;
    }

    public void OnLockCardClicked(LockCard lockCard)
    {
        LockOpening.Open(lockCard, keyCard!, this);
        GameLogic.SetState(GameState.UnlockingLock);
        keyCard = null;
    }
}
