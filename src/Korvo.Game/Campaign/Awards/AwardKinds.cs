/*
 * Tests by which the catalogue's awards are earned. Most kinds take a threshold in the constructor
 * and compare one number of the current player, or of the level being played, with it.
 * Award.isAchieved reads isConditionMet after ruling out awards already held and locked collectors
 * ones, and CheckAward then gives the award. Nothing is counted here, so the profile or level
 * numbers must be up to date before a watcher checks.
 */
using KorvoSolitaire.Cards;
using KorvoSolitaire.Levels;

namespace Awards;

public sealed class Award_6Combos(int howMany) : Award
{
    public override bool isConditionMet => stats.combosStarted >= howMany;
}

public sealed class Award_BuildCastleObjects(int howManyObjects) : Award
{
    public override bool isConditionMet => stats.CalculateHowManyCastleObjectsPlayerBuild(player) >= howManyObjects;
}

public sealed class Award_BuyItemsInShop(int howMany) : Award
{
    public override bool isConditionMet => player.powerUps.powerUpsBought.Count >= howMany;
}

public sealed class Award_ChainsBroken(int howMany) : Award
{
    public override bool isConditionMet => stats.playedChains >= howMany;
}

public sealed class Award_CollectStars(int starsRequired) : Award
{
    public override bool isConditionMet => stats.stars >= starsRequired;
}

public sealed class Award_GoldCumulatively(int ammount) : Award
{
    public override bool isConditionMet => player.res.allGoldCollected >= ammount;
}

public sealed class Award_GoldInBank(int ammount) : Award
{
    /// <summary>
    /// Looks at the gold in hand at the moment of the check: a player who reaches 1000 and spends
    /// some before the next check does not earn award 6 then. Award_GoldCumulatively reads the
    /// collected total instead.
    /// </summary>
    public override bool isConditionMet => player.res.gold >= ammount;
}

/// <summary>An award for something done within the level being played.</summary>
public abstract class LevelAward : Award
{
    /// <summary>
    /// Null when there is no target or no level. Comparing null with a number by &gt;= gives false,
    /// so these awards are simply not earned outside a level.
    /// </summary>
    protected static LevelStats? levelStats => player.currTarget?.currLevel?.stats;
}

public sealed class Award_MakeCombo(int howHighCombo) : LevelAward
{
    public override bool isConditionMet => levelStats?.biggestCombo >= howHighCombo;
}

public sealed class Award_MakeNumberOfCombos(int howManyCombos) : LevelAward
{
    public override bool isConditionMet => levelStats?.combosDone >= howManyCombos;
}

/// <summary>
/// Inherits the false condition, so CheckAward cannot give it; AwardsMainGame calls
/// GiveAwardToPlayer instead.
/// </summary>
public sealed class Award_PlayCardsInSeconds : Award;

public sealed class Award_PlayCardsOfTheSuit : Award;

public sealed class Award_Ribbons(int howManyRibbons) : Award
{
    public override bool isConditionMet => stats.playedRibbons >= howManyRibbons;
}

public sealed class Award_SealsRemoved(int howManySeals) : Award
{
    public override bool isConditionMet => stats.playedSeals >= howManySeals;
}

public sealed class Award_SeqPlayed(CardSeq sequence, int howMany) : Award
{
    /// <summary>
    /// The numeric value of the sequence is the slot in playedSeq, so the enum's values and that
    /// table must stay in step.
    /// </summary>
    public override bool isConditionMet => stats.playedSeq[(int)sequence] >= howMany;
}

public sealed class Award_Win3StarLevels(int howManyStars) : Award
{
    public override bool isConditionMet => stats.stars3 >= howManyStars;
}

public sealed class Award_WinBonusGames(int howMany) : Award
{
    public override bool isConditionMet => stats.bonusSolitairesWon >= howMany;
}

public sealed class Award_WinClassic(int solitaireIndex, int howManyTimes) : Award
{
    /// <summary>
    /// The index counts from 0: award 8 asks for 7 wins in slot 0.
    /// </summary>
    public override bool isConditionMet => stats.classicSolitairesWon[solitaireIndex] >= howManyTimes;
}

public sealed class Award_WinQuests(int howManyQuests) : Award
{
    public override bool isConditionMet => player.CountPassedQuests() >= howManyQuests;
}

/// <summary>An award for winning levels of one type. Every test logs the count.</summary>
public abstract class WinsAward : Award
{
    /// <summary>
    /// Hands the count back unchanged, so that it can stand inside the comparison. An award that is
    /// held or still locked writes no line through isAchieved, which stops before the condition.
    /// </summary>
    protected static int Logged(string source, int wins)
    {
        Log.Info($"Award Check {source} = {wins}");
        return wins;
    }
}

public sealed class Award_WinChallengeLevels(int howManyLevels) : WinsAward
{
    public override bool isConditionMet => Logged("Profile.current.stats.wonChallenges", stats.wonChallenges) >= howManyLevels;
}

public sealed class Award_WinMahjongLevels(int howManyLevels) : WinsAward
{
    public override bool isConditionMet => Logged("Profile.current.stats.wonMahjongs", stats.wonMahjongs) >= howManyLevels;
}

public sealed class Award_WinSupersizeLevels(int howMany) : WinsAward
{
    public override bool isConditionMet => Logged("- Profile.current.stats.wonSupersize", stats.wonSupersize) >= howMany;
}
