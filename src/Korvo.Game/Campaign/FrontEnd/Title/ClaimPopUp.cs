using System.Globalization;
using Profiles;
using Widgets;

namespace FrontEnd;

/// <summary>Hands over a gift of gold. Every way out claims it.</summary>
public sealed class ClaimPopUp : Component
{
    public readonly PopUp popUp;

    /// <summary>What follows the claim in place of closing the window, such as the summary's Continue.</summary>
    public Action? continueWith;

    readonly Label label;
    readonly Sprite rays = new Sprite("ui/rays", 4.2f, 4.2f) { Cover = Rays.Cover, Color = Palette.Gold }.At(0, 0.7f);
    int valueToAdd;

    public ClaimPopUp()
    {
        popUp = Windows.Create("ClaimTitle", 7.4f, 6.2f).With(this,
            rays,
            new Sprite("front/gift-purse").At(0, 1),
            Labels.Plain("", Styles.Caption).At(0, -0.75f).As(out label),
            Buttons.Text("Claim", Click_Claim, 3.6f, icon: "coin").At(0, -2.05f));

        // Escape closes it as it closes every other window, and the gift is not lost for it.
        popUp.events.onEscape = Click_Claim;
    }

    public static void ShowClaim(int value)
    {
        var window = Sole<ClaimPopUp>.Instance;
        (window.valueToAdd, window.label.Text) = (value, value.ToString(CultureInfo.InvariantCulture));
        window.popUp.Show(0);
    }

    public void Click_Claim()
    {
        // Emptied first, so that a double click pays once.
        (int gold, valueToAdd) = (valueToAdd, 0);
        Profile.current.res.AddCash(gold);
        ProfileManager.Save();
        if (continueWith is not null)
        {
            continueWith();
            return;
        }

        SoundManager.Play_Click();
        popUp.Hide(0);
    }

    protected override void Tick() => rays.Node.Rotation -= 14 * Frame.Delta;
}
