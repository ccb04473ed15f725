using Profiles;

namespace Awards;

/// <summary>An achievement. This base has no condition: it is only ever given directly.</summary>
public class Award
{
    public required int awardId { get; init; }

    /// <summary>The gold that it pays.</summary>
    public required int price { get; init; }

    /// <summary>It can be earned only once the collectors content is open.</summary>
    public bool isCE { get; init; }

    public bool isAchieved => !Profile.current.awards.isAward(awardId) && (!isCE || Profile.current.isCEUnlocked) && isConditionMet;

    protected virtual bool isConditionMet => false;

    public bool CheckAward()
    {
        bool achieved = isAchieved;
        if (achieved)
            GiveAwardToPlayer();
        return achieved;
    }

    public void GiveAwardToPlayer()
    {
        if (ProfileManager.currProfile?.awards is { } awards && !awards.isAward(awardId))
            awards.UnlockAward(awardId);
    }
}
