/*
 * Checks what a player's stars open on the maps and in the title screen's pickers, and how the
 * game announces it. Each test gives a player a star count, usually taken from the unlock
 * thresholds so that it follows the game's data, then enters a scene and reads nodes, windows and
 * profile records. Announcements are off unless a test asks for them with isNotifying. Entering a
 * map is what opens nodes and records, so the order of setup, entering and asserting matters.
 */
using GameFramework;
using Maps;
using Profiles;
using static Korvo.Tests.Voyages.Voyage;
using static Profiles.ProfileTarget;

namespace Korvo.Tests.Voyages;

public sealed class UnlockTests
{
    /// <summary>
    /// One star below the threshold leaves the node locked with 0 levels unlocked; meeting it
    /// exactly opens the node and all 6 levels counted here.
    /// </summary>
    [Theory]
    [InlineData(-1, MapLevelState.Locked)]
    [InlineData(0, MapLevelState.Available)]
    public void APackOpensAtItsThresholdWithItsLevels(int beyond, MapLevelState expected)
    {
        using var game = WithStars(GameVars.unlockData.match2[0] + beyond).Settle();
        Assert.Equal(expected, Nodes.GetMapContentLevel(LevelType.Match2, 0).state);
        Assert.Equal(beyond < 0 ? 0 : 6, Screen.flow.match2.levels.Count(level => level.unlocked));
    }

    [Fact]
    public void AnOpeningClamTurnsItsNameCyanAndFadesItInWithTheClam()
    {
        using var game = WithStars(0).Settle();
        var clam = Scene.FindAll<MapSolitaire>()[0];
        var opened = clam.Node.Tree().First(node => node.Name == "Opened");
        var name = opened.Find<Label>()!;
        clam.ShowUnlockingEffect();
        // Short enough to stop in the middle of the fade, where a wrong opacity would show.
        game.Wait(0.5f);
        Assert.Equal(new Color(0, 1, 1), name.Color);

        // The name's own opacity stays whole, so that it is seen at the open clam's opacity and not at its square.
        Assert.InRange(opened.Opacity, 0.1f, 0.9f);
        Assert.Equal(1f, name.Color.A);

        // Brings the total to 1.2, by which time the effect has ended and the clam counts as
        // available.
        game.Wait(0.7f);
        Assert.Equal((MapLevelState.Available, new Color(0, 1, 1), 1f), (clam.state, name.Color, opened.Opacity));
    }

    [Fact]
    public void TheQuestTipWaitsForTheUnlockWindowAndStaysUntilAPress()
    {
        using var game = WithStars(GameVars.unlockData.quests[0], isNotifying: true);
        // WithStars switches tips off, so they are switched on again after it. The two other map
        // tips are marked as shown to keep them from appearing in place of the quest tip.
        var marks = Profile.current.tutorial;
        (Settings.isTutorial, marks.isMapTutorialShowed, marks.isMapRepeatLevelTutorialShowed) = (true, true, true);
        game.Enter("MapSE");
        // Passes over the windows that come before the quest's, however many the thresholds
        // produce.
        for (game.WaitForWindows(); PopUpsManager.currPopup != Screen.unlockQuest.popUp; game.WaitForWindows())
            game.Click("Continue");
        game.Wait(1);
        var tip = Scene.Find<FrontEnd.UniversalTutorial>()!;
        // The tip already exists behind the window but is neither visible nor recorded as shown.
        Assert.Equal(("QuestTipUnlocked", false, false), (tip.Node.Name, tip.isVisible, marks.isQuestUnlockedTutorialShowed));

        // Closes the quest window and then the rest one by one; the tip must stay hidden as long
        // as any of them is open.
        for (game.Click("Continue"); PopUpsManager.currPopup is not null; game.WaitForWindows())
        {
            Assert.False(tip.isVisible);
            game.Click("Continue");
        }
        game.WaitUntil(() => tip.isShown);
        Assert.True(marks.isQuestUnlockedTutorialShowed);
        // Shows that the tip does not leave by itself; only the press below removes it.
        game.Wait(2);
        Assert.True(tip.isShown);
        game.Click(Vector2.Zero);
        game.Wait(1);
        Assert.True(tip.IsDestroyed);
    }

    [Fact]
    public void SolitairesThenQuestsThenPacksAreAnnouncedUntilThePlayerDeclines()
    {
        using var game = WithStars(GameVars.unlockData.solitaires[1], isNotifying: true).Enter("MapSE");
        // The stars reach the second solitaire's threshold, so the solitaire window is expected
        // twice, once for each.
        foreach (var expected in new[] { Screen.unlockSolitaire.popUp, Screen.unlockSolitaire.popUp, Screen.unlockQuest.popUp })
        {
            game.WaitForWindows();
            Assert.Same(expected, PopUpsManager.currPopup);
            game.Click("Continue");
        }

        // Declining does not close the window, which is still current until Continue is clicked.
        game.Click("DontShowAgain");
        Assert.Same(Screen.unlockContent.popUp, PopUpsManager.currPopup);
        game.Click("Continue");
        game.Wait(2);
        Assert.Null(PopUpsManager.currPopup);
        // Compares both ways: nodes whose window was never shown are open all the same, and those
        // beyond the player's stars are still shut.
        Assert.All(Scene.FindAll<OpeningNode>(), node =>
            Assert.Equal(node.starsNeeded <= Profile.current.stats.stars, node.state == MapLevelState.Available));
    }

    [Fact]
    public void WhatWasNotAnnouncedWaitsForTheNextVisitAndForTheReopenedPicker()
    {
        using var game = WithStars(GameVars.unlockData.match2[0], isNotifying: true).Settle();
        // Leaves for a level from the first window, with the Match2 announcement still waiting.
        game.Click(game.FindButton("Click_PlayNow")!);
        AssertLaunched("MainGame", new(LevelType.Supersize, SceneType.Map, PopUpType.Pack, FlowType.Standard, 1, 0));

        game.Settle();
        Assert.Same(Screen.pickContent.popUp, PopUpsManager.currPopup);
        // The target has been used to reopen the picker and must be cleared.
        Assert.Null(Profile.current.currTarget);
        // The reopened picker holds the remaining announcement back until it is closed.
        game.Click("close");
        game.WaitForWindows();
        Assert.Equal(TextManager.GetText("UnlockedMatch2"), Widgets.Windows.TitleOf(PopUpsManager.currPopup!).Text);
    }

    [Fact]
    public void TheCollectorsMapCountsAllStarsButKeepsItsOwnRecords()
    {
        using var game = WithStars(GameVars.unlockData.slidingCE[2]);
        // Set before the collectors' map is entered.
        Profile.current.flags.endingUnlocked = true;
        game.Settle("MapCE").Open(Nodes.GetMapContentLevel(LevelType.Sliding, 2));
        // Stars won in the standard flow count towards the threshold, yet opening the chest here
        // must leave no pack in that flow.
        Assert.Empty(Profile.current.standardFlow.sliding.packs);
        Assert.Equal("Sliding chest 3", Widgets.Windows.TitleOf(Screen.pickContent.popUp).Text);
        game.Click(Screen.pickContent.levels.buttons[2].Node);
        // Pack index 2 is the third chest. With six levels to a pack, its third button is level 2
        // * 6 + 3 = 15.
        AssertLaunched("MainGame", new(LevelType.Sliding, SceneType.CEMap, PopUpType.Pack, FlowType.Collectors, 15, 2));
    }

    [Fact]
    public void TheTitlePickerExplainsLockedLevelsAndComesBackAfterAGame()
    {
        using var game = WithStars(10);
        // The map, which would open the pack, is not visited here, so the first pack is unlocked
        // directly.
        Profile.current.standardFlow.UnlockContentPack(LevelType.Challenge, 0);
        game.Enter("TitleScreen").Click("Click_Content_Challenge");
        // Button 6 is level 7, the first of the locked second pack. The message gives the stars
        // still missing, the threshold less the 10 owned.
        game.Click(Picker().buttons[6].Node);
        Assert.Contains($": {GameVars.unlockData.challenge[1] - 10}.", Message);
        game.Click("Click_OK");
        game.Click(Picker().buttons[5].Node);
        AssertLaunched("MainGame", new(LevelType.Challenge, SceneType.TitleScreen, PopUpType.Picker, FlowType.Standard, 6, 0));

        // Returning to the title screen must bring the picker back, on the same kind of level,
        // without a click.
        game.Enter("TitleScreen").Wait(1);
        Assert.Equal((true, LevelType.Challenge), (Picker().popUp.isCurrentPopUp(), Picker().contentType));
    }

    [Fact]
    public void ThePickersCheatKeysUnlockAndPassLevels()
    {
        using var game = WithStars(0);
        Constants.CheatsOn = true;
        game.Enter("TitleScreen").Click("Click_Content_Mahjong");
        game.Press(Key.U);
        // With Space held, the click passes the level instead of launching it, so a win is
        // counted, no scene follows and the button is no longer among the available ones.
        game.Hold(Key.Space);
        game.Click(Picker().buttons[8].Node);
        Assert.Equal(59, Picker().buttons.Count(button => button.badge.State == MapLevelState.Available));
        Assert.Equal((1, null), (Profile.current.stats.wonMahjongs, NextScene));
    }

    [Fact]
    public void MetStarsAreNoCountAndOpenEvenAShutRecordWhenTheMapIsNextShown()
    {
        using var game = WithStars(GameVars.unlockData.challenge[1] + 30);
        // Creates the second pack's record and marks it as announced while its levels are still
        // locked, a state the map must not take for open.
        var shut = Profile.current.standardFlow.GetContentPack(LevelType.Challenge, 1, true)!;
        shut.isShowedUnlocked = true;
        game.Enter("TitleScreen").Click("Click_Content_Challenge");
        game.Click(Picker().buttons[6].Node);
        // The player has 30 stars more than needed, so a count of missing stars would be negative;
        // a fixed text replaces it.
        Assert.Equal(TextManager.GetText("StarsMet"), Message);
        game.Click("Click_OK");
        game.Click("Click_Hide");
        game.Click("Click_Additional_BonusSolitaires");
        game.Click(Scene.Find<FrontEnd.TitleScreen>()!.solitairesPopUp.buttons[1].Node);
        Assert.Equal(TextManager.GetText("StarsMet"), Message);

        game.Settle();
        Assert.Equal(MapLevelState.Available, Nodes.GetMapContentLevel(LevelType.Challenge, 1).state);
        // Level 7 is the first of the second pack, so the map has opened the levels as well as the
        // node.
        Assert.True(Profile.current.standardFlow.GetContentLevel(LevelType.Challenge, 7, false)!.unlocked);
    }

    /// <summary>
    /// Searches the current scene at each call, because a picker found before a scene change would
    /// be out of date.
    /// </summary>
    static ContentPopUp Picker() => Scene.Find<ContentPopUp>()!;
}
