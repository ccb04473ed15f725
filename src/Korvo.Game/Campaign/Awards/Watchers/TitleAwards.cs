namespace Awards;

/// <summary>Checks nothing itself: it shows what the settings and the credits give, and what is left waiting from other scenes.</summary>
public sealed class TitleAwards : AwardWatcher
{
    public PopUp? creditsPopUp { get; init; }

    public PopUp? settingsPopUp { get; init; }

    protected override bool isCalm => base.isCalm || creditsPopUp?.isCurrentPopUp() == true || RestsInFront(settingsPopUp);
}
