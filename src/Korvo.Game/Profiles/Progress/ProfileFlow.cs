/*
 * Holds the map levels of one campaign, the position on the map and the saved game, and moves the
 * campaign forward. A finished level enters through PutWonLevelData, which may open the next
 * castle and, if the level was passed, marks it and calls AdvanceLevel. AdvanceLevel drops the
 * saved game, unlocks the next level and, at the last one, lets CheckFlowFinished decide whether
 * the ending opens. Castles, flags and the step to another flow belong to Profile, which is
 * therefore passed in. OnStartNewGame resets all of this and unlocks level 1.
 */
using Korvo.Storage;
using KorvoSolitaire.Levels;

namespace Profiles;

/// <summary>A player's progress through one campaign: its map levels here, all that stands beside the road in the other half.</summary>
[Stored]
public sealed partial class ProfileFlow : ProfileElementAbstract
{
    public FlowType flowType;
    public SceneType currScene;

    /// <summary>The saved game in progress.</summary>
    public Level? level;
    /// <summary>
    /// The level that currLevel stood at before the last advance; starting a level afresh makes the
    /// two equal.
    /// </summary>
    public int lastLevel = 1;
    public int currLevel = 1;
    public List<ProfileNormalLevel> levels = [];
    public List<ProfileSolitaire> bonusSolitaires = [];
    public List<ProfileQuest> quests = [];
    public ProfileContent supersize, challenge, match2, sliding, mahjong;

    public ProfileFlow(FlowType flowType)
    {
        this.flowType = flowType;
        CreateContentData();
    }

    public int maxLevels => flowType == FlowType.Collectors ? Profile.maxLevelsOfCollectorsFlow : Profile.maxLevelsOfStandardFlow;

    public bool isContinueAllowed => currScene != SceneType.None;

    public ProfileNormalLevel? GetLevel(int levelNumber, bool createIfNotExist) =>
        levels.Lookup(levelNumber, record => record.number) ?? (createIfNotExist ? levels.Append(new(levelNumber, GameMode.Normal)) : null);

    public ProfileNormalLevel UnlockLevel(int levelNumber)
    {
        var record = GetLevel(levelNumber, true)!;
        record.Unlock();
        return record;
    }

    public ProfileNormalLevel?[] GetNormalLevelsArray() => levels.ToSlots(maxLevels, record => record.number - 1);

    public int CountAllStars() => levels.Sum(record => record.stars);

    public int Count3Stars() => levels.Count(record => record.stars == 3);

    /// <summary>
    /// Goes through the slot array, not the list, so a level without a record counts as not passed.
    /// </summary>
    public bool isEveryNormalLevelPassed() => GetNormalLevelsArray().All(record => record?.passed == true);

    /// <summary>The collectors levels count on from the last standard one.</summary>
    public string GetLevelNumberString(int maxLevelsOfStandardFlow) =>
        $"{TextManager.GetText("LevelText")} {currLevel + (flowType == FlowType.Collectors ? maxLevelsOfStandardFlow : 0)}";

    /// <summary>The current level from its start; a saved game is dropped.</summary>
    public ProfileTarget CreateTargetMap_Normal()
    {
        lastLevel = currLevel;
        // Must come before the target is made, since CreateCurrFlowTarget hands over whatever
        // saved game is still held.
        DropSavedGame();
        return CreateCurrFlowTarget();
    }

    public ProfileTarget CreateCurrFlowTarget() => new(currLevel, flowType) { currLevel = level };

    /// <summary>Enters the end of the current level and gives its record.</summary>
    public ProfileNormalLevel PutWonLevelData(Profile profile, bool isPassed)
    {
        var record = GetLevel(currLevel, true)!;
        // Runs whether or not the level was passed: a lost level also opens the next castle.
        AdvanceCastleFlow(profile);
        if (isPassed)
        {
            // Has to precede AdvanceLevel: on the last level, CheckFlowFinished reads this very
            // flag.
            record.Pass();
            AdvanceLevel(profile);
        }

        return record;
    }

    /// <summary>The first level finished after a castle was completed opens the next castle.</summary>
    public void AdvanceCastleFlow(Profile profile)
    {
        // Leaves when there is no castle or it is incomplete. Once the last castle is complete,
        // each further call only selects that castle again.
        if (profile.CastleByFlow(flowType) is not { isBuild: true } castle)
            return;

        castle.isCastlePlayedFullyBuildOnce = true;
        profile.CastleFlowByFlow(flowType).AdvanceNextCastle();
    }

    public void AdvanceLevel(Profile profile)
    {
        (level, lastLevel) = (null, currLevel);
        // The number is raised first, so finishing level 7 unlocks 8. On the last level it stays
        // put.
        if (currLevel < maxLevels)
            UnlockLevel(++currLevel);
        // Also true on just arriving at the last level, but then CheckFlowFinished returns early
        // unless that level was passed before.
        if (currLevel == maxLevels)
            CheckFlowFinished(profile);
    }

    public void CheckFlowFinished(Profile profile)
    {
        // Both halves are needed: the last level passed and every castle complete. Levels before
        // the last are not looked at.
        if (GetLevel(maxLevels, false)?.passed != true || !profile.CastleFlowByFlow(flowType).isEveryCastleBuild())
            return;

        if (flowType == FlowType.Collectors)
            profile.flags.ceEndingUnlocked = true;
        else
        {
            profile.flags.endingUnlocked = true;
            profile.AdvanceFlow();
        }
    }

    /// <summary>
    /// Writes the record alone: currLevel, the saved game and the castles stay as they are.
    /// </summary>
    public ProfileNormalLevel CheatWinLevel(int levelNumber, Profile profile, int emeralds)
    {
        var record = GetLevel(levelNumber, true)!;
        record.Pass();
        record.SetStars(3);
        record.SetMode(profile.currMode);
        record.SetEmeralds(emeralds);
        return record;
    }

    /// <summary>Starts every record afresh; the level numbers and the saved game stay.</summary>
    public void CreateAll()
    {
        (levels, bonusSolitaires, quests) = ([], [], []);
        CreateContentData();
    }

    public override void Free()
    {
        DropSavedGame();
        CreateAll();
        // Makes isContinueAllowed false, as there is no longer a game to return to.
        currScene = SceneType.None;
    }

    public override void OnStartNewGame()
    {
        // Free comes first because it replaces the levels list; a level unlocked earlier would be
        // lost with it.
        Free();
        UnlockLevel(lastLevel = currLevel = 1);
    }

    void DropSavedGame()
    {
        // The saved level is freed before the reference to it is let go.
        level?.Free();
        level = null;
    }
}
