/*
 * Sets up a game of mahjong and joins its parts: Build makes the screen for the profile's chosen
 * target and hands the pieces to the scene root. Started then reads the layout, deals it and
 * scales the board, and from there Logic reports back through Win and Lose. The Click methods pass
 * their actions, such as shuffle, undo and hint, through SoundManager. A shuffle locks both the
 * game and the scene until Shuffle calls UnlockGame. A new game means loading the scene again, so
 * choices that must outlast it live in Settings or the profile.
 */
using Awards;
using BonusGames;
using Highscores;
using Profiles;
using Widgets;

namespace Mahjong;

/// <summary>The mahjong scene: the target's layout, the panel beside it and the windows.</summary>
public sealed class MahjongScreen : Component
{
    public readonly ProfileTarget currTarget;
    public readonly Logic logic;
    public readonly GameTimer timer = new MahjongTimer { onSwitched = OnTimerSwitched };
    public readonly RecordsPanel records = new();
    public readonly MiniSummaryPopUp summary = new() { onStartNew = RestartLevel };
    public readonly MiniLosePopUp losePopup;
    public readonly PresentationPopUp tutorialPopUp = MahjongHelp.Build();
    public readonly BonusSettingsPopUp bonusSettingsPopUp;

    readonly Shuffle shuffle;
    readonly MahjongScaler scaler;
    readonly Button undoButton;
    readonly Button shuffleButton;
    /// <summary>
    /// Stays null when the layout cannot be read, which Tick takes as the sign to leave.
    /// </summary>
    Level? currLevel;

    MahjongScreen(ProfileTarget target)
    {
        currTarget = target;
        logic = new Logic { onWin = Win, onLose = Lose };
        // A child of the tiles' handle, so the swirl is scaled and moved along with the board.
        shuffle = logic.board.boardHandle.Add(new Shuffle(logic).At(0, 0));
        scaler = new MahjongScaler(logic.board);
        losePopup = MiniLosePopUp.WithShuffle(RestartLevel, ShuffleTokens, UndoFromDeadEnd);
        bonusSettingsPopUp = new BonusSettingsPopUp([.. MahjongAssets.tokenSets.Select(set => set.sample)], logic.OnTokenSetChanged);
        undoButton = BonusPanel.Wide("MiniUndo", "undo", Click_Undo);
        shuffleButton = BonusPanel.Small("MahjongShuffle", "shuffle", Click_Shuffle, Tone.Primary);
    }

    public static MahjongScreen instance => Sole<MahjongScreen>.Instance;

    public static bool isShuffling { get; set; }

    public static Node Build()
    {
        var screen = new MahjongScreen(Profile.current.currTarget ?? throw new InvalidOperationException("No layout was chosen."));
        var awards = new MahjongAwards { miniSummaryPopUp = screen.summary.popUp };
        screen.summary.popUp.events.onShowStart += awards.OnWin;
        screen.summary.popUp.events.onShowStart += MahjongSounds.WinJingle;
        return SceneRoot.Build(
            screen,
            new ScreenMusic { musics = ["music/bonus-2", "music/bonus-1"], ambients = ["ambient/birds"] },
            new MahjongAssets(),
            screen.bonusSettingsPopUp.background,
            screen.logic,
            screen.scaler,
            screen.Counters(),
            screen.Panel(),
            new MahjongCheats(),
            screen.bonusSettingsPopUp,
            screen.tutorialPopUp,
            screen.summary,
            screen.losePopup,
            awards);
    }

    /// <summary>
    /// Builds everything anew from the profile's current target, with a fresh deal and an empty
    /// undo stack.
    /// </summary>
    public static void RestartLevel() => Global.ChangeScene("Mahjong");

    /// <summary>Switching it on starts a new game, so that a best time is always a whole game's.</summary>
    public static void OnTimerSwitched(bool on)
    {
        // Stored before the restart, because the new scene's timer reads its state from Settings.
        Settings.isMahjongTimerOn = on;
        if (on)
            RestartLevel();
    }

    public void Click_Shuffle() => SoundManager.ClickThen(ShuffleTokens);

    public void Click_Undo() => SoundManager.ClickThen(logic.undo.RunUndo);

    public void Click_Hint() => SoundManager.ClickThen(ShowHint);

    public void Click_Help() => SoundManager.ClickThen(tutorialPopUp.Show);

    public void Click_NewGame() => SoundManager.ClickThen(() => InfoPopUp.instance.Ask("AreYouSureToStartNewMini2", RestartLevel));

    public void Click_Settings() => SoundManager.ClickThen(bonusSettingsPopUp.Show);

    public void Click_Back() => SoundManager.ClickThen(() => InfoPopUp.instance.Ask("AreYouSureBackMini2", ConfirmedBack));

    public void ConfirmedBack() => WayBack.Leave(currTarget.screenToReturnTo);

    /// <summary>A shuffle that could change no picture is not made, nor booked as a move to take back.</summary>
    public void ShuffleTokens()
    {
        if (!Shuffle.CanChangeAPicture(logic.board.tokensList))
            return;

        // Must come before StartShuffle: the record copies the faces as they stand now.
        logic.undo.Shuffled(logic.board.tokensList);
        shuffle.StartShuffle();
        MahjongSounds.Shuffled();
        logic.Lock();
        SceneStatics.Lock();
    }

    /// <summary>
    /// Releases the two locks taken in ShuffleTokens; Shuffle calls it once the last flying image
    /// is gone.
    /// </summary>
    public void UnlockGame()
    {
        logic.Unlock();
        SceneStatics.Unlock();
    }

    public void OnShowTilesSwitched(bool on)
    {
        Settings.isShowingTokens = on;
        logic.board.OnShowTilesSwitched();
    }

    public void Win()
    {
        // With the timer off no time is checked, and the summary gets null for the record.
        var record = timer.isTimerOn ? records.CheckRecord(timer.allSeconds, timer.GetStringTime()) : null;
        if (!currTarget.isThisQuest)
            Profile.current.stats.wonMahjongs++;
        summary.Show(record, MiniSummaryPopUp.Reward, currTarget);
    }

    /// <summary>Shuffle is offered only where some shuffle can open a pair, and Undo whenever there is a move to take back.</summary>
    public void Lose() =>
        losePopup.Show(currTarget, canUndo: logic.undo.undos > 0, canGoOn: Shuffle.CanOpenAPair(logic.board.tokensList));

    /// <summary>Takes back the move that led into the dead end, once the last pair has flown, and lets the game go on.</summary>
    public void UndoFromDeadEnd() => Run(UndoWhenLanded());

    protected override void Started()
    {
        // The flag is static and survives a change of scene; left on by a shuffle cut short, it
        // would keep Logic from ending the game and make RunUndo refuse.
        isShuffling = false;
        records.Init(currTarget);
        SetGame();
    }

    protected override void Tick()
    {
        undoButton.IsClickable = logic.undo.undos > 0;
        shuffleButton.IsClickable = Shuffle.CanChangeAPicture(logic.board.tokensList);
        // ConfirmedBack below would otherwise be called again on each tick while the scene
        // changes.
        if (Global.isScreenChanging)
            return;

        if (currLevel is null)
            ConfirmedBack();
        else if (!Profile.current.flags.isMahjongInfoShowed)
        {
            InfoPopUp.instance.Tell("MiniGamesInfo2");
            // Set at once, so that later ticks and later games of this profile do not tell it
            // again.
            Profile.current.flags.isMahjongInfoShowed = true;
        }
    }

    protected override void Destroyed()
    {
        currLevel?.Free();
        currTarget.ClearMahjongLevel();
    }

    void SetGame()
    {
        try
        {
            currLevel = currTarget.GetMahjongLevel();
        }
        catch (IOException fault)
        {
            Log.Error($"The mahjong layout cannot be read. {fault.Message}");

            // Until the way back is taken, the empty board must not count as won.
            logic.Lock();
            return;
        }

        logic.board.SetLevel(currLevel);
        scaler.ScaleLevel(currLevel);
        // The centre is known only after ScaleLevel has measured the layout; before that it is
        // zero.
        shuffle.At(scaler.center);
    }

    IEnumerable<Wait> UndoWhenLanded()
    {
        // RunUndo refuses while a played pair is in the air, and the move would stay made.
        while (TokenPair.pairsList.Count > 0)
            yield return Wait.NextFrame;

        logic.undo.RunUndo();
        // Unlocking comes last: if Logic ticked unlocked before the undo, it would find the same
        // dead end and call Lose again.
        logic.Unlock();
    }

    void ShowHint()
    {
        // Counted afresh so that the hint comes from the tiles as they are now; the random pick
        // needs at least one pair.
        logic.board.CalculatePairs();
        if (logic.currPairs == 0)
            return;

        var (t1, t2) = logic.board.GetRandomPair();
        logic.board.hintEffect.Show(t1, t2);
        MahjongSounds.ShowingHint();
    }

    /// <summary>
    /// The labels get delegates, not numbers, so they follow the board as it changes.
    /// </summary>
    Node Counters() => new Node("Counters",
        new MahjongLabel("MahjongTiles", () => logic.currTokens).At(-1.75f, 0),
        new MahjongLabel("MahjongPairs", () => logic.currPairs).At(1.75f, 0)).At(-BonusPanel.Width / 2, 4.58f).OnLayer(Layers.UI);

    Node Panel()
    {
        var title = BonusPanel.Title();
        // A quest's title stands alone; any other target adds a space and its number, so level 12
        // ends in 12.
        title.Text = TextManager.GetText("TitleMahjong") + (currTarget.isThisQuest ? "" : $" {currTarget.levelNumber}");
        return BonusPanel.Build(
            title,
            timer,
            undoButton,
            BonusPanel.Wide("MiniHint", "hint", Click_Hint),
            new GameTick("MahjongMarkFree", () => Settings.isShowingTokens, OnShowTilesSwitched),
            records,
            shuffleButton,
            BonusPanel.Small("MiniNew", "restart", Click_NewGame),
            BonusPanel.Small("MiniRules", "help", Click_Help),
            BonusPanel.Small("MiniLooks", "gear", Click_Settings),
            BonusPanel.Small("MiniLeave", "back", Click_Back, Tone.Danger));
    }

    sealed class MahjongTimer : GameTimer
    {
        public override bool isTimerOn => Settings.isMahjongTimerOn;

        /// <summary>
        /// Covers the scene's lock, the game's own lock and a running shuffle in one test.
        /// </summary>
        protected override bool isGameLocked => Logic.isGameLocked;
    }
}
