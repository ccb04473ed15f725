/*
 * Runs one level from the scene's start to its end. Started clears leftovers of the previous
 * level, readies the logic and lets SetTarget load the level; Tick then opens the menu, checks for
 * the level's end and shows the summary. onQuitResult carries the decision about the level's fate:
 * Win, DropLevel and SetTarget set it, RebuildLevel obeys it on each save, and CheckQuitResult
 * settles it when the scene is destroyed.
 */
using Awards;
using GameFramework.GameSettings;
using KorvoSolitaire;
using KorvoSolitaire.Cards;
using KorvoSolitaire.Levels;
using KorvoSolitaire.Tutorial;
using Profiles;
using Widgets;
using static Korvo.Engine.Motion;

namespace Game;

/// <summary>Starts the level of the current target, watches for its end, and settles what leaving the scene does to it.</summary>
public sealed partial class MainGame : Component, ILevelInPlay
{
    const float AwardWindow = 5;

    static MainGame? inst;

    public readonly LevelsEmeraldsData emeraldsData = new();

    public required GameLogic logic;
    public required WildCardManager wildCardsManager;
    public required RemoveSelectedEffect removeSelected;
    public required WaitForPickCard removeSelectedWaiting;
    public required RemoveRandomEffect removeRandom;
    public required ShuffleEffect shuffle;
    public required MainGameUI gameUI;
    public required Caption_Start captionPerfect;
    public required Finisher finisher;
    public required Background background;
    public required SettingsPopUp settingsPopUp;
    public required PresentationPopUp tutorialPopUp;
    public required SummaryPopUp summaryPopUp;
    public required TutorialManager tutorialManager;
    /// <summary>
    /// Starts as RememberLevel, the enum's first value, so a map level is kept unless something
    /// decides otherwise.
    /// </summary>
    public QuitResult onQuitResult;

    ProfileFlow flow = null!;
    float timeMeasure;
    int playedCount;

    /// <summary>What leaving the scene does to the running level.</summary>
    public enum QuitResult { RememberLevel, FreeLevel, RestartLevel, Ignore }

    /// <summary>
    /// Valid only between Created and Destroyed; code that may run outside that span has to ask
    /// isInstance first.
    /// </summary>
    public static MainGame instance => inst!;

    public static bool isInstance => inst is not null;

    /// <summary>
    /// A missing SceneStatics or lock counts as unlocked.
    /// </summary>
    public static bool isGameLocked => SceneStatics.instance?.actionLock?.isLocked == true;

    public static bool isSlidingLevel => instance.currTarget.levelType == LevelType.Sliding;

    public ProfileTarget currTarget { get; private set; } = null!;

    public Level currLevel { get; private set; } = null!;

    public FlowType currFlow => currTarget.flowType;

    public ProfileCastle profileCastle => background.profileCastle;

    static bool takesMenuClicks => !GameLogic.isGameLocked && !GameLogic.isGameFinished;

    public static void Lock() => SceneStatics.Lock();

    public static void Unlock() => SceneStatics.Unlock();

    /// <summary>Keeps a map level that is still being played in the profile, to be resumed.</summary>
    public void RebuildLevel()
    {
        // Also runs before each profile save. Special levels, and levels already won or dropped,
        // are not stored.
        if (onQuitResult == QuitResult.RememberLevel && currTarget.isThisNormalLevel)
            flow.level = logic.RebuildSerialLevel();
    }

    public void DropLevel() => onQuitResult = QuitResult.FreeLevel;

    public void ClearMatch2Picked() => logic.board.boardMatch2Control.ClearPickedCard();

    public void OnCardPlayed_ForAwardPurpose()
    {
        // The window is fixed, not sliding: the first card opens it and later ones do not extend
        // it. Cards at 0, 1, 2, 3 and 4 s bring the count to 5 and report the award; a card after
        // the window has run out starts again at 1.
        if (timeMeasure == 0)
            (timeMeasure, playedCount) = (AwardWindow, 0);
        if (++playedCount >= 5)
            AwardsMainGame.instance?.On5CardsIn5Seconds();
    }

    public void Click_Menu()
    {
        if (!takesMenuClicks)
            return;
        SoundManager.Play_Click();
        settingsPopUp.Show();
    }

    public void Click_ShowTutorial()
    {
        if (!takesMenuClicks)
            return;
        SoundManager.Play_Click();
        tutorialPopUp.Show();
    }

    public void Click_Use_RemoveRandom()
    {
        // With no uncovered card the click does nothing, not even a sound.
        if (logic.board.GetRandomUncoveredCard() is not { } card)
            return;
        SoundManager.Play_Click();
        ActionReporter.Player_PlayRemoveRandom(removeRandom, card);
    }

    public void Click_Use_RemoveSelected()
    {
        SoundManager.Play_Click();
        // A card already picked for a match is let go before the player picks the one to remove.
        ClearMatch2Picked();
        removeSelectedWaiting.Run();
    }

    public void Click_Use_Shuffle()
    {
        SoundManager.Play_Click();
        ActionReporter.Player_PlaysShuffle(shuffle);
    }

    protected override void Created() => inst = this;

    protected override void Started()
    {
        // The last level may have been left with all sorts of things in the air.
        ActionReporter.ClearFlags();
        FlyingCards.Clear();
        FlyingCombo.Clear();
        CardFlyingToDeck.Clear();

        logic.Init();
        wildCardsManager.Init();
        GameLogic.SetState(GameState.LevelBegin);
        background.Init();
        SetTarget(Profile.current.currTarget!);
        // Hooked up only after SetTarget, because RebuildLevel needs currTarget and flow.
        ProfileManager.beforeSave = RebuildLevel;
        tutorialManager.Init(currTarget);
    }

    protected override void Tick()
    {
        timeMeasure = Toward(timeMeasure, 0, 1);
        // The summary waits until any other window has closed.
        if (GameLogic.currState == GameState.WaitToShowSummary && !PopUpsManager.isAnyPopUpShowedNow)
            summaryPopUp.Show(currLevel, currTarget);
        // The menu key and the end check work only in the Normal state, so a redeal or a finisher
        // cannot be cut off by them.
        if (GameLogic.currState != GameState.Normal)
            return;
        if (Keys.WentDown(Key.Escape) && !Global.isScreenChanging)
            Click_Menu();
        CheckLevelEnd();
    }

    // What the level left in the air and the cards it played would otherwise hold the whole board until the next level.
    protected override void Destroyed()
    {
        // Comes first, while the level's cards and the profile hook are still in place.
        CheckQuitResult();
        FlyingCards.Clear();
        FlyingCombo.Clear();
        CardFlyingToDeck.Clear();
        ActionReporter.Init();
        ProfileManager.beforeSave = null;
        inst = null;
    }

    void SetTarget(ProfileTarget target)
    {
        (currTarget, currLevel, flow) = (target, target.GetLevel(), Profile.current.currFlow);
        // Only map levels mark the scene in the flow for resuming; any other level is freed on
        // leaving.
        if (target.isThisNormalLevel)
            flow.currScene = SceneType.MainGame;
        else
            onQuitResult = QuitResult.FreeLevel;
        emeraldsData.SetTarget(target);
        logic.SetLevel(target);
    }

    void CheckQuitResult()
    {
        // Under RememberLevel this stores the level, and both branches below are skipped.
        RebuildLevel();
        if (onQuitResult is QuitResult.FreeLevel or QuitResult.RestartLevel)
        {
            currLevel.Free();
            if (currTarget.isThisNormalLevel)
                flow.level = null;
        }
        if (onQuitResult == QuitResult.RestartLevel)
        {
            // A restart also resets the target and points the flow back at this level's number, so
            // that the same level is dealt again.
            currTarget.ClearLevel();
            if (currTarget.isThisNormalLevel)
                flow.currLevel = currTarget.levelNumber;
        }
        // Once settled, a further RebuildLevel stores nothing.
        onQuitResult = QuitResult.Ignore;
    }
}
