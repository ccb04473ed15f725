/*
 * Plays levels with the tutorial switched on and checks when a lesson appears, which cards it
 * points at and what ends it. Tests start a level, call WaitForTip until the tip is fully visible,
 * and read the current lesson through Shown, which is null when there is none. Dismiss clicks the
 * tip and returns once the lesson is gone. Settings and Profile are static, so a test must change
 * them before the step that is meant to see the change.
 */
using Game;
using GameFramework;
using Korvo.Playtest;
using KorvoSolitaire;
using KorvoSolitaire.Cards;
using KorvoSolitaire.Levels;
using KorvoSolitaire.Tutorial;
using Profiles;

namespace Korvo.Tests;

public sealed class TutorialTests : IDisposable
{
    readonly Playthrough game = Playthrough.WithPlayer(options: new() { Step = 0.05f });

    /// <summary>
    /// The field initializer runs before this body, so the Playthrough exists by the time the
    /// setting is made, and no level has been started yet.
    /// </summary>
    public TutorialTests() => Settings.isTutorial = true;

    static TutorialManager Manager => MainGame.instance.tutorialManager;

    static string? Shown => Manager.currLesson?.textTag;

    public void Dispose() => game.Dispose();

    [Fact]
    public void ALessonStaysUntilAClickAndIsNeverShownAgain()
    {
        game.Play(new ProfileTarget(1));
        WaitForTip();
        // Nothing is clicked during this wait, which shows that the lesson doesn't run out by
        // itself.
        game.Wait(10);
        Assert.Equal("Lesson_Basics", Shown);

        Dismiss();
        // The pause gives the lesson time to appear again; an assert straight after Play could
        // pass merely because it was too early.
        game.Play(new ProfileTarget(1)).Wait(2);
        Assert.NotEqual("Lesson_Basics", Shown);

        var ids = Scene.FindAll<TutorialLesson>().ConvertAll(lesson => lesson.lessonId);
        // The two lists are equal only if no lessonId occurs twice.
        Assert.Equal(ids.Distinct(), ids);
    }

    [Fact]
    public void TheEarliestClickThatDismissesTheFirstLessonAlsoPlaysItsCard()
    {
        game.Play(new ProfileTarget(1));
        WaitForTip();
        var board = GameLogic.instance.board;
        var arrow = Manager.currLesson!.Node.FindAll<TutorialArrow>()[^1].Node;
        // The arrow's nearest card is taken as the one it marks, so the test needs no knowledge of
        // the level's layout.
        var marked = board.cards.MinBy(card => (card.Node.WorldXY - arrow.WorldXY).Length())!;

        // Straight from the tip, which locks the table while it is pointed at, with no frame between the move and the press.
        game.MoveTo(Manager.tip.Node.WorldXY);
        game.PressAt(marked.Node.WorldXY);
        game.ReleaseAt(marked.Node.WorldXY);
        game.Wait(1);
        // One press must do both: the marked card leaves the board and the lesson closes.
        Assert.DoesNotContain(marked, board.cards);
        Assert.NotEqual("Lesson_Basics", Shown);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheStartCaptionGivesWayToAnOpeningLesson(bool isTutorial)
    {
        Settings.isTutorial = isTutorial;
        game.Play(new ProfileTarget(1)).Wait(0.5f);
        // With the tutorial on there must be no caption letters half a second in, and with it off
        // there must be some.
        Assert.Equal(isTutorial, Scene.FindAll<Widgets.CaptionLetter>().Count == 0);
    }

    [Fact]
    public void EveryFeatureIsPointedOutOnTheLevelThatBringsItIn()
    {
        foreach (int level in Enum.GetValues<BoardFeature>().Select(FeatureSchedule.FirstLevel))
        {
            game.Play(new ProfileTarget(level));
            WaitForTip();
            var lesson = Manager.currLesson!;
            Assert.Equal(level, lesson.level);
            // Assert.All passes on an empty list, so a lesson may have no arrow; that at least one
            // light is on is asserted separately.
            Assert.All(lesson.Node.FindAll<TutorialArrow>(), arrow => AssertOnACard(arrow.Node));
            Assert.NotEmpty(lesson.Node.FindAll<SingleCardLighter>(activeOnly: true));
            Assert.All(lesson.Node.FindAll<SingleCardLighter>(), light => AssertOnACard(light.Node));

            Dismiss();
            Assert.Empty(lesson.Node.FindAll<SingleCardLighter>(activeOnly: true));
        }

        // A pointer must be live and lie within 0.01 of a card's position, so a hidden pointer
        // fails even when it is in the right place.
        static void AssertOnACard(Node pointer) => Assert.Contains(
            GameLogic.instance.board.cards, card => pointer.IsLive && (card.Node.WorldXY - pointer.WorldXY).Length() < 0.01f);
    }

    [Fact]
    public void TheOtherCampaignDoesNotBorrowTheLessonsOfItsLevelNumbers()
    {
        // Uses the level number that brings in ice in the Standard campaign, but plays it in
        // Collectors, and waits long enough for a lesson to show.
        game.Play(new ProfileTarget(FeatureSchedule.FirstLevel(BoardFeature.Ice), FlowType.Collectors)).Wait(2);
        Assert.Null(Shown);
    }

    [Fact]
    public void TheClockWaitsForTheTipAndAClickOnTheTipDrawsNoCard()
    {
        Profile.current.currMode = GameMode.Timed;
        game.Play(Layouts.Level("KS", waste: "7H", deck: "4C 5C"));
        WaitForTip();
        game.Wait(20);
        // The timer still reads 7 after a wait of 20, so it can't have been running behind the
        // tip.
        Assert.Equal(("Lesson_Adder", 7), (Shown, game.Stats.timerCount));
        game.Click(Manager.tip.Node.WorldXY);
        game.Wait(0.3f);
        // Both deck cards remain, so the click was taken by the tip alone.
        Assert.Equal(2, game.Deck.Count);
    }

    [Fact]
    public void APointerWithoutItsCardIsSkippedAndTheTipEndsWithTheLevel()
    {
        game.Play(Layouts.Level("6S", waste: "7H"));
        WaitForTip();
        Assert.Equal("Lesson_Adder", Shown);
        Assert.False(Manager.currLesson!.Node.Find<TutorialArrow>()!.IsLive);

        MainGame.instance.Win();
        game.Step(2);
        Assert.Null(Shown);
        Assert.False(Manager.tip.IsLive);
    }

    [Fact]
    public void ALessonDroppedDuringItsDelayStaysAway()
    {
        // Without this record the same layout brings up Lesson_Adder, as the test above shows, and
        // the lesson wanted here would not be the one on screen.
        Profile.current.tutorial.AddLesson(11);
        Profile.current.powerUps.AddWildCard(CardSeq.Joker);
        game.Play(Layouts.Level("6S", waste: "7H"));
        // Waits for the lesson alone and not for the tip's opacity, so that it is caught before
        // its tip has appeared.
        game.WaitUntil(() => Shown == "Lesson_Joker");
        var arrow = Manager.currLesson!.Node.Find<TutorialArrow>()!;

        Settings.isTutorial = false;
        // One step with the setting off is enough to drop the lesson, and switching it on again
        // must not bring back the lesson, arrow or tip.
        game.Step();
        Settings.isTutorial = true;
        game.Wait(3);
        Assert.Equal((null, false, false), (Shown, arrow.IsLive, Manager.tip.IsLive));
    }

    [Fact]
    public void DrawingPastAMoveBringsUpItsLesson()
    {
        Profile.current.tutorial.AddLesson(11);
        // 6S could be played on 7H, so drawing here passes over a move.
        game.Play(Layouts.Level("6S", waste: "7H", deck: "9C 10C")).Draw();
        WaitForTip();
        Assert.Equal("Lesson_Missed", Shown);
    }

    /// <summary>
    /// Needs both conditions, as a lesson can be current while its tip is not yet fully visible.
    /// </summary>
    void WaitForTip() => game.WaitUntil(() => Manager.tip.Node.Opacity == 1 && Shown is not null);

    void Dismiss()
    {
        game.Click(Manager.tip.Node.WorldXY);
        game.WaitUntil(() => Shown is null);
        // One more step lets the frame after the lesson's end run before the caller looks at the
        // lights or starts another level.
        game.Step();
    }
}
