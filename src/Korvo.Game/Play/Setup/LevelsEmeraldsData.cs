/*
 * SetTarget prepares the emerald count of a map level. It strips from the first board the serial
 * resources that the profile already owns, then records how many emeralds the level lists and how
 * many of those are owned; collectedEmeralds adds the ones gathered in the current level.
 */
using KorvoSolitaire;
using KorvoSolitaire.Cards;
using Profiles;

namespace Game;

/// <summary>Counts the emeralds of a map level, and keeps off its board what the player has collected before.</summary>
public sealed class LevelsEmeraldsData
{
    public int maxEmeraldsForCurrentLevel { get; private set; }

    public int emeraldsCollectedEarlier { get; private set; }

    public int collectedEmeralds => emeraldsCollectedEarlier + GameLogic.currLevel.stats.emeraldsCollected;

    public void SetTarget(ProfileTarget target)
    {
        // A target that is not a normal level changes nothing, so both counts keep their previous
        // values.
        if (!target.isThisNormalLevel)
            return;
        var owned = Profile.current.res;
        target.GetLevel().boards[0].cards.RemoveAll(card => card is SerialResource piece && owned.isResourceCollected(piece.resId));
        var emeralds = FlowResources.GetEmeraldsListForLevel(target.levelNumber, target.flowType);
        maxEmeraldsForCurrentLevel = emeralds.Count;
        emeraldsCollectedEarlier = emeralds.Count(emerald => owned.isResourceCollected(emerald.resId));
    }
}
