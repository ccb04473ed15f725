/*
 * Holds four buttons that share one click handler and differ in text and icon, of which
 * SetProperBackButton shows the one that fits the target. That call must come before the button is
 * used, since it also stores the scene that Click_Menu leaves for.
 */
using Profiles;
using Widgets;

namespace BonusGames;

/// <summary>The button that leaves a bonus game, named after the screen from which the game was started.</summary>
public sealed class WayBack : Component
{
    readonly Button button_MainMenu, button_QuestMenu, button_CEMenu, button_Map;
    SceneType returnTo;

    public WayBack(float width, Tone tone = Tone.Primary) => this.With(
        button_MainMenu = Buttons.Text("MainMenu", Click_Menu, width, tone, "home"),
        button_QuestMenu = Buttons.Text("Quest", Click_Menu, width, tone, "quest"),
        button_CEMenu = Buttons.Text("Extras", Click_Menu, width, tone, "crown"),
        button_Map = Buttons.Text("Map", Click_Menu, width, tone, "map"));

    public static void Leave(SceneType returnTo)
    {
        string? scene = returnTo switch
        {
            SceneType.TitleScreen => "TitleScreen",
            SceneType.Map => "MapSE",
            SceneType.CEScreen => "Premiums",
            SceneType.CEMap => "MapCE",
            _ => null,
        };
        // A scene type without an entry above leaves the player where they are.
        if (scene is not null)
            Global.ChangeScene(scene);
    }

    public void SetProperBackButton(ProfileTarget target)
    {
        returnTo = target.screenToReturnTo;
        button_QuestMenu.Node.Active = target.isThisQuest;
        button_MainMenu.Node.Active = !target.isThisQuest && returnTo == SceneType.TitleScreen;
        button_CEMenu.Node.Active = !target.isThisQuest && returnTo == SceneType.CEScreen;
        // The "or" belongs to the pattern, so the quest test covers both maps. A quest started
        // from a map shows only the quest button, yet still returns to that map.
        button_Map.Node.Active = !target.isThisQuest && returnTo is SceneType.Map or SceneType.CEMap;
    }

    /// <summary>Asked before leaving; a window whose other choice is already taken says no.</summary>
    public Func<bool> mayLeave { get; init; } = () => true;

    public void Click_Menu()
    {
        // Asked once per click and before the sound, because the answer may itself take the
        // choice, as it does in MiniLosePopUp.
        if (!mayLeave())
            return;

        SoundManager.Play_Click();
        Leave(returnTo);
    }
}
