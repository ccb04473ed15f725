/*
 * Tracks awards in two lists: UnlockAward queues an id in awaitingAwards, and OnAwardGiveShowed
 * moves it to awardsAchieved once it has been shown. isAward looks in both lists, while
 * UnlockAwardNow skips the queue.
 */
using Korvo.Storage;

namespace Profiles;

/// <summary>Awards wait here until a calm moment shows them.</summary>
[Stored]
public sealed class ProfileAwards : ProfileElementAbstract
{
    /// <summary>The two awards that can be earned before the first game, which gives them back.</summary>
    public const int StylishJack = 3, Inquisitor = 20;

    public List<int> awardsAchieved = [];
    public List<int> awaitingAwards = [];

    public void UnlockAward(int awardId)
    {
        // A missing profile fails this pattern too, and the award is then only queued. The |=
        // keeps a flag that an earlier award has set.
        if (ProfileManager.currProfile is { isContinueAllowed_SE: false, flags: var flags })
        {
            flags.isTemporaryInquisitor |= awardId == Inquisitor;
            flags.isTemporaryStylishJack |= awardId == StylishJack;
        }

        awaitingAwards.Add(awardId);
    }

    public void UnlockAwardNow(int awardId) => awardsAchieved.Add(awardId);

    public void OnAwardGiveShowed(int awardId)
    {
        awaitingAwards.Remove(awardId);
        // The check keeps an id from entering awardsAchieved twice, even if it was queued more
        // than once.
        if (!isAwardShowed(awardId))
            awardsAchieved.Add(awardId);
    }

    public bool isAward(int awardId) => isAwardShowed(awardId) || isAwardNotShowed(awardId);

    public bool isAwardShowed(int awardId) => awardsAchieved.Contains(awardId);

    public bool isAwardNotShowed(int awardId) => awaitingAwards.Contains(awardId);

    public void ClearAwards() => (awardsAchieved, awaitingAwards) = ([], []);

    public string GetAwardsString() => $"AWAITING AWARDS: {Ids(awaitingAwards)}\nAWARDS ACHIEVED: {Ids(awardsAchieved)}\n";

    public override void OnStartNewGame() => ClearAwards();

    static string Ids(List<int> ids) => string.Concat(ids.Select(id => $"{id} "));
}
