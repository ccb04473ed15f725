/*
 * Assembles the scene of a bonus solitaire and ties the game to its windows. Build makes the
 * screen for the profile's current target and hands its parts to the scene root; Started then
 * prepares the records and deals. When the game ends, Logic calls back into Win or Lose, which
 * open the summary or the losing window.
 */
using Awards;
using BonusGames;
using Highscores;
using Profiles;

namespace MultiSolitaire;

/// <summary>The scene of the bonus solitaires: the target's variant, the panel beside it and the windows.</summary>
public sealed class MultiSolitaireScreen : Component
{
    public readonly ProfileTarget target;
    public readonly Logic logic;
    public readonly MultiSolitaireUI multiSolUI;
    public readonly RecordsPanel records = new();
    public readonly MiniSummaryPopUp summaryPopUp;
    public readonly MiniLosePopUp losePopUp;

    MultiSolitaireScreen(ProfileTarget target)
    {
        this.target = target;
        // Logic comes first, since the panel reads its state and the losing window needs its
        // PlayOn, which reactivates the game and stops further checks for a loss.
        logic = new Logic(Variant.Of(target).Build()) { onWin = Win, onLose = Lose };
        multiSolUI = new MultiSolitaireUI(logic, target, records);
        summaryPopUp = new MiniSummaryPopUp { onStartNew = MultiSolitaireUI.RestartLevel };
        losePopUp = MiniLosePopUp.WithIgnore(MultiSolitaireUI.RestartLevel, logic.PlayOn);
    }

    public static MultiSolitaireScreen instance => Sole<MultiSolitaireScreen>.Instance;

    public static Node Build()
    {
        var screen = new MultiSolitaireScreen(Profile.current.currTarget
            ?? throw new InvalidOperationException("No solitaire was chosen."));
        var awards = new BonusSolitaireAwards { miniSummaryPopUp = screen.summaryPopUp.popUp };
        screen.summaryPopUp.popUp.events.onShowStart += awards.OnWin;
        screen.summaryPopUp.popUp.events.onShowStart += () => SoundManager.PlayMusicInterruption("jingle/win", 0.8f);
        return SceneRoot.Build(
            new ScreenSizeResponder { onScreenResized = () => Positioning.SetGame(screen.logic.ruleSet, BonusPanel.Board) },
            screen,
            new ScreenMusic { musics = ["music/bonus-1", "music/bonus-2"], ambients = ["ambient/birds"] },
            screen.logic,
            screen.multiSolUI,
            screen.summaryPopUp,
            screen.losePopUp,
            new BonusSolitairesCheats().Named("Cheats"),
            awards);
    }

    public void Win()
    {
        var timer = multiSolUI.timer;
        // With the timer off there is no time to compare, so the summary gets a null record.
        var record = timer.isTimerOn ? records.CheckRecord(timer.allSeconds, timer.GetStringTime()) : null;
        // Wins are counted for classic levels only, by level number.
        if (target.levelType == LevelType.Classic)
            Profile.current.stats.classicSolitairesWon[target.levelNumber]++;
        summaryPopUp.Show(record, MiniSummaryPopUp.Reward, target);
    }

    public void Lose() => losePopUp.Show(target);

    protected override void Started()
    {
        records.Init(target);
        // Until this has run, logic.deal is empty and the rules window has no plan to show.
        logic.StartGame();
    }
}
