/*
 * Checks the star awards when the map starts and the quest award whenever a quest is passed.
 */
using Awards;
using Profiles;
using static GameVars;

namespace Maps;

public sealed class MapAwards : AwardWatcher
{
    readonly Award stars1 = GetAward(1), stars2 = GetAward(2);
    readonly Award win50LevelsWith3Stars = GetAward(10), win180LevelsWith3Stars = GetAward(11);
    readonly Award win270LevelsWith3Stars = GetAward(31), win400LevelsWith3Stars = GetAward(32);

    public Award winQuests { get; } = GetAward(30);

    public void OnQuestPassed() => Check(winQuests);

    protected override void Started()
    {
        // Must come before the check, because the conditions compare the star totals in these
        // stats.
        Profile.current.stats.CalculateAllStars(Profile.current);
        Check(stars1, stars2, win50LevelsWith3Stars, win180LevelsWith3Stars, win400LevelsWith3Stars, win270LevelsWith3Stars);
    }
}
