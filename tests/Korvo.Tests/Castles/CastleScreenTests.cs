/*
 * Plays the castle scene through the real game and checks what a purchase, a preview, a tip, a
 * window or a resize leaves on screen and in the profile. The test framework makes a new instance
 * for each test, so each starts from its own campaign, and Dispose ends it. Tests act through the
 * playthrough with clicks, keys and waits in game seconds, then read the static singletons for the
 * result. Those singletons are looked up afresh at each use, which is what lets a test restart the
 * game halfway and compare the saved state.
 */
using Castles;
using FrontEnd;
using GameFramework;
using Korvo.Playtest;
using Profiles;
using Widgets;
using static Korvo.Playtest.CastlePlay;

namespace Korvo.Tests;

public sealed class CastleScreenTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the campaign exists by the time the
    /// tutorial setting is changed below.
    /// </summary>
    readonly Playthrough game = NewCampaign();

    /// <summary>
    /// Tips would otherwise appear over the castle and react to the clicks of tests that are not
    /// about them, so those that need tips switch this back on.
    /// </summary>
    public CastleScreenTests() => Settings.isTutorial = false;

    static Profile Player => Profile.current;

    /// <summary>
    /// Read through the current profile at each use. After a restart it therefore gives the loaded
    /// record, not the one the purchases were made on.
    /// </summary>
    static ProfileCastle Record => Player.currCastle!;

    static Castle Shown => CastleScreen.instance.castleHandle.currCastle;

    public void Dispose() => game.Dispose();

    [Fact]
    public void APurchaseIsPaidShownAndSavedAndAnOfferTooDearIsRefused()
    {
        game.OpenCastle();
        // Both buttons are taken before the purchase, because buying removes one from the bar and
        // would shift the indices.
        var (offer, other) = (Bar.buttons[0], Bar.buttons[1]);
        Assert.All(Bar.buttons, button => Assert.Equal(1, button.castleObject.layer));
        Assert.DoesNotContain(Shown.objects, thing => thing.Node.Active);

        // Exactly the first price is given, so the purchase leaves 0 and the second click can only
        // fail for lack of emeralds.
        GiveEmeralds(offer.castleObject.price);
        game.Click(offer.button);
        // Long enough for the build effect to end and for the pause after a purchase to pass, so
        // that pause is not what refuses the next click.
        game.Wait(3.5f);
        game.Click(other.button);

        Assert.Equal(0, Player.res.emeralds);
        Assert.Equal(1, Opacity(offer.castleObject));
        Assert.True(offer.IsDestroyed);
        Assert.Null(Scene.Find<CastleBuildEffect>());
        // The remaining three buttons close up around the centre, two units apart.
        Assert.Equal([-2, 0, 2], Bar.buttons.Select(button => button.Node.X));
        Assert.Equal(new Color(1, 0, 0), other.label_Price.Color);

        StartAgain();
        Assert.Equal(SceneType.Castle, Player.currFlow.currScene);
        // The offer belongs to the run before the restart, so only its id is compared. The one
        // active object must be the one that was bought.
        Assert.Equal([offer.castleObject.objectId], Shown.objects.Where(thing => thing.Node.Active).Select(thing => thing.objectId));
    }

    [Fact]
    public void NoSecondPurchaseIsTakenForHalfASecond()
    {
        // Enough for two purchases, as the last click proves, so the refusal in between comes from
        // the time and not from the price.
        GiveEmeralds(30);
        game.OpenCastle();
        game.BuyCastleObject();
        game.Wait(0.25f);
        game.Click(Bar.buttons[^1].button);
        Assert.Single(Record.objectsBuild);

        // Together with the 0.25 before, 0.55 seconds have passed since the first purchase
        // returned, just over the half second.
        game.Wait(0.3f);
        game.Click(Bar.buttons[^1].button);
        Assert.Equal(2, Record.objectsBuild.Count);
    }

    [Fact]
    public void APreviewOutlivesTheFadeOfTheOneBeforeAndNeverHidesWhatIsBought()
    {
        GiveEmeralds(9);
        game.OpenCastle();
        var (thing, onButton) = (Bar.buttons[0].castleObject, Bar.buttons[0].Node.WorldXY);
        Rest(onButton, 0.8f);
        // A tenth of a second off the button starts the fade-out without finishing it. The preview
        // then restarts, and the end of the older fade must not hide it.
        Rest(default, 0.1f);
        Rest(onButton, 0.5f);
        Assert.InRange(Opacity(thing), 0.9f, 1);

        Rest(default, 0.5f);
        Assert.Equal(0, Opacity(thing));

        game.Click(onButton);
        // The preview calls are made directly after the purchase, as if the pointer were still
        // crossing the button. Ending a preview hides an object that is not bought, so a bought
        // one has to ignore it.
        thing.OnPreviewStart();
        thing.OnPreviewEnd();
        Rest(default, 3.5f);
        Assert.Equal(1, Opacity(thing));
    }

    [Theory]
    [InlineData(FlowType.Standard, 1)]
    [InlineData(FlowType.Collectors, 3)]
    public void NinetyEmeraldsBuildACastlePhaseByPhaseAndItsCompletionIsSaved(FlowType flow, int castleId)
    {
        Found(flow, castleId);
        GiveEmeralds(90);
        game.OpenCastle();
        // Buys until nothing more can be bought. The castle must count as built exactly when the
        // bar has run empty, neither one purchase early nor late.
        while (game.BuyCastleObject())
            Assert.Equal(Bar.buttons.Count == 0, Record.isBuild);

        int[] layers = [.. Record.objectsBuild.Select(built => Shown.GetObject(built.objectId)!.layer)];
        // The record keeps the order of purchase. Equality with the sorted layers shows both that
        // no object is missing and that no layer began before the one below it was complete.
        Assert.Equal(Shown.objects.Select(thing => thing.layer).Order(), layers);
        Assert.Equal(0, Player.res.emeralds);
        Assert.True(CastleEffectsManager.instance.fireworks.Active);
        Assert.NotNull(Scene.Find<CaptionLetter>());

        StartAgain();
        Assert.True(Record.isBuildInfoShowed);
        Assert.Empty(Bar.buttons);
    }

    [Fact]
    public void ACastleThatIsWholeButNotMarkedIsFoundOnOpening()
    {
        // The objects are recorded up to the last layer but isBuild is left unset, so opening the
        // scene has to work it out.
        Found(FlowType.Standard, 2, CastleObject.LastLayer);
        game.OpenCastle();
        Assert.True(Record.isBuild);
    }

    [Theory]
    [InlineData(FlowType.Standard, 5, "EndingSE")]
    [InlineData(FlowType.Collectors, 3, "EndingCE")]
    public void PlayLeadsToTheEndingOnceEveryCastleAndLevelIsDoneAndOnlyOnce(FlowType flow, int castles, string ending)
    {
        for (int id = 1; id <= castles; id++)
            Found(flow, id, CastleObject.LastLayer).isBuild = true;
        // Starts at 2 to leave level 1 unwon: the castles are all done, yet the ending must still
        // be withheld.
        for (int level = 2; level <= Player.currFlow.maxLevels; level++)
            Player.currFlow.CheatWinLevel(level, Player, emeralds: 0);
        game.OpenCastle();
        // Kept in a variable because the last check asks this same screen again after the scene
        // has changed.
        var screen = CastleScreen.instance;
        Assert.False(screen.ShouldEndingBeShowed());

        Player.currFlow.CheatWinLevel(1, Player, emeralds: 0);
        Player.flags.endingUnlocked = Player.flags.ceEndingUnlocked = false;
        game.Click("Click_Play");
        game.WaitForScene(ending);
        Assert.True(flow == FlowType.Standard ? Player.isCEUnlocked : Player.flags.ceEndingUnlocked);
        Assert.False(screen.ShouldEndingBeShowed());
    }

    [Fact]
    public void PlayLeadsToTheMapAndEscapeToTheTitle()
    {
        game.OpenCastle();
        game.Click("Click_Play");
        game.WaitForScene("MapSE");

        game.OpenCastle();
        game.Press(Key.Escape);
        game.WaitForScene("TitleScreen");
    }

    [Fact]
    public void TheEscapeThatClosesAWindowDoesNotLeaveTheCastle()
    {
        game.OpenCastle();
        game.CloseWindow();
        game.WaitForWindows();
        game.Press(Key.Escape);
        // Time for a scene change to show itself, since Escape with no window open does lead to
        // the title.
        game.Wait(2);

        Assert.False(PopUpsManager.isAnyPopUpShowedNow);
        Assert.Equal("CastleScreen", Scene.Name);
    }

    [Fact]
    public void TheTipsComeOnceEachAndGoAtAPressAfterTheyHaveFadedIn()
    {
        Settings.isTutorial = true;
        game.OpenCastle();
        Assert.Null(Scene.Find<UniversalTutorial>());

        GiveEmeralds(9);
        game.Enter("CastleScreen").WaitUntil(() => Scene.Find<UniversalTutorial>() is not null);
        // This press comes while the tip is still fading in and must not dismiss it; the arrow
        // found afterwards proves the tip stayed.
        game.Click(Vector2.Zero);
        game.Wait(1.5f);
        Assert.Equal(Bar.buttons[0].topPoint.WorldXY, Scene.Find<UniversalArrow>()!.Node.WorldXY);

        // The press that buys also sends the first tip away; the second waits until it is gone, so they never stand together.
        game.BuyCastleObject();
        game.WaitUntil(() =>
        {
            Assert.True(Scene.FindAll<UniversalTutorial>().Count(tip => tip.isVisible) <= 1);
            return Scene.Find<UniversalTutorial>() is { Node.Name: "CastleTipPlay", isShown: true };
        });
        Assert.Equal("CastleTipPlay", Assert.Single(Scene.FindAll<UniversalTutorial>()).Node.Name);

        game.OpenCastle();
        Assert.Null(Scene.Find<UniversalTutorial>());
    }

    [Fact]
    public void TheBuildTipGoesWithTheButtonsWhenTheCastleIsBuiltAtOnce()
    {
        (Settings.isTutorial, Constants.CheatsOn) = (true, true);
        GiveEmeralds(9);
        game.Enter("CastleScreen").WaitUntil(() => Scene.Find<UniversalTutorial>() is { Node.Name: "CastleTipBuild", isShown: true });
        game.Press(Key.W);
        game.Wait(1.5f);
        Assert.Empty(Bar.buttons);
        Assert.DoesNotContain(Scene.FindAll<UniversalTutorial>(), tip => tip.Node.Name == "CastleTipBuild");
        // Passes with no arrow at all. One that exists must already belong to the play tip and not
        // point at a button that is gone.
        Assert.All(Scene.FindAll<UniversalArrow>(), arrow => Assert.Equal(CastleScreen.instance.tutorialPlayPoint.WorldXY, arrow.Node.WorldXY));
    }

    [Fact]
    public void AnAwardWaitsUntilTheBoughtObjectHasLandedAndFadedIn()
    {
        GiveEmeralds(9);
        game.OpenCastle();
        var thing = Bar.FindAffordableButton()!.castleObject;
        game.BuyCastleObject();
        Player.awards.UnlockAward(5);
        var award = Scene.Find<Awards.CastleAwards>()!.awardPopUp.popUp;

        game.WaitUntil(() => award.state != PopUpState.Hidden);
        // Checked at the very step the award window leaves Hidden, so an award that came early
        // would catch the object half faded or still being built.
        Assert.Equal((1f, false), (Opacity(thing), thing.isBeingBuilt));
    }

    [Fact]
    public void TheBuildTipDueUnderAWindowWaitsForItToCloseAndIsMarkedOnlyOnceSeen()
    {
        GiveEmeralds(9);
        game.OpenCastle();
        // Switched on only after the castle has opened, so the tip is raised by the direct call
        // below, while the window is up.
        Settings.isTutorial = true;
        InfoPopUp.instance.Tell("SureToLeave");
        game.WaitForWindows();

        // The bar's entry ends while the window is up.
        CastleScreen.instance.OnBuildingButtonsFinishedIntroAnimation();
        var tip = Scene.Find<UniversalTutorial>()!;
        game.Wait(2);
        Assert.Equal((false, false), (tip.isVisible, Player.tutorial.isCastleInfoShowed));

        game.Click("Click_OK");
        game.WaitUntil(() => tip.isShown);
        Assert.True(Player.tutorial.isCastleInfoShowed);
        Assert.Equal(Bar.FindAffordableButton()!.topPoint.WorldXY, Scene.Find<UniversalArrow>()!.Node.WorldXY);
    }

    [Fact]
    public void ATipWaitsBehindAWindowAndThePressesThatCloseItDoNotSendItAway()
    {
        game.OpenCastle();
        var tip = UniversalTutorial.Show("CastleTipPlay");
        InfoPopUp.instance.Tell("SureToLeave");
        game.Wait(2);
        Assert.False(tip.isVisible);

        game.Click("Click_OK");
        game.WaitUntil(() => tip.isShown);
        InfoPopUp.instance.Tell("SureToLeave");
        game.Wait(1);
        game.Click("Click_OK");
        game.WaitForWindows();
        Assert.True(tip.IsLive);

        game.Wait(1);
        game.Click(Vector2.Zero);
        game.Wait(1);
        Assert.False(tip.IsLive);
    }

    [Fact]
    public void TheEyeClearsTheScreenUntilAClickAfterThePanelsHaveLeft()
    {
        game.OpenCastle();
        game.Click("Click_Hide");
        // Comes while the panels are still moving out, so it must be ignored and not bring them
        // back.
        game.Click(Vector2.Zero);
        game.Wait(1);
        Assert.Empty(game.UsableButtons());

        game.Click(Vector2.Zero);
        game.Wait(1);
        Assert.NotNull(game.FindButton("Click_Play"));
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1920, 1000)]
    public void TheCastleJustCoversAResizedWindow(int width, int height)
    {
        game.OpenCastle();
        game.Host.Size = new(width, height);
        game.Step(2);
        var spare = Shown.background.WorldBounds.Size - View.Size;
        // The smaller surplus must be zero: (1.2, 0) fits one axis exactly and overlaps the other,
        // while (-0.5, 0) would leave a bare strip.
        Assert.Equal(0, MathF.Min(spare.X, spare.Y), precision: 3);
    }

    [Fact]
    public void AVeryWideWindowKeepsTheSpiresAndHasNoBareEdge()
    {
        game.OpenCastle();
        game.Host.Size = new(2560, 1080);
        game.Step(2);
        // At most 1.12 view heights means no more than about 11% of the picture's height is cut
        // off.
        Assert.InRange(Shown.background.WorldBounds.Size.Y / View.Height, 1, 1.12f);
        // Sprites sharing the background's picture count as painted too, because the background
        // alone may be narrower than such a view.
        var painted = Shown.Node.FindAll<Sprite>(activeOnly: true).Where(sprite => sprite.Picture == Shown.background.Picture)
            .Select(sprite => sprite.WorldBounds).ToList();
        Assert.All([View.Bounds.Min, View.Bounds.Max], corner => Assert.Contains(painted, bounds => bounds.Contains(corner)));
    }

    /// <summary>
    /// An inactive node counts as 0 whatever alpha its sprite holds, since it is not drawn.
    /// </summary>
    static float Opacity(CastleObject thing) => thing.Node.Active ? thing.Node.Find<Sprite>()!.Alpha : 0;

    void Rest(Vector2 point, float seconds)
    {
        game.MoveTo(point);
        game.Wait(seconds);
    }

    void StartAgain()
    {
        game.Restart(new BootOptions { FirstScene = "TitleScreen" });
        game.WaitForScene("TitleScreen");
        game.OpenCastle();
    }
}
