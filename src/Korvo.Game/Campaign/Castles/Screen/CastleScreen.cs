/*
 * Runs a visit to the castle: it starts up the handle and the bar, settles purchases, shows two
 * tutorial tips and picks the scene that follows. CastleButton calls Click_Buy once it has checked
 * the price. Click_Play leads to the map, or to the ending when that is due. Progress is kept in
 * the current Profile, which is saved at the start and after each purchase.
 */
using FrontEnd;
using Profiles;

namespace Castles;

/// <summary>The screen on which emeralds become a castle.</summary>
public sealed class CastleScreen : Component
{
    const float TipHeight = 3;

    public static CastleScreen instance => Sole<CastleScreen>.Instance;

    public required CastleHandle castleHandle { get; init; }

    public required CastleBar castleBar { get; init; }

    public required Node emeraldsLabelPoint { get; init; }

    public required Node tutorialPlayPoint { get; init; }

    /// <summary>
    /// Read once, since GoToEnding still needs the flow of this visit after AdvanceFlow has been
    /// called on the profile.
    /// </summary>
    public FlowType flowType { get; } = Player.currFlowType;

    public Action? onSomethingBought { get; set; }

    static Profile Player => Profile.current;

    bool IsCollectors => flowType == FlowType.Collectors;

    public void Click_Buy(CastleObject castleObject)
    {
        Scene.Root.Add(CastleParticles.Payment().At(emeraldsLabelPoint.WorldXY)).Node.Destroy(delay: 3);
        // Record and payment both precede Save, so that the saved profile holds the two together;
        // the price colours are refreshed only after paying.
        castleHandle.profileCastle.BuildCastleObject(castleObject.objectId);
        Player.res.PayWithEmeralds(castleObject.price);
        castleObject.OnBuy();
        castleBar.UpdatePricesColors();
        ProfileManager.Save();
        onSomethingBought?.Invoke();
    }

    public void Click_Menu()
    {
        SoundManager.Play_Click();
        Global.ChangeScene(IsCollectors ? "Premiums" : "TitleScreen");
    }

    public void Click_Play()
    {
        SoundManager.Play_Click();
        if (ShouldEndingBeShowed())
            GoToEnding();
        else
            Global.ChangeScene(IsCollectors ? "MapCE" : "MapSE");
    }

    /// <summary>
    /// Due only when the flow's castles and normal levels are all done and its flag is not yet up.
    /// </summary>
    public bool ShouldEndingBeShowed() => !(IsCollectors ? Player.flags.ceEndingUnlocked : Player.flags.isEndingShowed)
        && Player.CastleFlowByFlow(flowType).isEveryCastleBuild()
        && Player.FlowByType(flowType).isEveryNormalLevelPassed();

    public void OnBuildingButtonsFinishedIntroAnimation()
    {
        if (!Settings.isTutorial || Player.tutorial.isCastleInfoShowed || castleBar.FindAffordableButton() is not { } button)
            return;

        // The callback keeps the marks of this profile, even if another one is current by the time
        // it runs.
        var marks = Player.tutorial;
        UniversalTutorial.Show("CastleTipBuild", TipHeight, shown: () => marks.isCastleInfoShowed = true).PointArrow(button.topPoint);
    }

    protected override void Started()
    {
        Player.currFlow.currScene = SceneType.Castle;
        // Loads the castle and its record, on which the next steps depend.
        castleHandle.Init();

        // A castle can be whole and not yet marked so, when the game was stopped between the two.
        castleHandle.CheckCompletion();
        castleBar.Init();
        ProfileManager.Save();
    }

    protected override void Tick()
    {
        if (Global.isScreenChanging)
            return;

        if (Keys.WentDown(Key.Escape) && !PopUpsManager.isAnyPopUpShowedNow)
            Click_Menu();

        if (Settings.isTutorial && !Player.tutorial.isCastlePlayShowed && castleHandle.profileCastle.isAnyBuildingBuild)
        {
            var marks = Player.tutorial;
            UniversalTutorial.Show("CastleTipPlay", TipHeight, shown: () => marks.isCastlePlayShowed = true).PointArrow(tutorialPlayPoint);
        }
    }

    void GoToEnding()
    {
        // EndingScreen reads this on its closing click, so it is set before the scene changes.
        EndingScreen.sceneToGetBack = SceneType.CEMap;
        if (IsCollectors)
            Player.flags.ceEndingUnlocked = true;
        else
            Player.flags.endingUnlocked = true;

        if (Player.currFlowType == FlowType.Standard)
            Player.AdvanceFlow();
        Global.ChangeScene(IsCollectors ? "EndingCE" : "EndingSE");
    }
}
