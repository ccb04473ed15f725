/*
 * Gives the settings window its ways out of a running level. MainGameButtons builds the footer
 * once, and OfferWaysOut hides the buttons that do not suit the level each time the window is
 * shown. The ways to the menus go through LeaveKeepingLevel, while map, quest and restart ask
 * first and then drop the level. Each of these routes saves the settings before it changes the
 * scene.
 */
using Profiles;
using Widgets;

namespace GameFramework.GameSettings;

public sealed partial class SettingsPopUp
{
    const int RestartAward = 5;

    /// <summary>
    /// These four stay null on the title screen, where MainGameButtons is not called.
    /// </summary>
    public Button? buttonMainMenu;
    public Button? buttonPremiums;
    public Button? buttonQuest;
    public Button? buttonMap;

    /// <summary>
    /// Looked up in the scene on each use and throws if there is none, so it may be used only while
    /// a level is running.
    /// </summary>
    static ILevelInPlay Level => Scene.Find<ILevelInPlay>() ?? throw new InvalidOperationException("No level is being played.");

    static ProfileTarget Target => Level.currTarget;

    public void Click_MainMenu() => LeaveKeepingLevel("TitleScreen");

    public void Click_ExtrasMenu() => LeaveKeepingLevel("Premiums");

    public void Click_Map() => Ask("SureToGoToMap", GoToMap);

    public void Click_Quest() => Ask("SureToGoToQuest", GoToMap);

    public void Click_Restart() => Ask("SettingsSureToReplay", GoToRestart);

    public void Click_BackToMainOrExtras()
    {
        // OfferWaysOut shows either the main menu button or the extras button, depending on the
        // flow type, so the active one tells which menu to return to.
        if (buttonMainMenu is { Node.Active: true })
            Click_MainMenu();
        else if (buttonPremiums is { Node.Active: true })
            Click_ExtrasMenu();
        else if (buttonQuest is { Node.Active: true })
            Click_Quest();
    }

    static void Ask(string tag, Action onOk)
    {
        SoundManager.Play_Click();
        InfoPopUp.instance.Ask(tag, onOk);
    }

    static void LeaveKeepingLevel(string scene)
    {
        SoundManager.Play_Click();
        Settings.Save();
        // Only a normal level has its board written, and this must come before the scene change,
        // while the level can still be found.
        if (Target.levelType == LevelType.Normal)
            Level.RebuildLevel();
        Global.ChangeScene(scene);
    }

    static void GoToMap()
    {
        Level.DropLevel();
        Settings.Save();
        Global.ChangeScene(Target.flowType == FlowType.Collectors ? "MapCE" : "MapSE");
    }

    static void GoToRestart()
    {
        // Held once, so that the new target and the award go to the same profile.
        var profile = Profile.current;
        Level.DropLevel();
        // Puts a restart copy in place for the MainGame scene loaded below; a null target stays
        // null.
        profile.currTarget = profile.currTarget?.GetRestartCopy();
        Settings.Save();
        Global.ChangeScene("MainGame");
        if (!profile.awards.isAward(RestartAward))
            profile.awards.UnlockAward(RestartAward);
    }

    /// <summary>
    /// Restart and Continue are not kept in fields because they are shown for every level.
    /// </summary>
    Node MainGameButtons() => new("Footer", new StackLayout { IsHorizontal = true, Gap = 0.02f, Pivot = 0.5f },
        buttonMainMenu = Footer("MainMenu", "home", Click_MainMenu),
        buttonPremiums = Footer("Extras", "crown", Click_ExtrasMenu),
        buttonQuest = Footer("Quest", "quest", Click_Quest),
        buttonMap = Footer("Map", "map", Click_Map),
        Footer("Restart", "restart", Click_Restart),
        Buttons.Round("play", Click_Exit, tone: Tone.Primary).Named("Continue"));

    void OfferWaysOut()
    {
        // If the button is null, the right side is not evaluated either, so no level is looked up.
        buttonQuest?.Node.Active = Target.isThisQuest;
        buttonPremiums?.Node.Active = Target.flowType == FlowType.Collectors;
        buttonMainMenu?.Node.Active = Target.flowType != FlowType.Collectors;
        // The "or" joins the two scene types: a level that is not normal still offers the map if
        // it returns to Map or CEMap.
        buttonMap?.Node.Active = Target.levelType == LevelType.Normal || Target.screenToReturnTo is SceneType.Map or SceneType.CEMap;
    }
}
