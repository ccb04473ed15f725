/*
 * Shows a button for each catalogue entry and keeps them in step with the profile. The buttons are
 * made once with the window, so Show and the cheat both refresh them after touching the flags.
 */
using Profiles;
using Widgets;

namespace Creatures;

/// <summary>The window in which the player chooses who crosses the sky.</summary>
public sealed class CreaturePopUp : Component
{
    public readonly PopUp popUp;
    public readonly CreatureButton[] buttons = [.. Catalogue.All.Select(data => new CreatureButton(data))];

    public CreaturePopUp() => popUp = Windows.Create("TitleCreatures", 12.5f, 8.8f, Click_Exit).With(this,
        new Grid(8, 1.42f, 1.72f).With(buttons).At(0, 0.16f),
        Labels.Local("CreaturesHint", Styles.Small, 10.6f, 0.4f).At(0, -3.62f));

    public void Show()
    {
        // Runs before SetButtons so that newly won creatures appear unlocked. Without a profile it
        // is skipped, and the buttons then all show as locked.
        ProfileManager.currProfile?.flags.CheckCreatureUnlocked(Profile.current);
        popUp.Show(0);
        SetButtons();
    }

    public void Click_Exit()
    {
        SoundManager.Play_Click();
        popUp.Hide(0);
    }

    protected override void Tick()
    {
        if (Constants.CheatsOn && Keys.WentUp(Key.C))
            CheatUnlock();
    }

    void CheatUnlock()
    {
        ProfileManager.currProfile?.flags.isCreatureUnlocked.AsSpan().Fill(true);
        SetButtons();
    }

    void SetButtons() => Array.ForEach(buttons, button => button.SetData());
}
