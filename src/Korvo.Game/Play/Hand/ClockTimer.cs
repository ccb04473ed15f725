using Game;
using KorvoSolitaire.Cards;
using KorvoSolitaire.Levels;
using KorvoSolitaire.Tutorial;
using Widgets;
using static Korvo.Engine.Motion;

namespace KorvoSolitaire;

/// <summary>The clock of the timed mode, which draws a card when the player has not moved for too long.</summary>
public sealed class ClockTimer : Component
{
    const int TicksFrom = 2;

    public required DeckControl deck;

    readonly Label label = Labels.Plain("", Styles.Heading with { FontSize = 40 });
    readonly Sprite sweep = new("table/clock-sweep") { FillFrom = FillFrom.Anticlockwise };
    float currSecond = 1;
    int lastValue = -1;
    Card? lastCard;

    public ClockTimer() => this.With(new Sprite("table/clock").Named("Face"), sweep.Named("Sweep"), label).Node.Opacity = 0;

    public bool isVisible => hasCards && !GameLogic.isGameFinished && GameLogic.currState != GameState.InitiatingLevel;

    public bool isActive => hasCards && !GameLogic.isGameLockedForPowerUps;

    static bool hasCards => GameLogic.instance.deck.cards.Count > 0;

    static LevelStats stats => GameLogic.currLevel.stats;

    public void ResetTimer() => (stats.timerCount, currSecond) = (LevelStats.TimerSeconds, 1);

    /// <summary>A tip or a window is up: the clock neither counts, nor notices a landing, nor fades, until the level ends.</summary>
    static bool isHeld => TutorialManager.isShowingTutorialLesson || PopUpsManager.isAnyPopUpShowedNow;

    protected override void Tick()
    {
        if (isHeld)
        {
            // The summary opens as the level ends; the clock still goes away under it.
            if (GameLogic.isGameFinished)
                Fade();
            return;
        }
        if (GameLogic.instance.waste.GetLastCard() is var top && top != lastCard)
        {
            lastCard = top;
            ResetTimer();
        }
        if (isActive && (currSecond -= Frame.Delta) < 0)
            CountDown();
        if (stats.timerCount != lastValue)
            label.Text = $"{lastValue = stats.timerCount}";
        sweep.Fill = (stats.timerCount + currSecond) / (LevelStats.TimerSeconds + 1);
        sweep.Color = stats.timerCount > TicksFrom ? Palette.Emerald : Palette.Red;
        Fade();
    }

    void Fade() => Node.Opacity = Toward(Node.Opacity, isVisible ? 1 : 0, 2);

    void CountDown()
    {
        currSecond = 1;
        if (--stats.timerCount < 0)
        {
            deck.PlayDeckCard(shakeCards: false);
            ResetTimer();
        }
        else if (stats.timerCount <= TicksFrom)
        {
            MainGameSounds.TimerTick();
            Run(NumberDisplay.Bump(Node));
        }
    }
}
