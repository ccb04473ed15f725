/*
 * Holds the flow, the traveler, the manager and the pop-ups of the running map, which other map
 * classes reach through instance. Started notes the scene and flow in the profile, binds the
 * nodes, places the traveler, saves, and schedules at most one tip. While the map is idle, Tick
 * turns the player back from a closed map or answers Escape. Button presses go through Click,
 * which drops them during a scene change.
 */
using FrontEnd;
using Profiles;

namespace Maps;

/// <summary>Runs a flow's map: its start, its tips and its buttons.</summary>
public sealed class MapScreen : Component
{
    /// <summary>Where the map's tips stand: under the counters, clear of the buttons along the bottom.</summary>
    public const float TipY = 3.1f;

    public required FlowType flowType;
    public required MapTraveler traveler;
    public required MapManager mapManager;
    public required UnlockSolitairePopUp unlockSolitaire;
    public required UnlockContentPopUp unlockContent;
    public required UnlockQuestPopUp unlockQuest;
    public required MapContentPickerPopUp pickContent;
    public required MapQuestPickerPopUp pickQuest;
    public readonly Node buttonEnding = new("Ending");
    public readonly Node infoTutorialPoint = new("TipPoint");

    public static MapScreen instance => Sole<MapScreen>.Instance;

    /// <summary>No window is shown and the scene does not change.</summary>
    public static bool isIdle => !Global.isScreenChanging && !PopUpsManager.isAnyPopUpShowedNow;

    public bool isCE => flowType == FlowType.Collectors;

    /// <summary>The collectors map waits for the standard ending.</summary>
    public bool isClosed => isCE && !Profile.current.flags.endingUnlocked;

    public bool isEndingUnlocked => isCE ? Profile.current.flags.ceEndingUnlocked : Profile.current.flags.endingUnlocked;

    public SceneType sceneType => isCE ? SceneType.CEMap : SceneType.Map;

    public ProfileFlow flow => Profile.current.FlowByType(flowType);

    public static void BackToPremiums()
    {
        Global.ChangeScene("Premiums");
        // Undoes what Started stored, so that the profile no longer names the closed map as this
        // flow's scene.
        Profile.current.collectorsFlow.currScene = SceneType.None;
    }

    public void Click_Play() => Click(PlayCurrentLevel);

    public void Click_Castle() => Click(() => Global.ChangeScene("CastleScreen"));

    public void Click_Menu() => Click(() => Global.ChangeScene(isCE ? "Premiums" : "TitleScreen"));

    public void Click_EndingScene() => Click(() =>
    {
        // Set before the scene change is requested, so the ending can read it from its start.
        EndingScreen.sceneToGetBack = sceneType;
        Global.ChangeScene(isCE ? "EndingCE" : "EndingSE");
    });

    public void PlayCurrentLevel()
    {
        // Checks for itself, since it is public and can be called without passing through Click.
        if (!Global.isScreenChanging)
            Launcher.Launch(flow.CreateTargetMap_Normal());
    }

    protected override void Started()
    {
        var profile = Profile.current;
        flow.currScene = sceneType;
        profile.currFlowType = flowType;
        mapManager.Init();
        traveler.Init(mapManager);
        // Saved after both Init calls because they change the profile: content may be unlocked,
        // and lastLevel catches up with currLevel.
        ProfileManager.Save();
        CheckTutorials(profile.tutorial);
        buttonEnding.Active = isEndingUnlocked;
    }

    protected override void Tick()
    {
        // Keeps a closed map from telling its notice again on each tick while the window stands.
        if (!isIdle)
            return;
        if (isClosed)
            InfoPopUp.instance.Tell("CELockedLevels", BackToPremiums);
        else if (Keys.WentDown(Key.Escape))
            Click_Menu();
    }

    static void Click(Action action)
    {
        if (!Global.isScreenChanging)
            SoundManager.ClickThen(action);
    }

    /// <summary>
    /// Waits until no window is shown and then one second more. A window still up when that second
    /// ends makes the wait start over through a nested call: one that opens at 0.4 s and stays must
    /// close, and a full second must follow.
    /// </summary>
    static IEnumerable<Wait> CalmMoment()
    {
        if (Global.isScreenChanging)
            yield return Wait.NextFrame;
        yield return Wait.While(() => PopUpsManager.isAnyPopUpShowedNow);
        yield return Wait.Seconds(1);

        // An announcement may have come up once the fade was over.
        if (PopUpsManager.isAnyPopUpShowedNow)
            yield return Wait.For(CalmMoment());
    }

    /// <summary>
    /// Picks one tip per visit: the replay tip is considered only when the first was already marked
    /// before this start. Collectors maps get neither.
    /// </summary>
    void CheckTutorials(ProfileTutorial marks)
    {
        if (isCE || !Settings.isTutorial)
            return;
        if (!marks.isMapTutorialShowed)
            Run(Wait.For(CalmMoment()), ShowInfoTutorial);
        else if (!marks.isMapRepeatLevelTutorialShowed)
            Run(Wait.For(CalmMoment()), ShowReplayTutorial);
    }

    void ShowInfoTutorial()
    {
        var marks = Profile.current.tutorial;
        // The mark is set by the callback, once the tip is fully visible; a player who leaves
        // sooner is shown it again on a later visit.
        UniversalTutorial.Show("MapTipPlay", TipY, shown: () => marks.isMapTutorialShowed = true).PointArrow(infoTutorialPoint);
    }

    static void ShowReplayTutorial()
    {
        var marks = Profile.current.tutorial;
        UniversalTutorial.Show("MapTipReplay", TipY, hasArrow: false, shown: () => marks.isMapRepeatLevelTutorialShowed = true);
    }
}
