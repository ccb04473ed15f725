/*
 * Answers the buttons of the main menu and the Escape key. Most handlers play the click and then
 * show a window or change the scene; Click_Play chooses between the saved game and a new one.
 * TitleScene makes the windows and connects the buttons. The player line is written at the start
 * and again whenever the profile changes.
 */
using Awards;
using BonusGames;
using Creatures;
using GameFramework.GameSettings;
using GameFramework.Players;
using Maps;

namespace FrontEnd;

/// <summary>The main menu.</summary>
public sealed class TitleScreen : Component
{
    /// <summary>
    /// TitleScene fills this and the windows below when it makes the screen. Being required, they
    /// are used without a test for null.
    /// </summary>
    public required Label playerLabel;
    public required GameModePopUp gameModePopUp;
    public required CreaturePopUp creaturePopUp;
    public required AwardsPopUp awardsPopUp;
    public required SceneChangerPopUp sceneChangerPopUp;
    public required ContentPopUp contentPopUp;
    public required SolitairePopUp classicsPopUp;
    public required SolitairePopUp solitairesPopUp;
    public required Extras.CreditsPopUp creditsPopUp;

    /// <summary>The first player is made without asking for a name.</summary>
    public bool autoCreateFirstProfile = true;

    /// <summary>
    /// Whether Escape went down while no window was open and no scene change was under way.
    /// </summary>
    bool isEscapeMine;

    /// <summary>
    /// Null where there is no title screen, so a caller has to test it.
    /// </summary>
    public static TitleScreen? instance => Sole<TitleScreen>.OrNull;

    /// <summary>
    /// Static, like the other handlers that need none of the windows held here: they find theirs
    /// through its own instance, or change the scene.
    /// </summary>
    public static void Click_Options() => SoundManager.ClickThen(SettingsPopUp.instance.Show);

    public static void Click_Players() => SoundManager.ClickThen(PlayersPopUp.instance.Show);

    /// <summary>
    /// Only asks. The leaving itself is left to YesExit, which is passed along as the answer.
    /// </summary>
    public static void Click_Exit() => SoundManager.ClickThen(() => QuitPopUp.instance.Ask("SureToLeave", QuitPreventer.YesExit));

    public static void Click_Premiums() => SoundManager.ClickThen(() => Global.ChangeScene("Premiums"));

    public void Click_Additional_FishManager() => SoundManager.ClickThen(creaturePopUp.Show);

    public static void Click_Wallpapers() => SoundManager.ClickThen(() => Global.ChangeScene("Wallpapers"));

    public static void Click_MoreGames() => SoundManager.ClickThen(() => Global.ChangeScene("MoreGames"));

    public void Click_Additional_Awards() => SoundManager.ClickThen(awardsPopUp.Show);

    public void Click_Additional_Scenes() => SoundManager.ClickThen(sceneChangerPopUp.Show);

    public void Click_Additional_Classics() => SoundManager.ClickThen(classicsPopUp.Show);

    public void Click_Additional_BonusSolitaires() => SoundManager.ClickThen(solitairesPopUp.Show);

    /// <summary>
    /// This and the next four handlers share one window and differ only in the level type they give
    /// it.
    /// </summary>
    public void Click_Content_Supersize() => SoundManager.ClickThen(() => contentPopUp.Show(LevelType.Supersize));

    public void Click_Content_Challenge() => SoundManager.ClickThen(() => contentPopUp.Show(LevelType.Challenge));

    public void Click_Content_Match2() => SoundManager.ClickThen(() => contentPopUp.Show(LevelType.Match2));

    public void Click_Content_Sliding() => SoundManager.ClickThen(() => contentPopUp.Show(LevelType.Sliding));

    public void Click_Content_Mahjong() => SoundManager.ClickThen(() => contentPopUp.Show(LevelType.Mahjong));

    public void Click_Play()
    {
        SoundManager.Play_Click();
        // Without a profile there is neither a game to continue nor anywhere to store a mode.
        if (ProfileManager.currProfile is not { } profile)
            return;

        // A game that can go on comes first, so this button offers a new one only when there is
        // none to continue.
        if (profile.standardFlow.isContinueAllowed)
            profile.ContinueGame(profile.standardFlow);
        else
            gameModePopUp.Show();
    }

    /// <summary>The current player's name after its caption, or a greeting while there is none.</summary>
    public static string PlayerLine() => ProfileManager.currProfile is { } profile
        ? $"{TextManager.GetText("Players").Trim()} {profile.name.Trim()}"
        : TextManager.GetText("Hello");

    /// <summary>
    /// Also called by FirstProfileChecker and by the players window, because the line does not
    /// follow the profile by itself.
    /// </summary>
    public void PutPlayerName() => playerLabel.Text = PlayerLine();

    protected override void Started() => PutPlayerName();

    protected override void Tick()
    {
        // A key that went down to close a window asks nothing when it comes up.
        bool isFree = !Global.isScreenChanging && !PopUpsManager.isAnyPopUpShowedNow;
        // Noted at the press, because the same press may close a window, and by the release the
        // screen would look free.
        if (Keys.WentDown(Key.Escape))
            isEscapeMine = isFree;
        // Tested again at the release, because a window may have opened or a scene change begun
        // while the key was held.
        if (Keys.WentUp(Key.Escape) && isEscapeMine && isFree)
            Click_Exit();
    }
}
