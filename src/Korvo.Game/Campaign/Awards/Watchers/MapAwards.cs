using Awards;
using Profiles;

namespace Maps;

public sealed class MapAwards : AwardWatcher
{
    readonly Award stars1 = Find(1), stars2 = Find(2);
    readonly Award win50LevelsWith3Stars = Find(10), win180LevelsWith3Stars = Find(11);
    readonly Award win270LevelsWith3Stars = Find(31), win400LevelsWith3Stars = Find(32);

    public Award winQuests { get; } = Find(30);

    public void OnQuestPassed() => Check(winQuests);

    protected override void Started()
    {
        Profile.current.stats.CalculateAllStars(Profile.current);
        Check(stars1, stars2, win50LevelsWith3Stars, win180LevelsWith3Stars, win400LevelsWith3Stars, win270LevelsWith3Stars);
    }
}
