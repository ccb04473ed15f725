/*
 * Plays small levels laid out by hand and checks what is held back while a tip, window, caption or
 * celebration is up. Tests set the profile first, start the level, then step until a state is
 * reached and compare the clock's count, its opacity or the game state. Cards are chosen so that
 * only the wanted event can follow, for example an 8H that goes on the 7H of the waste.
 */
using Game;
using GameFramework;
using Korvo.Playtest;
using KorvoSolitaire;
using KorvoSolitaire.Cards;
using KorvoSolitaire.Tutorial;
using Profiles;
using Widgets;

namespace Korvo.Tests;

/// <summary>What waits while the player reads: the clock, the awards and the end of a level.</summary>
public sealed class CalmTableTests : IDisposable
{
    /// <summary>
    /// xUnit builds the class anew for each test, so no playthrough is shared. The short step lets
    /// waits hit moments between two events.
    /// </summary>
    readonly Playthrough game = Playthrough.WithPlayer(GameMode.Timed, new PlayOptions { Step = 0.05f });

    static TutorialManager Manager => MainGame.instance.tutorialManager;

    static ClockTimer Clock => Sole<ClockTimer>.Instance;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Drawing 6C while 8H could go on 7H counts as a miss and brings up the lesson. The landing
    /// calls for a reset of the clock to 7, which has to wait: the count stays as held for eight
    /// seconds and becomes 7 only once the tip has gone.
    /// </summary>
    [Fact]
    public void WhileATipShowsTheClockNeitherCountsNorTakesALandingUntilItHasGone()
    {
        SeeEveryLessonBut("Lesson_Missed");
        game.Play(Layouts.Level("8H 2C", waste: "7H", deck: "4C 5C 6C"));
        game.WaitUntil(() => CaptionLetter.flyingCount == 0);
        game.Wait(2.5f);

        // Drawing past the Eight brings up its lesson while the drawn card is still on its way.
        game.ClickDeck();
        game.WaitUntil(() => TutorialManager.isShowingTutorialLesson);
        int held = game.Stats.timerCount;
        // Between 1 and 5 the clock has started counting but has neither run out nor been reset,
        // so a change in either direction would show.
        Assert.InRange(held, 1, 5);
        game.WaitUntil(() => game.Waste.Top == "6C" && FlyingCards.flyingCards.Count == 0 && Manager.tip.Node.Opacity == 1);
        game.Wait(8);
        Assert.Equal((held, 1f), (game.Stats.timerCount, Clock.Node.Opacity));

        game.Click(Manager.tip.Node.WorldXY);
        game.WaitUntil(() => !TutorialManager.isShowingTutorialLesson);
        game.Step();
        Assert.Equal(7, game.Stats.timerCount);
    }

    [Fact]
    public void WhileAWindowShowsTheClockStandsStillThoughACardLandsAndTheDeckRunsOut()
    {
        game.Play(Layouts.Level("KS QS", waste: "7H", deck: "6C"));
        game.Wait(2.5f);
        int held = game.Stats.timerCount;
        Assert.InRange(held, 1, 5);
        game.Click("Click_Menu");

        // The last deck card lands on the waste behind the window: neither the reset nor the fade it calls for happen yet.
        Clock.deck.PlayDeckCard(shakeCards: false);
        // The card was played by a direct call, since the menu window stands in front of the deck.
        // The deck is now empty, yet the clock must stay fully visible.
        game.WaitUntil(() => game.Waste.Top == "6C" && FlyingCards.flyingCards.Count == 0);
        game.Wait(2);
        Assert.Equal((held, 1f), (game.Stats.timerCount, Clock.Node.Opacity));
    }

    [Fact]
    public void TheClockFadesAwayAsALevelEndsWithoutAPerfectThoughTheSummaryIsUp()
    {
        game.Play(Layouts.Level("KS QS", waste: "7H", deck: "4C 5C 6C"));
        game.Wait(1);
        Assert.Equal(1f, Clock.Node.Opacity);
        // Won by call with KS and QS still on the table, so there is no perfect. Unlike the menu,
        // the summary window must not hold back the clock's fade.
        MainGame.instance.Win();
        game.WaitUntil(() => PopUpsManager.isAnyPopUpShowedNow);
        game.Wait(1);
        Assert.Equal(0f, Clock.Node.Opacity);
    }

    [Fact]
    public void ThePerfectCelebrationKeepsItsTwoSecondsWhenTheDeckIsEmpty()
    {
        game.Play(Layouts.Level("8H", waste: "7H"));
        var point = Playthrough.PointOn(game.Board.Card("8H").myCollider)!.Value;
        game.MoveTo(point);
        // The press alone plays the 8H, and the button stays down until the effect is up. That
        // leaves a release that belongs to the card and not to the celebration.
        game.PressAt(point);
        game.WaitUntil(() => Scene.Find<PerfectEffect>(activeOnly: true) is not null);

        // The release of the click that played the last card does not cut it short.
        game.ReleaseAt(point);
        // The two waits bracket the two seconds: still celebrating at 1.8, over by 2.1.
        game.Wait(1.8f);
        Assert.Equal(GameState.Finisher, GameLogic.currState);
        game.Wait(0.3f);
        Assert.Equal(GameState.WaitToShowSummary, GameLogic.currState);
    }

    /// <summary>
    /// The counterpart of the test above: this press begins after the card was played, so its
    /// release does end the celebration, even though the effect was not yet up when it began.
    /// </summary>
    [Fact]
    public void APressDuringTheCoinFlightsReleasedOnceTheEffectIsUpEndsTheCelebration()
    {
        game.Play(Layouts.Level("8H", waste: "7H", deck: "4C 5C 6C 7C 8C"));
        game.Click(game.Board.Card("8H").myCollider);
        game.WaitUntil(() => GameLogic.currState == GameState.Finisher);
        var aside = new Vector2(0, 2.5f);
        game.MoveTo(aside);
        game.PressAt(aside);
        // Makes sure that the press really came before the effect.
        Assert.Null(Scene.Find<PerfectEffect>(activeOnly: true));
        game.WaitUntil(() => Scene.Find<PerfectEffect>(activeOnly: true) is not null);
        game.ReleaseAt(aside);
        game.Step(2);
        Assert.Equal(GameState.WaitToShowSummary, GameLogic.currState);
    }

    [Fact]
    public void AnAwardWaitsForTheFlyInAndTheStartCaption()
    {
        // Unlocked before the scene is entered, so the award is already due while the cards fly
        // in.
        Profile.current.awards.UnlockAward(5);
        var level = Layouts.Level("KS QS", waste: "7H", deck: "4C 5C 6C");
        level.stats.InitUndo();
        (Profile.current.currTarget, level.settings.isLevelInitiatedFirstTime) = (new ProfileTarget(10) { currLevel = level }, true);
        game.Enter("MainGame");
        var award = Scene.Find<Awards.AwardsMainGame>()!.awardPopUp.popUp;
        // Gathered at every step, since the caption is gone by the time the award shows. Without
        // it, a caption that never flew would pass as one that was waited for.
        bool wasCaptionSeen = false;
        game.WaitUntil(() =>
        {
            wasCaptionSeen |= CaptionLetter.flyingCount > 0;
            return award.state != PopUpState.Hidden;
        });
        Assert.True(wasCaptionSeen && Sole<LevelInitiator>.Instance.hasStarted);
        Assert.Equal(0, CaptionLetter.flyingCount);
    }

    [Fact]
    public void TheWildCardLessonShowsTheCardThatIsHeld()
    {
        SeeEveryLessonBut("Lesson_Wild");
        // The held card is a nine, so the tip must show wild-9 and not a fixed picture.
        Profile.current.powerUps.AddWildCard(CardSeq.Card_9);
        game.Play(Layouts.Level("KS QS", waste: "7H", deck: "4C 5C 6C"));
        game.WaitUntil(() => Manager.currLesson?.textTag == "Lesson_Wild" && Manager.tip.Node.Opacity == 1);
        Assert.Contains("cards/wild/wild-9", Manager.tip.Node.FindAll<Sprite>().Select(icon => icon.Picture?.Name));
    }

    /// <summary>
    /// Stores the other lessons in the profile as seen, which leaves the tagged one as the only one
    /// that can come up. Call it before the level starts.
    /// </summary>
    static void SeeEveryLessonBut(string tag)
    {
        Settings.isTutorial = true;
        var nowhere = new Node("Nowhere");
        // The syllabus is built only to list its lessons, so one empty node serves for all nine
        // places.
        var syllabus = new Syllabus(nowhere, nowhere, nowhere, nowhere, nowhere, nowhere, nowhere, nowhere, nowhere);
        Profile.current.tutorial.lessons = [.. syllabus.Lessons().Where(lesson => lesson.textTag != tag).Select(lesson => lesson.lessonId)];
    }
}
