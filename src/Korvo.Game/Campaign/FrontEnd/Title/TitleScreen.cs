using Awards;
using BonusGames;
using Creatures;
using GameFramework;
using GameFramework.GameSettings;
using GameFramework.Players;
using Maps;
using Profiles;

namespace FrontEnd;

/// <summary>The main menu.</summary>
public sealed class TitleScreen : Component
{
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

    bool isEscapeMine;

    public static TitleScreen? instance => Sole<TitleScreen>.OrNull;

    public static void Click_Options() => Click(SettingsPopUp.instance.Show);

    public static void Click_Players() => Click(PlayersPopUp.instance.Show);

    public static void Click_Exit() => Click(() => QuitPopUp.instance.Ask("SureToLeave", QuitPreventer.YesExit));

    public static void Click_Premiums() => Click(() => Global.ChangeScene("Premiums"));

    public void Click_Additional_FishManager() => Click(creaturePopUp.Show);

    public static void Click_Wallpapers() => Click(() => Global.ChangeScene("Wallpapers"));

    public static void Click_MoreGames() => Click(() => Global.ChangeScene("MoreGames"));

    public void Click_Additional_Awards() => Click(awardsPopUp.Show);

    public void Click_Additional_Scenes() => Click(sceneChangerPopUp.Show);

    public void Click_Additional_Classics() => Click(classicsPopUp.Show);

    public void Click_Additional_BonusSolitaires() => Click(solitairesPopUp.Show);

    public void Click_Content_Supersize() => Click(() => contentPopUp.Show(LevelType.Supersize));

    public void Click_Content_Challenge() => Click(() => contentPopUp.Show(LevelType.Challenge));

    public void Click_Content_Match2() => Click(() => contentPopUp.Show(LevelType.Match2));

    public void Click_Content_Sliding() => Click(() => contentPopUp.Show(LevelType.Sliding));

    public void Click_Content_Mahjong() => Click(() => contentPopUp.Show(LevelType.Mahjong));

    public void Click_Play()
    {
        SoundManager.Play_Click();
        if (ProfileManager.currProfile is not { } profile)
            return;

        if (profile.standardFlow.isContinueAllowed)
            profile.ContinueGame(profile.standardFlow);
        else
            gameModePopUp.Show();
    }

    public void PutPlayerName() => playerLabel.Text = ProfileManager.currProfile is { } profile
        ? $"{TextManager.GetText("Players").Trim()} {profile.name.Trim()}"
        : TextManager.GetText("Hello");

    protected override void Started()
    {
        PutPlayerName();
        SettingsPopUp.instance.popUp.events.onHideStart += PutPlayerName;
    }

    protected override void Tick()
    {
        // A key that went down to close a window asks nothing when it comes up.
        bool isFree = !Global.isScreenChanging && !PopUpsManager.isAnyPopUpShowedNow;
        if (Keys.WentDown(Key.Escape))
            isEscapeMine = isFree;
        if (Keys.WentUp(Key.Escape) && isEscapeMine && isFree)
            Click_Exit();
    }

    static void Click(Action action)
    {
        SoundManager.Play_Click();
        action();
    }
}
