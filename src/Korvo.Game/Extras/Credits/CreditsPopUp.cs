/*
 * Shows the rolling credits in a window with a faint logo behind them.
 */
using Widgets;

namespace Extras;

public sealed class CreditsPopUp : Component
{
    public readonly PopUp popUp;
    public readonly CreditsBuilder creditsBuilder = new();

    public CreditsPopUp()
    {
        popUp = Windows.Create("Credits", 9.6f, 8.6f, Hide).With(this,
            new Sprite("front/logo", 8, 6) { KeepsShape = true, Alpha = 0.09f }.At(0, -0.1f),
            new Node("Roll", creditsBuilder.Named("Builder")) { Clip = new Rect(new(-4.4f, -3.8f), new(4.4f, 3.55f)) });
        // The roll is built only when the window has finished opening, so no line scrolls by
        // unseen.
        popUp.events.onShowFinish += creditsBuilder.Show;
    }

    public void Show()
    {
        popUp.Show(0);
        // Removes the texts of the last visit, which Hide leaves in place, so that they don't show
        // while the window opens.
        creditsBuilder.Clear();
    }

    public void Hide()
    {
        SoundManager.Play_Click();
        popUp.Hide(0);
    }
}
