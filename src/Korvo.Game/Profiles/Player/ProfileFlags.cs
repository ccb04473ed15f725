/*
 * Holds one-time flags and two parallel creature arrays, one for what is unlocked and one for what
 * is switched on. CheckCreatureUnlocked rebuilds the first from the quests of both flows.
 */
using Korvo.Storage;

namespace Profiles;

/// <summary>What has happened or been shown once, and the creatures.</summary>
[Stored]
public sealed class ProfileFlags : ProfileElementAbstract
{
    const int Creatures = 32, FreeCreatures = 8;

    public bool endingUnlocked, ceEndingUnlocked;
    public bool isBonusSolitaireInfoShowed, isMahjongInfoShowed, isEndingShowed, isCEEndingShowed, isQuestPopUpShowedOnce;
    public bool isSEInfoAboutNotAllFlowFinished, isCEInfoAboutNotAllFlowFinished;
    public bool isTemporaryStylishJack, isTemporaryInquisitor;
    /// <summary>
    /// At the start, indexes 0 to 7 are unlocked and 8 to 31 are not.
    /// </summary>
    public bool[] isCreatureUnlocked = [.. Enumerable.Range(0, Creatures).Select(index => index < FreeCreatures)];
    public bool[] isCreatureOn = [.. Enumerable.Repeat(true, Creatures)];

    public bool isEndingUnlocked { get => endingUnlocked; set => endingUnlocked = value; }

    public bool isCEEndingUnlocked { get => ceEndingUnlocked; set => ceEndingUnlocked = value; }

    /// <summary>After the free ones, each creature is won by a quest: first the standard flow's, then the collectors flow's.</summary>
    public void CheckCreatureUnlocked(Profile profile)
    {
        var questIds = Enumerable.Range(1, Profile.maxQuests);
        // Quest numbers start at 1, so standard quest 1 lands at index 8, and collectors quest 1
        // at 8 + Profile.maxQuests. The length stays at 32 only if maxQuests is 12.
        isCreatureUnlocked =
        [
            .. Enumerable.Repeat(true, FreeCreatures),
            .. questIds.Select(profile.standardFlow.isQuestPassed),
            .. questIds.Select(profile.collectorsFlow.isQuestPassed),
        ];
    }

    /// <summary>
    /// The temporary award flags are left alone: ProfileAwards empties its lists at a new game, and
    /// these flags still tell what was earned before it.
    /// </summary>
    public override void OnStartNewGame()
    {
        endingUnlocked = ceEndingUnlocked = isEndingShowed = isCEEndingShowed = false;
        isBonusSolitaireInfoShowed = isMahjongInfoShowed = isQuestPopUpShowedOnce = false;
        isSEInfoAboutNotAllFlowFinished = isCEInfoAboutNotAllFlowFinished = false;
    }
}
