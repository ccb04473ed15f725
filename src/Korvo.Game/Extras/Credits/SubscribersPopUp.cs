/*
 * Builds a window with two texts, a gift and a button, and records in the settings that it has
 * been shown.
 */
using Widgets;

namespace Extras;

/// <summary>A one-time word of thanks to subscribers. No screen of this edition opens it.</summary>
public sealed class SubscribersPopUp : Component
{
    public readonly PopUp popUp;

    readonly TextUniter textUniter;

    public SubscribersPopUp()
    {
        // The same two labels go both to the window and to the uniter, which therefore works on
        // the texts on display.
        Label[] texts = [Text("SubscribersThanks").At(1, 1.1f), Text("SubscribersText").At(1, -0.2f)];
        textUniter = new TextUniter(texts);
        popUp = Windows.Create("SubscribersTitle", 9.4f, 5.6f).With(texts).With(this, textUniter,
            Panels.Icon("front/gift-purse", 2.2f).At(-3, 0.45f),
            Buttons.Text("Continue", Click_Continue, 3.2f).At(0, -1.8f));

        static Label Text(string tag) => Labels.Local(tag, Styles.Body, 5.8f, 1.2f, TextAlign.Left);
    }

    public void Show()
    {
        popUp.Show(0);
        textUniter.Run();
        // Set on opening rather than on Continue, so it counts even if the game ends with the
        // window open. Show doesn't check the flag itself; that is left to the caller.
        Settings.wasSubsPopUpShowed = true;
        Settings.Save();
    }

    public void Click_Continue()
    {
        SoundManager.Play_Click();
        popUp.Hide(0);
    }
}
