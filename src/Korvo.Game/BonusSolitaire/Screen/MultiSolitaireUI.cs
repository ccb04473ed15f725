using BonusGames;
using Highscores;
using Profiles;
using Widgets;

namespace MultiSolitaire;

/// <summary>The controls beside the board.</summary>
public sealed class MultiSolitaireUI : Component
{
    public readonly GameTimer timer = new MultiTimer { onSwitched = OnTimerSwitched };
    public readonly BonusSettingsPopUp bonusSettingsPopUp = new();
    public readonly BonusTutorialPopUp tutorialPopUp;

    readonly Logic logic;
    readonly ProfileTarget currTarget;
    readonly Button undoButton;
    bool wasEscapeForMe;

    public MultiSolitaireUI(Logic logic, ProfileTarget target, RecordsPanel records)
    {
        (this.logic, currTarget) = (logic, target);
        string nameTag = Variant.NameTag(target.levelType, target.flowType, target.levelNumber);
        tutorialPopUp = new BonusTutorialPopUp(Variant.Of(target), nameTag, () => logic.deal);
        this.With(bonusSettingsPopUp.background, bonusSettingsPopUp, tutorialPopUp, BonusPanel.Build(
            BonusPanel.Title().With(new LangLocalize(nameTag)),
            timer,
            undoButton = BonusPanel.Wide("MiniUndo", "undo", Click_Undo),
            BonusPanel.Wide("MiniHint", "hint", Click_Hint),
            new GameTick("MiniAutoplay", () => Settings.isAutoplay, _ => Settings.Switch_Autoplay()),
            records,
            BonusPanel.Small("MiniRetry", "restart", Click_TryAgain),
            BonusPanel.Small("MiniNew", "cards", Click_StartNew),
            BonusPanel.Small("MiniRules", "help", Click_Help),
            BonusPanel.Small("MiniLooks", "gear", Click_Settings),
            BonusPanel.Small("MiniLeave", "back", Click_Back, Tone.Danger)));
    }

    public static void RestartLevel() => Global.ChangeScene("BonusSolitaires");

    public void Click_Undo() => ClickUnlessFlying(logic.undoManager.RunUndo);

    /// <summary>The moves are counted afresh, for a card may still be turning after the last move.</summary>
    public void Click_Hint() => ClickUnlessFlying(() =>
    {
        logic.ruleSet.CreatePossibleMoves();
        logic.hint.ShowHint(logic.ruleSet.GetRandomMove());
    });

    public void Click_TryAgain() => ClickUnlessFlying(() => InfoPopUp.instance.Ask("AreYouSureToStartNewMini", ConfirmedTryAgain));

    public void Click_StartNew() => ClickUnlessFlying(() => InfoPopUp.instance.Ask("AreYouSureToStartNewMini", RestartLevel));

    public void Click_Back() => SoundManager.ClickThen(() => InfoPopUp.instance.Ask("AreYouSureBackMini", ConfirmedBack));

    public void Click_Help() => SoundManager.ClickThen(tutorialPopUp.Show);

    public void Click_Settings() => SoundManager.ClickThen(bonusSettingsPopUp.Show);

    public void ConfirmedTryAgain() => logic.TryAgain();

    public void ConfirmedBack() => WayBack.Leave(currTarget.screenToReturnTo);

    protected override void Tick()
    {
        undoButton.IsClickable = logic.undoManager.undoCount > 0;
        bool isCalm = !Global.isScreenChanging && !PopUpsManager.isAnyPopUpShowedNow;
        if (Keys.WentDown(Key.Escape))
            wasEscapeForMe = isCalm;
        if (Keys.WentUp(Key.Escape) && wasEscapeForMe && isCalm)
            Click_Back();
    }

    /// <summary>Switching it on starts a new game, so that a best time is always a whole game's.</summary>
    static void OnTimerSwitched(bool on)
    {
        Settings.isBonusSolitairesTimerOn = on;
        if (on)
            RestartLevel();
    }

    /// <summary>Refused while a card flies or a redeal runs; a card that only turns does not hold the player up.</summary>
    void ClickUnlessFlying(Action action)
    {
        if (!logic.isLocked)
            SoundManager.ClickThen(action);
    }

    sealed class MultiTimer : GameTimer
    {
        public override bool isTimerOn => Settings.isBonusSolitairesTimerOn;

        /// <summary>Also while a window covers the table, as in mahjong, so that best times mean the same in both.</summary>
        protected override bool isGameLocked => SceneStatics.isLocked || Logic.isGameLocked;
    }
}
