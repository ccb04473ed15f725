/*
 * Exercises the title screen itself: starting play, clearing the view, the player's plate, game
 * modes, the daily gift, help and quitting. Each test enters the scene through a playthrough, acts
 * by button or key, and reads the result from the profile, the settings or the scene's nodes.
 * Windows and fades take time, so waits stand between an action and its check, and a restart shows
 * what was really saved.
 */
using GameFramework;
using Korvo.Playtest;
using Profiles;

namespace Korvo.Tests.Front;

public sealed class TitleTests
{
    [Fact]
    public void PlayOffersTheModesToANewPlayerAndContinuesForAnother()
    {
        using var game = Title.Open();
        game.Click("Click_Play");
        game.Click(game.FindButton("Start Relaxed")!);
        Assert.Equal((GameMode.Relaxed, "MapSE"), (Profile.current.currMode, Global.instance!.sceneChanger.targetScene));

        // A scene kept in the player's flow makes Play skip the choice of mode and carry on there,
        // here from Castle to CastleScreen.
        Profile.current.standardFlow.currScene = SceneType.Castle;
        game.Enter("TitleScreen").Click(game.FindButton("Click_Play")!);
        Assert.Equal("CastleScreen", Global.instance.sceneChanger.targetScene);
    }

    [Fact]
    public void TheEyeClearsTheScreenUntilTheNextClick()
    {
        using var game = Title.Open();
        // Copied into a list before the click, so the same buttons can be looked for outside the
        // view and then expected back in the same order.
        var buttons = game.UsableButtons().ToList();
        game.Click("Show");
        game.Wait(1);
        Assert.DoesNotContain(buttons, button => View.Bounds.Contains(button.Node.WorldXY));

        game.Click(Vector2.Zero);
        game.Wait(1);
        Assert.Equal(buttons, game.UsableButtons());
    }

    /// <summary>The longest name that the entry takes, all of the widest letter a player can type, fits the plate in every language.</summary>
    [Fact]
    public void EveryNameThatTheEntryTakesFitsThePlayersPlateInEveryLanguage()
    {
        using var game = Playthrough.Prepare(new PlayOptions { Draws = true });
        // The range runs from the space to the letter just before ſ, U+0020 to U+017E, without
        // control characters. The widest letter is measured in the fonts in use, so the test
        // follows a change of font.
        char widest = Enumerable.Range(' ', 'ſ' - ' ').Select(static code => (char)code).Where(static letter => !char.IsControl(letter))
            .MaxBy(static letter => Machine.Host.Fonts.Advance(letter, Widgets.Styles.Light.Weight));
        ProfileManager.AddProfile(new Profile(new string(widest, EnterNamePopUp.NameLength)));
        game.Enter("TitleScreen");
        var label = Scene.Find<FrontEnd.TitleScreen>()!.playerLabel;
        var plate = label.Node.Parent!.FindAll<Sprite>().Single(static sprite => sprite.Node.Name == "Plate").WorldBounds;
        // Leaves a margin of 0.1 at the left and right of the plate, and none above or below.
        var inside = new Rect(plate.Min + new Vector2(0.1f, 0), plate.Max - new Vector2(0.1f, 0));

        foreach (var language in Language.languages)
        {
            Language.SetLanguage(language);
            game.Step();
            // The text box is taken through the label's world matrix, so the label's turn and
            // scale count before it is compared with the plate.
            var text = TurnedBox.Of(label.TextBox, label.Node.WorldMatrix).Bounds;
            Assert.False(label.Overflows, $"{language.prefix}: {label.Text}");
            Assert.True(inside.Contains(text.Min) && inside.Contains(text.Max), $"{language.prefix}: {text} outside {inside}");
        }
    }

    [Fact]
    public void TheModesAreDescribedInOneFontSizeWhenOneTextHasToShrink()
    {
        using var game = Title.Open();
        var descriptions = Scene.Find<FrontEnd.GameModePopUp>()!.Node.FindAll<Label>()
            .Where(label => label.Node.Name == "Description").ToList();
        // Only the first description gets a smaller box, set before the window opens. Its text
        // must shrink, and the others have to follow it to the same size.
        descriptions[0].Size *= 0.6f;
        game.Click("Click_Play");
        game.WaitForWindows();
        float size = Assert.Single(descriptions.Select(label => label.FittedFontSize).Distinct());
        // Rules out the case where the sizes agree only because nothing had to shrink.
        Assert.True(size < descriptions[0].Style.FontSize);
    }

    [Fact]
    public void TheModeButtonFollowsThePlayerAndSkipsRelaxed()
    {
        using var game = Title.With("Ada", "Bo");
        ProfileManager.profiles.profilesList[0].currMode = GameMode.Relaxed;
        // Each name is the mode the button shows before the click. Ada goes from Relaxed to Timed,
        // Hard, Normal and then Timed again, past Relaxed. Bo was not selected and stays Normal.
        foreach (string button in (string[])["Click_Players", "Player 0", "close", "Mode_Relaxed", "Mode_Timed", "Mode_Hard",
            "Mode_Normal"])
            game.Click(button);
        Assert.Equal([GameMode.Timed, GameMode.Normal], ProfileManager.profiles.profilesList.Select(player => player.currMode));
    }

    [Fact]
    public void TheDailyGiftPaysOnceAndReturnsWhileOnScreen()
    {
        using var game = Title.Open();
        int gold = Profile.current.res.gold;
        game.Click("Click_Gift");
        game.Click("Click_Claim");
        // The restart shows that both the gold and the time of the gift were saved; otherwise the
        // gift would be offered again.
        game.StartAgain();
        Assert.Equal(gold + 100, Profile.current.res.gold);
        Assert.Null(game.FindButton("Click_Gift"));

        // With the last gift moved back a day, the button has to return within about a second,
        // without the scene being entered again.
        Global.instance!.lastGiveTime = Machine.Now.AddDays(-1);
        game.Wait(1.1f);
        Assert.NotNull(game.FindButton("Click_Gift"));
    }

    [Fact]
    public void EscapeClosesTheMessageAndTheGiftAsItClosesEveryOtherWindow()
    {
        using var game = Title.Open();
        bool isTold = false;
        // The callback has to run when Escape closes the message, not only when a button does.
        InfoPopUp.instance.Tell("SureToLeave", () => isTold = true);
        game.WaitForWindows();
        game.Answer(Key.Escape);
        Assert.Equal((true, false), (isTold, PopUpsManager.isAnyPopUpShowedNow));

        int gold = Profile.current.res.gold;
        game.Click("Click_Gift");
        game.WaitForWindows();
        // Escape on the gift window still pays the 100 gold, so closing it that way does not lose
        // the gift.
        game.Answer(Key.Escape);
        Assert.Equal((gold + 100, false), (Profile.current.res.gold, PopUpsManager.isAnyPopUpShowedNow));
    }

    [Fact]
    public void TheHelpShowsTheChosenCardBack()
    {
        using var game = Title.Open();
        Settings.currReverse = 3;
        game.Click("Click_Options");
        game.Click("Click_Help");
        game.WaitForWindows();
        // Only visible sprites count, and sprites without a picture drop out because a null name
        // does not equal true. Distinct lets several cards show the same back.
        var backs = PopUpsManager.currPopup!.Node.FindAll<Sprite>(activeOnly: true).Select(sprite => sprite.Picture?.Name)
            .Where(name => name?.StartsWith("cards/backs/back-", StringComparison.Ordinal) == true).Distinct();
        Assert.Equal(["cards/backs/back-3"], backs);
    }

    [Fact]
    public void QuittingIsAskedAndSavesTheSettings()
    {
        using var game = Title.Open();
        game.Answer(Key.Escape);
        Assert.True(QuitPopUp.instance.popUp.isCurrentPopUp());
        game.Answer(Key.Escape);
        Assert.False(PopUpsManager.isAnyPopUpShowedNow);

        game.Click("Click_Options");
        game.Click("Option_Fullscreen");
        var music = Scene.Find<Slider>(activeOnly: true)!.WorldBox;
        // Three half widths from the middle is past the slider's end, so the volume stops at
        // exactly 1.
        game.Drag(music.Center, music.Center + music.HalfX * 3);
        game.CloseWindow();
        game.WaitForWindows();
        // Closing the window only raises the question; the game quits after Return confirms it.
        Assert.False(game.Stage.HasQuit);
        game.Press(Key.Return);
        game.Step();
        Assert.True(game.Stage.HasQuit);

        game.StartAgain();
        Assert.Equal((false, 1f), (Settings.isFullscreen, Settings.musicVolume));
    }

    [Fact]
    public void AnEscapeHeldToCloseAWindowDoesNotAskToQuit()
    {
        using var game = Title.Open();
        game.Click("Click_Options");
        // The press closes the options. Holding the key for a second more must not count as a new
        // press, which would raise the quit question.
        game.Hold(Key.Escape);
        game.Wait(1);
        game.Release(Key.Escape);
        Assert.False(PopUpsManager.isAnyPopUpShowedNow);
    }
}
