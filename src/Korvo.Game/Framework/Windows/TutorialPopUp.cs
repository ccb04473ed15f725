/*
 * Builds a small window whose tick box flips the tutorial setting; a click on the box or on exit
 * plays a sound and hides the window.
 */
using Widgets;

namespace Game;

/// <summary>Lets the player switch the lessons off.</summary>
public sealed class TutorialPopUp : Component
{
    public readonly PopUp popUp;

    readonly Node tick;

    public TutorialPopUp()
    {
        popUp = Windows.Create("TutorialSwitchTitle", 8, 4.4f, Click_Exit).With(this,
            Labels.Local("TutorialSwitchText", Styles.Body, 6.4f, 1.6f).At(0, 0.5f),
            Panels.Inset(5.2f, 1).At(0, -1.05f).With(Controls.TickBox("TutorialSwitchOff", Click_TickTutorial, 4.7f, out tick)));
        popUp.events.onShowStart += OnShow;
    }

    /// <summary>
    /// The box stands for lessons being off, so the tick is the inverse of isTutorial.
    /// </summary>
    public void OnShow() => tick.Active = !Settings.isTutorial;

    public void Click_TickTutorial()
    {
        SoundManager.Play_Click();
        Settings.Switch_Tutorial();
        // Reads the setting just switched, so this must follow Switch_Tutorial.
        OnShow();
        popUp.Hide(0);
    }

    void Click_Exit()
    {
        SoundManager.Play_Click();
        popUp.Hide(0);
    }
}
