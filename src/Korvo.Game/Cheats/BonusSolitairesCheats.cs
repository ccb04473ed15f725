/*
 * Releasing W or L ends a bonus solitaire as won or lost, but only while the game is active.
 */
using Cheats;

namespace MultiSolitaire;

public sealed class BonusSolitairesCheats : CheatKeys
{
    protected override void Tick()
    {
        if (!Logic.instance.isGameActive)
            return;

        OnRelease(Key.W, static () => Logic.instance.EndGame(isWon: true));
        OnRelease(Key.L, static () => Logic.instance.EndGame(isWon: false));
    }
}
