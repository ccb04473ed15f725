/*
 * Decides when a level is over, how well it went and what the profile keeps of it. CheckLevelEnd,
 * called from Tick, or a button leads to Win, which settles the stats and starts either
 * CelebratePerfect or ShowSummary. Both paths end in the WaitToShowSummary state, on which Tick
 * opens the summary. The result is recorded within the same call to Win, without waiting for the
 * celebration.
 */
using KorvoSolitaire;
using KorvoSolitaire.Undo;
using Profiles;

namespace Game;

public sealed partial class MainGame
{
    const float PerfectShowTime = 2;

    public bool wereAllCardsCleared { get; private set; }

    /// <summary>The level was ended as passed whatever the board and the redeals say (the developers' win key).</summary>
    public bool isPassGranted { get; private set; }

    /// <summary>Something that counts toward the result is still on its way.</summary>
    static bool isScoreInFlight => ResCollect.collectedEmerald.Count > 0 || ResCollect.collectedGold.Count > 0
        || FlyingCombo.flyingCombos.Count > 0 || CardFlyingToDeck.existingList.Count > 0;

    /// <summary>Ends the level, cleared or not, and writes its result into the profile.</summary>
    public void Win()
    {
        if (GameLogic.isGameFinished)
            return;
        logic.gameModeSolver.challengeTracker.TestObjectives();
        currLevel.stats.CalculateGoldEarnedFromCards();
        // From here on a save no longer stores the level for resuming, and leaving the scene frees
        // it.
        onQuitResult = QuitResult.FreeLevel;
        // Set before the recording below, because isSpecialLevelReallyPassed reads it.
        wereAllCardsCleared = logic.board.cardsCount == 0;
        ClearMatch2Picked();
        if (wereAllCardsCleared && is3StarsAllowed() && !isChallangeForbidingPerfect())
            Run(CelebratePerfect());
        else
        {
            MainGameSounds.NoPerfect();
            ShowSummary();
        }

        if (currTarget.isThisNormalLevel)
            RecordMapLevel();
        else
            RecordSpecialLevel();
    }

    /// <summary>Ends the level as the board stands and counts it as passed.</summary>
    public void WinAsPassed()
    {
        if (GameLogic.isGameFinished)
            return;
        isPassGranted = true;
        Win();
    }

    /// <summary>
    /// Redeals count only on a cleared board: one redeal gives 2 stars, two give 1, three or more
    /// give 0. With cards left, 2 cards still give 2 stars, 4 give 1 and 5 give none.
    /// </summary>
    public int GetStars() => logic.board.cardsCount switch
    {
        0 => Math.Max(0, 3 - currLevel.stats.redealsMade),
        <= 2 => 2,
        <= 4 => 1,
        _ => 0,
    };

    public bool is3StarsAllowed() => currLevel.stats.redealsMade <= 0;

    /// <summary>
    /// A challenge without objectives forbids nothing, since null does not match the pattern.
    /// </summary>
    public bool isChallangeForbidingPerfect() =>
        currTarget.levelType == LevelType.Challenge && currLevel.objectives is { allObjectivesDone: false };

    /// <summary>
    /// A challenge needs its objectives done and 3 stars, which means a cleared board without a
    /// redeal; other special levels need only the cleared board.
    /// </summary>
    public bool isSpecialLevelReallyPassed() => isPassGranted
        || (currTarget.levelType == LevelType.Challenge ? !isChallangeForbidingPerfect() && GetStars() == 3 : wereAllCardsCleared);

    void CheckLevelEnd()
    {
        if (logic.board.cardsCount > 0 || isScoreInFlight || PopUpsManager.isAnyPopUpShowedNow || UndoManager.isUndoRunning)
            return;
        // A running combo is ended first and the win left to a later frame, so that anything the
        // combo sends flying is waited for.
        if (logic.combo.isCombo)
            logic.combo.EndCombo();
        else
            Win();
    }

    void ShowSummary()
    {
        gameUI.HideAllPanels();
        GameLogic.SetState(GameState.WaitToShowSummary);
    }

    IEnumerable<Wait> CelebratePerfect()
    {
        GameLogic.SetState(GameState.Finisher);
        captionPerfect.Show();
        MainGameSounds.Perfect();
        finisher.StartEffect();

        // A release once the effect is up cuts it short, unless it ends the click that played the last card.
        bool isPlayingClickHeld = Pointer.IsDown;
        while (finisher.isRunning)
        {
            yield return Wait.NextFrame;
            // Any release during the flight of the cards ends the held click, so the next one may
            // skip the show.
            isPlayingClickHeld &= !Pointer.WentUp;
        }
        EffectsManager.instance.perfectEffect.Show();
        for (float left = PerfectShowTime; left > 0; left -= Frame.Delta)
        {
            yield return Wait.NextFrame;
            // The release of the click still held is let pass, unless a whole new click fell into
            // the same frame: pressed in it, yet no longer down.
            if (Pointer.WentUp && (!isPlayingClickHeld || (Pointer.WentDown && !Pointer.IsDown)))
                break;
            isPlayingClickHeld &= !Pointer.WentUp;
        }
        ShowSummary();
    }

    void RecordMapLevel()
    {
        var (profile, stats) = (Profile.current, currLevel.stats);
        var record = flow.PutWonLevelData(profile, true);
        profile.res.AddCollectedResources(stats.resourcesCollected);
        record.SetStars(GetStars());
        record.SetCash(stats.goldEarnedFromCards + stats.goldCollected);
        record.SetMode(profile.currMode);
        record.SetEmeralds(emeraldsData.collectedEmeralds);
    }

    void RecordSpecialLevel()
    {
        // The |= keeps a quest level passed when a later try fails.
        if (currTarget.isThisQuest)
            flow.GetQuest(currTarget.packOrQuestId, true)!.GetLevel(currTarget.questLevelNumber, true)!.isPassed |=
                isSpecialLevelReallyPassed();
        else if (flow.GetContentLevel(currTarget.levelType, currTarget.levelNumber, true) is { } record && isSpecialLevelReallyPassed())
            record.Pass();
    }
}
