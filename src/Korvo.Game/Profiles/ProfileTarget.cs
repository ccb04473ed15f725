/*
 * Describes one game to play: its kind, flow and number, and the screen and pop-up to return to.
 * GetLevel and GetMahjongLevel turn that description into a level, loading the file named by
 * GetLevelUrl on first use and keeping the result in currLevel or currMahjongLevel. Later calls
 * get the same object back until it is cleared or, for currLevel, until it can no longer be
 * played. Free releases currLevel, except for a normal level.
 */
using Korvo.Storage;
using KorvoSolitaire;
using KorvoSolitaire.Levels;

namespace Profiles;

/// <summary>What the next game plays, and where the player returns afterwards.</summary>
[Stored]
public sealed class ProfileTarget
{
    public LevelType levelType;
    public SceneType screenToReturnTo = SceneType.TitleScreen;
    public PopUpType popUpType;
    public FlowType flowType;
    public bool isThisQuest;
    public int levelNumber;
    public int packOrQuestId;
    public int questLevelNumber;
    public Level? currLevel;
    public Mahjong.Level? currMahjongLevel;

    public ProfileTarget(int standardLevelNumber = 1, FlowType flowType = FlowType.Standard) =>
        (levelNumber, this.flowType) = (standardLevelNumber, flowType);

    public ProfileTarget(LevelType levelType, SceneType screenToReturnTo, PopUpType popUpType, FlowType flowType, int levelNumber,
        int packId)
        : this(levelNumber, flowType) =>
        (this.levelType, this.screenToReturnTo, this.popUpType, packOrQuestId) = (levelType, screenToReturnTo, popUpType, packId);

    /// <summary>
    /// The seventh argument is what makes a target a quest: this constructor alone sets
    /// isThisQuest, which sends GetLevelUrl to a Quest- folder instead of a Bonus- one.
    /// </summary>
    public ProfileTarget(
        LevelType levelType, SceneType screenToReturnTo, PopUpType popUpType, FlowType flowType, int levelNumber, int packOrQuestId,
            int questLevelNumber)
        : this(levelType, screenToReturnTo, popUpType, flowType, levelNumber, packOrQuestId) =>
        (isThisQuest, this.questLevelNumber) = (true, questLevelNumber);

    public enum PopUpType { None, Quest, Picker, Pack, Classic, BonusSolitaire }

    public bool isThisNormalLevel => levelType == LevelType.Normal;

    public string debugString =>
        $"Flow: {flowType}  Type: {levelType}  Number: {levelNumber} currLeveL: {currLevel is not null}  isThisQuest: {isThisQuest}"
        + $"  popUpType: {popUpType}  screenToReturnTo: {screenToReturnTo}  quest or content Id: {packOrQuestId}  questLevelNumber: {questLevelNumber}";

    /// <summary>
    /// Pads to three digits, as the names of the normal level files need: 7 becomes 007. The bonus
    /// and quest files use two, so 7 becomes 07 there.
    /// </summary>
    public static string GetLevelStringNumber(int currLevelNumber) => $"{currLevelNumber:000}";

    public static string GetBonusLevelStringNumber(int currLevelNumber) => $"{currLevelNumber:00}";

    /// <summary>The game in progress, or else the level's file, dealt and ready for play.</summary>
    /// <exception cref="IOException">The file is missing or unreadable.</exception>
    public Level GetLevel()
    {
        // A level that is neither playable nor about to be won falls through and is loaded afresh,
        // as is a null one.
        if (currLevel is { isPlayable: true } or { isAboutToBeWon: true })
            return currLevel;

        var level = currLevel = Level.Load(GetLevelUrl());
        // Fixed levels keep the deal in their file; the others are shuffled at each load, so
        // loading one again gives a new deal.
        if (!isLevelFixedManualy())
            LevelRandomizer.RandomizeLevel(level);
        KorvoSolitaire.Tutorial.TutorialLevelModifier.CheckLevelTutorial(level, levelType, levelNumber, flowType);
        // Comes last, so that undo starts from the final deal, after the shuffling and the
        // tutorial's changes.
        level.stats.InitUndo();
        return level;
    }

    /// <exception cref="IOException">The file is missing or unreadable.</exception>
    public Mahjong.Level GetMahjongLevel() => currMahjongLevel ??= Mahjong.Level.Load(GetLevelUrl());

    public string GetLevelUrl()
    {
        string prefix = flowType == FlowType.Collectors ? "_CE/Levels/" : "Levels/";
        // Used by the default case only. Standard quest level 4 of type Sliding gives
        // Levels/Quest-sliding/Level-04.bytes, while a Mahjong one gives
        // Levels/Quest-Mahjong/Level-04, without an extension.
        string folder = prefix + (isThisQuest ? "Quest-" : "Bonus-") + (levelType == LevelType.Sliding ? "sliding" : $"{levelType}");
        switch (levelType)
        {
            case LevelType.Normal:
                return $"{prefix}Normal/Level-{GetLevelStringNumber(levelNumber)}.bytes";
            // These two types have no level file, so a target of either kind must not be asked for
            // its level through GetLevel.
            case LevelType.Classic or LevelType.BonusSolitaire:
                Log.Error($"URL UNAVAILABLE ({flowType} {levelType})");
                return "";
            default:
                return $"{folder}/Level-{GetBonusLevelStringNumber(levelNumber)}{(levelType == LevelType.Mahjong ? "" : ".bytes")}";
        }
    }

    public bool isLevelFixedManualy() =>
        isThisNormalLevel && flowType == FlowType.Standard && levelNumber >= 1 && levelNumber <= FixedDeals.Count;

    /// <summary>The same game, not yet loaded.</summary>
    public ProfileTarget GetRestartCopy()
    {
        // The clone is shallow and at first shares both levels with this target. Setting them to
        // null on the copy leaves this target's own in place and makes the copy load its level
        // anew.
        var copy = (ProfileTarget)MemberwiseClone();
        (copy.currLevel, copy.currMahjongLevel) = (null, null);
        return copy;
    }

    public void SetLevel(Level level) => currLevel = level;

    /// <summary>
    /// Only lets go of the reference; the level itself is not freed, as it is by Free.
    /// </summary>
    public void ClearLevel() => currLevel = null;

    public void ClearMahjongLevel() => currMahjongLevel = null;

    /// <summary>A normal level is left alone: it is the flow's saved game.</summary>
    public void Free()
    {
        if (!isThisNormalLevel)
            currLevel?.Free();
    }
}
