/*
 * InitAdding gathers the plain standard cards without addons from the first board and hands the
 * same list to the wild card step, then to the butterfly step. Each step advances its own counter
 * in the profile and acts only when the interval, the cap and the bought power-up allow it. A card
 * turned wild leaves the list, so it can't be picked for the butterfly too.
 */
using KorvoSolitaire.Cards;
using KorvoSolitaire.Levels;
using Profiles;

namespace KorvoSolitaire;

/// <summary>Every few fresh levels, hides a wild card or a butterfly on the board for a player who has bought that.</summary>
public static class WildCardsAndJokersAdder
{
    const int MoreWildCardsItem = 26, MoreJokersItem = 27;

    static ProfilePowerUps powerUps => Profile.current.powerUps;

    public static void InitAdding(Level level)
    {
        var candidates = level.boards[0].cards.FindAll(card => card is { type: SerialStandard, addons.Count: 0 });
        InitLevel_WildCards(candidates);
        InitLevel_Jokers(candidates, level);
    }

    static void InitLevel_WildCards(List<SerialCard> candidates)
    {
        int interval = powerUps.isPowerUp(MoreWildCardsItem) ? Constants.levelsToWildCard2 : Constants.levelsToWildCard;
        // The increment comes first in the chain, so the counter grows even when the cap or a
        // missing power-up stops the addition. With an interval of 3, two calls after a reset
        // return here and the third goes on.
        if (++powerUps.levelsSinceLastWildCard < interval
            || powerUps.CountWildCards() >= Constants.maxWildCars
            || !powerUps.isPowerUp(PowerUpType.WildCardAvailabler))
            return;
        // The count restarts even if no card is free, whereas the joker step keeps its count then
        // and tries again on the next call.
        powerUps.levelsSinceLastWildCard = 0;
        if (candidates.Count == 0)
            return;
        var chosen = Dice.Pick(candidates);
        chosen.TurnToWildCard();
        candidates.Remove(chosen);
    }

    static void InitLevel_Jokers(List<SerialCard> candidates, Level level)
    {
        int interval = powerUps.isPowerUp(MoreJokersItem) ? Constants.levelsToJoker2 : Constants.levelsToJoker;
        if (++powerUps.levelsSinceLastJoker < interval
            || powerUps.CountJokers() >= Constants.maxJokers
            || !powerUps.isPowerUp(PowerUpType.JokerAvailabler)
            || candidates.Count == 0)
            return;
        Log.Info("ADD JOKER");
        level.isButterfly = true;
        powerUps.levelsSinceLastJoker = 0;
        Dice.Pick(candidates).AddButterfly();
    }
}
