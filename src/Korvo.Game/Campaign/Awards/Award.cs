using Profiles;

namespace Awards;

/// <summary>
/// An achievement. Once earned it waits in the profile until a watcher shows it, which also pays its price.
/// A plain award has no condition, and is only ever given directly.
/// </summary>
public class Award
{
    public required int awardId { get; init; }

    /// <summary>The gold it pays.</summary>
    public required int price { get; init; }

    /// <summary>It cannot be earned before the collectors content is open.</summary>
    public bool isCE { get; init; }

    public string title => TextManager.GetText($"Award{awardId}Title");

    public string description => TextManager.GetText($"Award{awardId}Descr");

    public string picture => $"awards/award-{awardId}";

    /// <summary>The current player has it, whether or not it was shown yet.</summary>
    public bool isHeld => ProfileManager.currProfile?.awards.isAward(awardId) == true;

    /// <summary>The current player has earned it but does not hold it yet.</summary>
    public bool isAchieved => !isHeld && (!isCE || player.isCEUnlocked) && isConditionMet;

    public virtual bool isConditionMet => false;

    protected static Profile player => Profile.current;

    protected static ProfileStats stats => player.stats;

    /// <summary>Gives it when it is achieved, and tells whether it was.</summary>
    public bool CheckAward()
    {
        if (!isAchieved)
            return false;

        GiveAwardToPlayer();
        return true;
    }

    /// <summary>Gives it whatever its condition, unless it is held.</summary>
    public void GiveAwardToPlayer()
    {
        if (!isHeld)
            ProfileManager.currProfile?.awards.UnlockAward(awardId);
    }
}
