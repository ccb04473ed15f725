/*
 * Offers two ways on from a collectors voyage: resume its flow through the profile, or go to its
 * map. PremiumScreen shows the window only when collectorsFlow.isContinueAllowed is true, and the
 * back click merely hides it.
 */
using Profiles;
using Widgets;

namespace Extras;

/// <summary>Asks whether to pick the collectors voyage up where it was left or to open its map.</summary>
public sealed class PremiumContinuePopUp : Component
{
    public readonly PopUp popUp;

    public PremiumContinuePopUp() => popUp = Windows.Create("PremiumLevels", 8.4f, 4.7f, Click_Back).With(this,
        new Sprite("map/nodes/balloon", 1.6f, 2) { KeepsShape = true }.At(-2.8f, 0.4f),
        Labels.Local("PremiumContinueText", Styles.Body with { FontSize = 32 }, 5.2f, 1.9f).At(0.8f, 0.4f),
        Buttons.Text("Map", Click_Map, 3.2f, Tone.Secondary, "map").At(-1.7f, -1.4f),
        Buttons.Text("Continue", Click_Continue, 3.2f, icon: "play").At(1.7f, -1.4f));

    public static void Click_Continue()
    {
        SoundManager.Play_Click();
        Profile.current.ContinueGame(Profile.current.collectorsFlow);
    }

    public static void Click_Map()
    {
        SoundManager.Play_Click();
        // Cleared before the scene change is asked for, so that the target of the voyage is not
        // still set on the way to the map.
        Profile.current.ClearTarget();
        Global.ChangeScene("MapCE");
    }

    public void Show() => popUp.Show(0);

    public void Hide() => popUp.Hide(0);

    public void Click_Back()
    {
        SoundManager.Play_Click();
        Hide();
    }
}
