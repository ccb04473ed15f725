using Awards;
using KorvoSolitaire;
using KorvoSolitaire.Cards;

namespace Profiles;

/// <summary>
/// Mends what a player owns and what the game remembers of them: every count within what play can reach, each award and each
/// pick-up once, and only what the game knows.
/// </summary>
static class PlayerRecordsCheck
{
    /// <summary>More than any count of play comes near, and far enough below the largest number that adding to it stays sound.</summary>
    public const int MostCount = 100_000_000;

    public static void Check(Profile profile, string of, Repairs repairs)
    {
        Check(profile.flags = repairs.Need(profile.flags, $"{of}'s flags", () => new ProfileFlags()), of, repairs);
        Check(profile.awards = repairs.Need(profile.awards, $"{of}'s awards", () => new ProfileAwards(), isMade: true), of, repairs);
        Check(profile.stats = repairs.Need(profile.stats, $"{of}'s statistics", () => new ProfileStats()), of, repairs);
        Check(profile.res = profile.res ?? new(), of, repairs);
        Check(profile.powerUps = profile.powerUps ?? new(), of, repairs);
    }

    /// <summary>A count that play makes, brought into its range.</summary>
    public static int Count(int value, string what, Repairs repairs, int most = MostCount) =>
        repairs.Within(value, 0, most, what, Math.Clamp(value, 0, most));

    static void Check(ProfileFlags flags, string of, Repairs repairs)
    {
        var fresh = new ProfileFlags();
        flags.isCreatureUnlocked = repairs.Array(flags.isCreatureUnlocked, $"{of}'s creatures", () => [.. fresh.isCreatureUnlocked]);
        flags.isCreatureOn = repairs.Array(flags.isCreatureOn, $"{of}'s creature switches", () => [.. fresh.isCreatureOn]);
    }

    static void Check(ProfileAwards awards, string of, Repairs repairs)
    {
        HashSet<int> achieved = [], waiting = [];
        awards.awardsAchieved = repairs.Values(awards.awardsAchieved, $"{of}'s awards", IsKnown, achieved.Add, isMade: true);
        awards.awaitingAwards = repairs.Values(awards.awaitingAwards, $"{of}'s awaiting awards", IsKnown,
            id => !achieved.Contains(id) && waiting.Add(id), isMade: true);

        static bool IsKnown(int id) => Array.Exists(AwardsData.awards, award => award.awardId == id);
    }

    static void Check(ProfileStats stats, string of, Repairs repairs)
    {
        // Older files lack these arrays, which are made anew without a word; an array of the wrong length is a damage.
        stats.OnLoaded();
        var fresh = new ProfileStats();
        stats.playedSeq = repairs.Array(stats.playedSeq, $"{of}'s ranks played", () => new int[fresh.playedSeq.Length]);
        stats.playedSuit = repairs.Array(stats.playedSuit, $"{of}'s suits played", () => new int[fresh.playedSuit.Length]);
        stats.classicSolitairesWon = repairs.Array(stats.classicSolitairesWon, $"{of}'s solitaires won",
            () => new int[fresh.classicSolitairesWon.Length]);
        foreach (var (counts, what) in ((int[], string)[])[(stats.playedSeq, "ranks played"), (stats.playedSuit, "suits played"),
            (stats.classicSolitairesWon, "solitaires won")])
        {
            for (int i = 0; i < counts.Length; i++)
                counts[i] = Count(counts[i], $"{of}'s {what} {i}", repairs);
        }

        (stats.stars, stats.stars3) = (Count(stats.stars, $"{of}'s stars", repairs), Count(stats.stars3, $"{of}'s three-star levels", repairs));
        stats.bonusSolitairesWon = Count(stats.bonusSolitairesWon, $"{of}'s solitaires won", repairs);
        (stats.playedSeals, stats.playedIce) = (Count(stats.playedSeals, $"{of}'s seals", repairs), Count(stats.playedIce, $"{of}'s ice", repairs));
        (stats.playedChains, stats.playedRibbons) =
            (Count(stats.playedChains, $"{of}'s chains", repairs), Count(stats.playedRibbons, $"{of}'s ribbons", repairs));
        stats.playedKeysAndLocks = Count(stats.playedKeysAndLocks, $"{of}'s keys and locks", repairs);
        stats.combosStarted = Count(stats.combosStarted, $"{of}'s runs", repairs);
        (stats.wonMahjongs, stats.wonChallenges, stats.wonSupersize) = (Count(stats.wonMahjongs, $"{of}'s mahjongs won", repairs),
            Count(stats.wonChallenges, $"{of}'s challenges won", repairs), Count(stats.wonSupersize, $"{of}'s supersize levels won", repairs));
    }

    static void Check(ProfileResources res, string of, Repairs repairs)
    {
        // A pick-up is found once: an emerald is spent or still to spend, never both, and counts once in all that were found.
        HashSet<string> spent = [], toSpend = [], found = [], gold = [];
        res.emeraldsSpend = repairs.Values(res.emeraldsSpend, $"{of}'s spent emeralds", HasId, piece => spent.Add(piece.resId), isMade: true);
        res.emeraldsToSpend = repairs.Values(res.emeraldsToSpend, $"{of}'s emeralds", HasId,
            piece => !spent.Contains(piece.resId) && toSpend.Add(piece.resId), isMade: true);
        res.allEmeraldsCollected = repairs.Values(res.allEmeraldsCollected, $"{of}'s emeralds found", HasId, piece => found.Add(piece.resId), isMade: true);
        res.goldCollected = repairs.Values(res.goldCollected, $"{of}'s gold found", HasId, piece => gold.Add(piece.resId), isMade: true);
        res.gold = Count(res.gold, $"{of}'s gold", repairs);
        res.allGoldCollected = repairs.Within(res.allGoldCollected, res.gold, MostCount, $"{of}'s gold earned", Math.Clamp(res.allGoldCollected, res.gold, MostCount));
    }

    static bool HasId(ResData piece) => piece.resId is not null;

    static void Check(ProfilePowerUps powerUps, string of, Repairs repairs)
    {
        // Each item is bought once, and only the kinds that have a level; anything else would count a level past its array.
        HashSet<int> seen = [];
        powerUps.powerUpsBought = repairs.Values(powerUps.powerUpsBought, $"{of}'s power-ups",
            id => PowerUpData.GetPowerUpData(id) is { type: < PowerUpType.WildCard and >= 0 }, seen.Add, isMade: true);
        powerUps.OnLoaded();
        powerUps.wildCards = repairs.List(powerUps.wildCards, $"{of}'s wild cards",
            card => card.seq is >= CardSeq.Ace and <= CardSeq.Joker, isMade: true);
        var fresh = new ProfilePowerUps();
        powerUps.cardsPlayed = repairs.Array(powerUps.cardsPlayed, $"{of}'s tool charges", () => new int[fresh.cardsPlayed.Length]);
        for (int i = 0; i < powerUps.cardsPlayed.Length; i++)
            powerUps.cardsPlayed[i] = Count(powerUps.cardsPlayed[i], $"{of}'s tool charge {i}", repairs);
        powerUps.skippers = Count(powerUps.skippers, $"{of}'s quest jokers", repairs, Constants.maxSkippers);
        powerUps.levelsSinceLastWildCard = Count(powerUps.levelsSinceLastWildCard, $"{of}'s levels since a wild card", repairs);
        powerUps.levelsSinceLastJoker = Count(powerUps.levelsSinceLastJoker, $"{of}'s levels since a joker", repairs);

        // These follow from the items bought, so they are worked out again.
        if (powerUps is not { powerUpLevel.Length: 12, isCardsRelatedPowerup.Length: 3 }
            || powerUps.maxCardsPlayed is { } charges && (charges.GetLength(0), charges.GetLength(1)) != (2, 3))
        {
            repairs.Note($"{of}'s power-up levels were damaged");
            (powerUps.powerUpLevel, powerUps.isCardsRelatedPowerup) = (fresh.powerUpLevel, fresh.isCardsRelatedPowerup);
            powerUps.PreparePowerUpsData();
        }
    }
}
