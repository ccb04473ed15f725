/*
 * Holds one player's progress as two parallel halves, Standard and Collectors, each with a flow
 * and its castles, beside records that both halves share. currFlowType decides which half
 * currFlow, currCastleFlow and currCastle return, so it has to be set before they are asked.
 * StartNewGame resets the records and ContinueGame resumes a given flow; both replace currTarget,
 * the game to play next, and can change the scene. After a profile is read from the file, OnLoaded
 * has to run before it is used, as ProfileManager.Load does.
 */
using Korvo.Storage;

namespace Profiles;

/// <summary>All that is saved of one player.</summary>
[Stored]
public sealed class Profile
{
    public const int maxLevelsOfStandardFlow = 200;
    public const int maxLevelsOfCollectorsFlow = 120;
    public const int maxLevelsOfContent = 60;
    public const int maxQuests = 12;
    public const int maxStandardSolitaies = 12;
    public const int maxCollectorsSolitaires = 6;
    public const int maxContentPacks = 10;
    public const int maxContentPacksTypes = 5;
    public const int maxClassicSolitaires = 6;

    public string name;
    public ProfileTarget? currTarget;
    public GameMode currMode;
    public ProfileFlags flags = new();
    public ProfileAwards awards = new();
    public ProfileStats stats = new();
    public ProfileResources res = new();
    public ProfilePowerUps powerUps = new();
    public ProfileTutorial tutorial = new();
    public ProfileFlow standardFlow = new(FlowType.Standard);
    public ProfileFlow collectorsFlow = new(FlowType.Collectors);
    public FlowType currFlowType;
    public ProfileCastleFlow standardCastles = new(FlowType.Standard);
    public ProfileCastleFlow collectorsCastles = new(FlowType.Collectors);

    public Profile(string name) => this.name = name;

    /// <summary>The current player. Where there may be none yet, ask <see cref="ProfileManager.currProfile"/>.</summary>
    public static Profile current => ProfileManager.currProfile ?? throw new InvalidOperationException("There is no player yet.");

    /// <summary>
    /// Unlike current, this does not throw while there is no player; it answers Normal instead.
    /// </summary>
    public static GameMode currentGameMode => ProfileManager.currProfile?.currMode ?? GameMode.Normal;

    public ProfileFlow currFlow => FlowByType(currFlowType);

    public ProfileCastleFlow currCastleFlow => CastleFlowByFlow(currFlowType);

    public ProfileCastle? currCastle => currCastleFlow.currCastle;

    /// <summary>
    /// 0 means that there is no current castle; it cannot be mistaken for one, since the file check
    /// keeps castle numbers at 1 and above.
    /// </summary>
    public int currStandardCastleID => standardCastles.currCastle?.castleId ?? 0;

    public int currCollectorsCastleID => collectorsCastles.currCastle?.castleId ?? 0;

    public bool isContinueAllowed_SE => standardFlow.isContinueAllowed;

    public bool isContinueAllowed_CE => collectorsFlow.isContinueAllowed;

    public bool isCEUnlocked => flags.endingUnlocked;

    /// <summary>
    /// Built anew at each call, so it holds the records as they are now, including those that
    /// OnLoaded has just replaced. The flows and castles are left out because StartNewGame treats
    /// them one by one and Free adds them itself.
    /// </summary>
    ProfileElementAbstract[] ownRecords => [flags, awards, stats, res, powerUps, tutorial];

    public ProfileFlow FlowByType(FlowType flowType) => flowType == FlowType.Collectors ? collectorsFlow : standardFlow;

    public ProfileCastleFlow CastleFlowByFlow(FlowType flowType) => flowType == FlowType.Collectors ? collectorsCastles : standardCastles;

    public ProfileCastle? CastleByFlow(FlowType flowType) => CastleFlowByFlow(flowType).currCastle;

    public string GetLevelString() => currFlow.GetLevelNumberString(maxLevelsOfStandardFlow);

    public int CountPassedQuests() => standardFlow.CountPassedQuests() + (Constants.isCE ? collectorsFlow.CountPassedQuests() : 0);

    public void StartNewGame(bool ignoreSceneChange)
    {
        // Frees what the old target holds while it can still be reached; the next line overwrites
        // the reference.
        ClearTarget();
        currTarget = new ProfileTarget();
        Array.ForEach(ownRecords, record => record.OnStartNewGame());
        collectorsFlow.Free();
        standardFlow.OnStartNewGame();
        standardCastles.OnStartNewGame();
        collectorsCastles.OnStartNewGame();
        currFlowType = FlowType.Standard;
        Settings.isTutorial = true;
        // Comes after the records' OnStartNewGame, so that nothing reset there can take back the
        // gold and the award given here. A flag has to be still set at this point to be repaid.
        RepayEarlyAward(ref flags.isTemporaryStylishJack, ProfileAwards.StylishJack, gold: 30);
        RepayEarlyAward(ref flags.isTemporaryInquisitor, ProfileAwards.Inquisitor, gold: 170);
        if (!ignoreSceneChange)
            Global.ChangeScene("MapSE");
    }

    public void ContinueGame(ProfileFlow setFlow)
    {
        currFlowType = setFlow.flowType;
        currTarget = setFlow.CreateCurrFlowTarget();
        string? scene = setFlow.currScene switch
        {
            SceneType.Map => "MapSE",
            SceneType.CEMap => "MapCE",
            SceneType.MainGame => "MainGame",
            SceneType.Castle => "CastleScreen",
            _ => null,
        };
        // A scene type without a case, such as None, is logged and leaves the player on the
        // present scene, though currFlowType and currTarget have already changed.
        if (scene is null)
            Log.Error($"FLOW ERROR! Scene type not recognized: {setFlow.currScene}  (flow: {setFlow.flowType})");
        else
            Global.ChangeScene(scene);
    }

    /// <summary>After the standard flow is finished.</summary>
    public void AdvanceFlow()
    {
        if (currFlowType == FlowType.Standard && Constants.isCE)
        {
            // Switches over to the Collectors flow at its first level. The assignment in the
            // argument runs first, so currLevel is already 1 when UnlockLevel(1) is called.
            currFlowType = FlowType.Collectors;
            collectorsFlow.UnlockLevel(collectorsFlow.currLevel = 1);
        }
        else
            standardFlow.currLevel = maxLevelsOfStandardFlow;
    }

    public void ClearTarget()
    {
        currTarget?.Free();
        currTarget = null;
    }

    public void OnLoaded()
    {
        // These have to be filled in before ownRecords is walked, where a null entry would throw.
        res ??= new();
        powerUps ??= new();
        tutorial ??= new();
        Array.ForEach(ownRecords, record => record.OnLoaded());
        ClearTarget();
    }

    public void Free()
    {
        Array.ForEach([.. ownRecords, standardFlow, collectorsFlow, standardCastles, collectorsCastles], record => record.Free());
        ClearTarget();
    }

    public void DropAsFile(int profileNumber) =>
        SaveFile.Write($"/Profile-{profileNumber}.txt", System.Text.Encoding.UTF8.GetBytes(ProfileDump.Of(this)));

    /// <summary>
    /// Takes the flag by reference to clear it in the record itself, so that each early award is
    /// repaid once: with isTemporaryInquisitor set, a new game adds 170 gold and unlocks the award,
    /// and the next one adds nothing unless the flag is set again.
    /// </summary>
    void RepayEarlyAward(ref bool wasEarned, int awardId, int gold)
    {
        if (!wasEarned)
            return;

        wasEarned = false;
        res.AddCash(gold);
        awards.UnlockAwardNow(awardId);
    }
}
