namespace Awards;

/// <summary>
/// Checks a scene's awards on its events, and shows the waiting ones in calm moments. It brings the award window along.
/// Some ids stand in two watchers under different names; what is tested is always the catalogue's condition for that id.
/// </summary>
public abstract class AwardWatcher : Component
{
    protected AwardWatcher() => this.With(awardPopUp);

    public GiveAwardPopUp awardPopUp { get; } = new();

    protected virtual bool isCalm => !PopUpsManager.isAnyPopUpShowedNow;

    protected static void Check(params ReadOnlySpan<Award> awards)
    {
        foreach (var award in awards)
            award.CheckAward();
    }

    protected static bool RestsInFront(PopUp? window) => window is not null && window.isCurrentPopUp() && !window.isAnimating();

    protected override void Tick()
    {
        if (!Global.isScreenChanging && isAnyAwardWaiting && isCalm)
            ShowWaitingAward();
    }

    /// <summary>No caption's letters are in the air.</summary>
    protected static bool isNoCaptionFlying => Widgets.CaptionLetter.flyingCount == 0;

    bool isAnyAwardWaiting => awardPopUp.popUp.state == PopUpState.Hidden && ProfileManager.currProfile?.awards.awaitingAwards.Count > 0;

    protected void ShowWaitingAward()
    {
        if (awardPopUp.popUp.state != PopUpState.Hidden || ProfileManager.currProfile?.awards.awaitingAwards is not [var id, ..] waiting)
            return;

        if (AwardsData.GetAward(id) is { } award)
            awardPopUp.Show(award);
        else
            waiting.RemoveAt(0);
    }
}
