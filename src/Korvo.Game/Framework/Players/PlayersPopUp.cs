/*
 * Shows the profiles in list order, one button each, and lets a click make one current. Rename and
 * Delete act on that current profile. Add and Rename open EnterNamePopUp and Delete asks through
 * InfoPopUp; their callbacks then change the profiles and refresh the buttons. Nothing here
 * follows the list by itself, so each change must be followed by the update methods.
 */
using Profiles;
using Widgets;

namespace GameFramework.Players;

/// <summary>The list of players, with Add, Rename and Delete.</summary>
public sealed class PlayersPopUp : Component
{
    /// <summary>
    /// Sets both the number of buttons built and the count at which Add is switched off.
    /// </summary>
    const int MostPlayers = 6;

    public readonly PopUp popUp;
    public readonly Button buttonAdd;
    public readonly Button buttonDelete;
    public Action? onProfileChanged;

    readonly PlayerButton[] playerButtons;

    public PlayersPopUp()
    {
        playerButtons = [.. Enumerable.Range(0, MostPlayers).Select(index => new PlayerButton(index, Click_Player))];
        popUp = Windows.Create("PlayersTitle", 10.2f, 6.6f, Click_Exit).With(this,
            new Grid(2, 4.4f, 1.28f).With(playerButtons).At(0, 0.45f),
            Buttons.Text("PlayersAdd", Click_AddPlayer, 2.7f, icon: "add").At(-3, -2.2f).As(out buttonAdd),
            Buttons.Text("PlayersRename", Click_RenamePlayer, 3.2f, Tone.Secondary, "edit").At(0, -2.2f),
            Buttons.Text("PlayersDelete", Click_DeletePlayer, 2.7f, Tone.Danger, "delete").At(3, -2.2f).As(out buttonDelete));
    }

    public static PlayersPopUp instance => Sole<PlayersPopUp>.Instance;

    static List<Profile> Players => ProfileManager.profiles.profilesList;

    public void Show()
    {
        UpdatePlayerButtons();
        UpdateActionButtons();
        popUp.Show(0);
    }

    public void Click_Player(int index)
    {
        SoundManager.Play_Click();
        // A negative index is taken as 0. The list must reach as far as the index, which holds for
        // clicks because empty places have their card hidden.
        ProfileManager.SetCurrProfile(Players[Math.Max(0, index)]);
        UpdatePlayerButtons();
    }

    public void Click_AddPlayer()
    {
        SoundManager.Play_Click();
        // The profile is created only when the name is confirmed; cancelling needs no callback as
        // nothing has changed yet.
        EnterNamePopUp.instance.Set_NEW(CreateNewProfile, null);
    }

    public void Click_RenamePlayer()
    {
        SoundManager.Play_Click();
        EnterNamePopUp.instance.Set_EDIT(Profile.current, RenameCurrProfile, null);
    }

    public void Click_DeletePlayer()
    {
        SoundManager.Play_Click();
        InfoPopUp.instance.Ask("SureToDelete", DeleteCurrProfile);
    }

    public void Click_Exit()
    {
        SoundManager.Play_Click();
        popUp.Hide(0);
    }

    /// <summary>
    /// Reads the name from the entry window, so it is meant to run as that window's OK callback.
    /// </summary>
    public void CreateNewProfile()
    {
        ProfileManager.AddProfile(new Profile(EnterNamePopUp.instance.currentName));
        UpdateActionButtons();
        UpdatePlayerButtons();
        // The very first player is named without this window.
        if (popUp.currState != PopUpState.Hidden)
            popUp.Hide(0);
    }

    public void RenameCurrProfile()
    {
        // The name is set first, since both the refresh and the save use it. The number of players
        // stays the same, so the action buttons need no update.
        Profile.current.name = EnterNamePopUp.instance.currentName;
        UpdatePlayerButtons();
        ProfileManager.Save();
    }

    public void DeleteCurrProfile()
    {
        ProfileManager.RemoveProfile(Profile.current);
        ProfileManager.Save();
        // Makes the first remaining player current and redraws the list, with a second click
        // sound. One is left, because Delete is off for a single player.
        Click_Player(0);
        UpdateActionButtons();
    }

    public void UpdatePlayerButtons()
    {
        // Places beyond the end of the list get null and show as empty.
        for (int i = 0; i < playerButtons.Length; i++)
            playerButtons[i].SetPlayer(Players.ElementAtOrDefault(i));
        // Runs at every refresh, also when the window is merely shown, so a listener must cope
        // with calls where the player is the same.
        onProfileChanged?.Invoke();
    }

    /// <summary>
    /// With one player only Add works, with two to five both, with six only Delete.
    /// </summary>
    public void UpdateActionButtons() =>
        (buttonAdd.IsClickable, buttonDelete.IsClickable) = (Players.Count < MostPlayers, Players.Count > 1);
}
