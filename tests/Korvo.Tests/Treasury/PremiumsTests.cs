/*
 * Walks through the screen of extras and its windows: locks, picker, card backs, music, guide,
 * making-of and credits. Each test gets its own game with a step of 0.05 seconds, and most begin
 * with Open, which sets the player's progress and enters the scene. Clicks then go through the
 * game's buttons, while the assertions look at the screen's windows and at PopUpsManager. The
 * ending flag in the profile decides what is unlocked.
 */
using Extras;
using GameFramework;
using Korvo.Playtest;
using Profiles;

namespace Korvo.Tests.Treasury;

public sealed class PremiumsTests : IDisposable
{
    readonly Playthrough game = Playthrough.Prepare(new PlayOptions { Step = 0.05f });

    /// <summary>
    /// Looked up at each use, because entering or restarting a scene replaces the screen and a kept
    /// reference would be stale.
    /// </summary>
    static PremiumScreen Screen => Scene.Find<PremiumScreen>()!;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("Click_ExtraAwards", "CELockedTrophies")]
    [InlineData("Click_ExtraMahjongLevels", "CELocked")]
    [InlineData("Click_ExtraSolitaires", "CELocked")]
    [InlineData("Click_Shop", "CELockedPowerUp")]
    public void CollectorsWindowsOpenOnlyAfterTheEnding(string button, string message)
    {
        Open();
        game.Click(button);
        game.Step();
        // The locked click must show the message alone, with no window opened beneath it.
        Assert.Equal([InfoPopUp.instance.popUp], PopUpsManager.shownPopUps);
        Assert.Equal(TextManager.GetText(message), InfoPopUp.instance.text.Text);
        game.Click("Click_OK");
        Assert.False(PopUpsManager.isAnyPopUpShowedNow);

        // The flag is set while the screen is open, so the click has to read it then and not rely
        // on what was true on entry.
        Profile.current.flags.endingUnlocked = true;
        game.Click(button);
        Assert.True(PopUpsManager.isAnyPopUpShowedNow);
        Assert.NotSame(InfoPopUp.instance.popUp, PopUpsManager.currPopup);
    }

    /// <summary>The second voyage is locked as the chests beside it are: a lock on it, and a word in place of its map.</summary>
    [Fact]
    public void TheSecondVoyageShowsItsLockAndTellsWhyLikeTheChests()
    {
        Open();
        string[] locked = ["PremiumLevels", "TitleSupersize", "TitleChallenge", "TitleMatch2", "TitleSliding", "TitleMahjong", "TitleSolitaires"];
        // The comparison is in order, so it also fixes the sequence in which the locked buttons
        // are found in the scene.
        Assert.Equal(locked, Locked());
        game.Click("Click_ExtraLevels");
        game.Step();
        Assert.Equal((TextManager.GetText("CELockedVoyage"), "Premiums"), (InfoPopUp.instance.text.Text, Scene.Name));
        Assert.True(InfoPopUp.instance.popUp.isCurrentPopUp());
        game.Click("Click_OK");

        Profile.current.flags.endingUnlocked = true;
        // Entering again rebuilds the screen, so its lock icons reflect the flag just set.
        game.Enter("Premiums");
        Assert.Empty(Locked());
        game.Click("Click_ExtraLevels");
        game.WaitForScene("MapCE");

        // A button counts as locked if an active lock icon sits anywhere under its node; the
        // result is what the player sees, not what the profile says.
        static IEnumerable<string> Locked() => Scene.FindAll<Button>(activeOnly: true)
            .Where(button => button.Node.FindAll<Sprite>(activeOnly: true).Exists(sprite => sprite.Picture?.Name == "ui/icon-lock"))
            .Select(button => button.Node.Name);
    }

    [Fact]
    public void TheVoyageGoesStraightToItsMapOnceAndThenAsks()
    {
        Open(levelsWon: 200);
        Profile.current.flags.endingUnlocked = true;
        game.Click("Click_ExtraLevels");
        game.WaitForScene("MapCE");

        // The first trip has left its trace in the profile, so the same button now asks before it
        // goes to the map.
        game.Enter("Premiums").Click("Click_ExtraLevels");
        Assert.Same(Screen.premiumContinuePopUp.popUp, PopUpsManager.currPopup);
        game.Click("Click_Continue");
        game.WaitForScene("MapCE");
    }

    [Fact]
    public void AGameThatReturnsReopensItsPicker()
    {
        Open();
        Profile.current.flags.endingUnlocked = true;
        // The target stands for a game just finished that was started from a picker; its level
        // type tells which picker to open again.
        Profile.current.currTarget = new ProfileTarget { levelType = LevelType.Sliding, popUpType = ProfileTarget.PopUpType.Picker };
        game.Enter("Premiums").Wait(1);
        Assert.Same(Screen.contentPopUp.popUp, PopUpsManager.currPopup);
        Assert.Equal(LevelType.Sliding, Screen.contentPopUp.contentType);
    }

    [Fact]
    public void EscapeLeavesFromUnderAWindowAndKeepsTheChosenBack()
    {
        Open();
        // Back 2 is not among the four offered here, so no mark may show until one of them is
        // chosen. Back 5 is the second of the four.
        Settings.currReverse = 2;
        game.Click("Click_ExtraDecks");
        Assert.DoesNotContain(Screen.decksPopUp.picked, mark => mark.Active);
        game.Click("Back 5");
        Assert.Equal([false, true, false, false], Screen.decksPopUp.picked.Select(mark => mark.Active));

        game.Press(Key.Escape);
        game.WaitForScene("TitleScreen");
        // The restart shows that the choice was saved and does not live just in memory.
        game.Restart();
        Assert.Equal(5, Settings.currReverse);
    }

    [Fact]
    public void TheScreensMusicReturnsWhenATrackEndsOrThePlayerCloses()
    {
        Open();
        game.Click("Click_Music");
        var tracks = Screen.musicPlayerPopUP.tracks;
        game.Click(tracks[0].button_Play);
        game.Click(tracks[2].button_Play);
        // Starting the third track must stop the first, so a single stop button is live.
        Assert.Equal([false, false, true, false], tracks.Select(track => track.button_Stop.IsLive));

        // The play button comes back to life when the track ends by itself. The limit is in game
        // seconds and has to exceed the track's length.
        game.WaitUntil(() => tracks[2].button_Play.IsLive, seconds: 240);
        Assert.True(SoundManager.isPlayingMusic("music/extras"));

        game.Click(tracks[1].button_Play);
        game.Click("close");
        Assert.True(SoundManager.isPlayingMusic("music/extras"));
    }

    [Fact]
    public void TheGuideKeepsItsPageThroughQuickTurnsAndReopensAtTheStart()
    {
        Open();
        game.Click("Click_Strategy");
        var guide = Screen.strategyGuidePopUp;
        game.Click(guide.buttonNext);
        game.Click(guide.buttonPrev);
        // Turning back before the first turn has ended leaves copies of both outgoing pages, 1 and
        // then 2, fading at once.
        Assert.Equal(["1", "2"], guide.lastPageObjects.Select(copy => copy.Require<Label>().Text));
        game.Wait(1);
        // Once the turns are over, page 1 must be the one active page, fully opaque, with the
        // copies gone; a turn that ended late could otherwise hide it.
        Assert.Same(guide.pages[0], Assert.Single(guide.pages, page => page.handle.Active));
        Assert.Equal(1, guide.pages[0].alpha);
        Assert.Empty(guide.lastPageObjects);

        while (guide.buttonNext.IsLive)
            game.Click(guide.buttonNext);
        Assert.Equal($"{guide.pages.Length}", guide.pageNumber.Text);
        game.Click("close");
        game.Click("Click_Strategy");
        Assert.Equal(("1", false, true), (guide.pageNumber.Text, guide.buttonPrev.IsLive, guide.buttonNext.IsLive));
    }

    [Fact]
    public void TheMakingOfReopensOnItsFirstPage()
    {
        Open();
        game.Click("Click_MakingOf");
        game.Click("Click_NextLesson");
        game.Click("close");
        game.Click("Click_MakingOf");
        Assert.Equal((0, false), (Screen.makingOfPopUp.currPage, Screen.makingOfPopUp.buttonPrev.IsLive));
    }

    /// <summary>
    /// One click moves the view down by 0.2 of its range and stops at the end: 1 gives 0.8, 0.5
    /// gives 0.3, and 0.1 gives 0 rather than -0.1.
    /// </summary>
    [Theory]
    [InlineData(1, 0.8f)]
    [InlineData(0.5f, 0.3f)]
    [InlineData(0.1f, 0)]
    public void ScrollingStartsFromWhereThePageReallyIs(float from, float to)
    {
        Open();
        game.Click("Click_Strategy");
        var view = Screen.strategyGuidePopUp.pages[0].scroller.scrollRect;
        view.Fraction = new(0, from);
        game.Click("Click_Down");
        // Right after the click the view may lie anywhere between start and goal, but not outside.
        // A scroll that began from a remembered position would jump out of that range.
        Assert.InRange(view.Fraction.Y, to - 0.001f, from);
        game.Wait(0.25f);
        Assert.Equal(to, view.Fraction.Y, 0.001f);
    }

    [Fact]
    public void EveryEntryOfTheGuideMakesSomethingAndUnknownOnesNothing()
    {
        Open();
        Assert.All(GuideContents.Pages.SelectMany(page => page), entry => Assert.NotNull(StrategyTextPutter.Make(entry)));
        // Blank entries and unknown names behind a prefix give null instead of throwing.
        Assert.All(["", " ", ";nothing", "@nothing"], entry => Assert.Null(StrategyTextPutter.Make(entry)));
        Assert.Equal("Look before you play", StrategyTextPutter.Make("GuideLook")!.Require<Label>().Text);
    }

    [Fact]
    public void TheCreditsRewardWatchingToTheEndAndRollAgain()
    {
        Veteran.After(0);
        game.Enter("TitleScreen").Click("Click_Options");
        game.Click("Click_Credits");
        var last = Scene.Find<CreditsBuilder>()!.texts[^1];
        Assert.Equal("Thank you for playing!", last.Text);
        // The last line has left the top of the view, but the award must wait until the roll is
        // really over.
        game.WaitUntil(() => last.Node.WorldXY.Y > 5.5f, seconds: 60);
        Assert.False(Profile.current.awards.isAward(ProfileAwards.Inquisitor));

        game.Wait(2);
        Assert.True(Profile.current.awards.isAwardShowed(ProfileAwards.Inquisitor));
        // Back below the bottom edge, the last line shows that the roll has started again.
        Assert.True(last.Node.WorldXY.Y < -6);
    }

    /// <summary>
    /// Progress is set first, since the screen reads it on entry. With no argument the player is
    /// new and everything tied to the ending is locked.
    /// </summary>
    void Open(int levelsWon = 0)
    {
        Veteran.After(levelsWon);
        game.Enter("Premiums");
    }
}
