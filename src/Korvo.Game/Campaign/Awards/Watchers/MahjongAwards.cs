/*
 * Checks the mahjong award on a win and shows a waiting award at once, without waiting for the
 * summary window to rest.
 */
using Profiles;
using static GameVars;

namespace Awards;

public sealed class MahjongAwards : AwardWatcher
{
    readonly Award win90MahjongLevels = GetAward(26);

    public required PopUp miniSummaryPopUp { get; init; }

    protected override bool isCalm => RestsInFront(miniSummaryPopUp);

    public void OnWin()
    {
        Log.Info($"OnWin() Won: {Profile.current.stats.wonMahjongs}");
        Check(win90MahjongLevels);
        ShowWaitingAward();
    }
}
