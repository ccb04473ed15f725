/*
 * Keeps a bonus solitaire's unlock flags and its wins, from which isPlayed is derived.
 */
using Korvo.Storage;

namespace Profiles;

[Stored]
public sealed class ProfileSolitaire(int solitaireIndex)
{
    public int solitaireIndex = solitaireIndex;
    public int howManyTimesWon;
    public bool isShowedUnlocked;
    public bool isUnlocked;

    public bool isPlayed => howManyTimesWon > 0;
}
