/*
 * Checks the bonus game awards on a win, then shows the first waiting one without the isCalm test;
 * Tick brings any others once the summary window has opened.
 */
using static GameVars;

namespace Awards;

public sealed class BonusSolitaireAwards : AwardWatcher
{
    readonly Award win7KlondikeAward = GetAward(8), win3BonusGamesAward = GetAward(13);
    readonly Award win10BonusGames = GetAward(14), win20BonusGames = GetAward(27);

    public required PopUp miniSummaryPopUp { get; init; }

    protected override bool isCalm => miniSummaryPopUp.isCurrentPopUp() && !miniSummaryPopUp.isShowing;

    public void OnWin()
    {
        Check(win7KlondikeAward, win3BonusGamesAward, win10BonusGames, win20BonusGames);
        ShowWaitingAward();
    }
}
