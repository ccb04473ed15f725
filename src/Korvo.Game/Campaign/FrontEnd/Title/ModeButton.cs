/*
 * Keeps one button for each mode and shows only that of the current mode, so the row appears to
 * hold a single button that changes. Whichever is showing calls SwitchMode.
 */
using Profiles;
using Widgets;

namespace FrontEnd;

/// <summary>Shows the player's game mode and steps to the next. Relaxed is only chosen with a new game.</summary>
public sealed class ModeButton : Component
{
    public readonly Button[] buttons;

    public ModeButton() => this.With(buttons = [.. Enum.GetValues<GameMode>().Select(mode =>
        Buttons.Text($"Mode_{mode}", SwitchMode, 2.9f, Tone.Secondary, GameModePopUp.PictureOf(mode), height: 0.8f))]);

    public void ShowCurrentMode() => SetMode(Profile.currentGameMode);

    public void SetMode(GameMode mode)
    {
        for (int i = 0; i < buttons.Length; i++)
            buttons[i].Node.Active = i == (int)mode;
    }

    public void SwitchMode()
    {
        if (ProfileManager.currProfile is not { } profile)
            return;

        SoundManager.Play_Click();
        // Goes round from Normal to Timed, Hard and Normal again. Relaxed takes the last arm to
        // Timed, and no arm leads back to it.
        profile.currMode = profile.currMode switch
        {
            GameMode.Hard => GameMode.Normal,
            GameMode.Timed => GameMode.Hard,
            _ => GameMode.Timed,
        };
        SetMode(profile.currMode);
    }

    protected override void Started() => ShowCurrentMode();
}
