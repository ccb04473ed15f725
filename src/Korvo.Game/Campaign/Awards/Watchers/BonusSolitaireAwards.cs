namespace Awards;

public sealed class BonusSolitaireAwards : AwardWatcher
{
    readonly Award win7KlondikeAward = Find(8), win3BonusGamesAward = Find(13), win10BonusGames = Find(14), win20BonusGames = Find(27);

    public required PopUp miniSummaryPopUp { get; init; }

    protected override bool isCalm => miniSummaryPopUp.isCurrentPopUp() && !miniSummaryPopUp.isShowing;

    public void OnWin()
    {
        Check(win7KlondikeAward, win3BonusGamesAward, win10BonusGames, win20BonusGames);
        ShowWaitingAward();
    }
}
