/*
 * Presents an award that a watcher took from the waiting list. Show records it as shown, fills the
 * window and opens it, and the window's onShowStart event then pays the gold through AddPrice.
 * Closing it sets the watcher free to show the next one, since that waits for the Hidden state.
 */
using Profiles;
using Widgets;

namespace Awards;

/// <summary>Presents one earned award and pays its gold.</summary>
public sealed class GiveAwardPopUp : Component
{
    const float MedalY = 1.15f;

    public readonly PopUp popUp;
    public readonly Label awardLabel;
    public readonly Label awardDescr;
    public readonly Label priceLabel;
    readonly Sound jingle = "jingle/award";
    readonly Sprite medal = new Sprite().At(0, MedalY);
    readonly Sprite rays = new Sprite("ui/rays", 4.2f, 4.2f) { Cover = Rays.Cover, Color = Palette.Gold }.At(0, MedalY);

    public GiveAwardPopUp()
    {
        popUp = Windows.Create("AwardEarned", 7.4f, 7.2f).With(this,
            rays,
            Panels.Glow(3.8f, Palette.PaleGold).At(0, MedalY),
            Glitter().At(0, MedalY),
            medal,
            Labels.Plain("", Styles.Heading with { FontSize = 44 }, 6.2f, 0.6f).At(0, -0.65f).As(out awardLabel),
            Labels.Plain("", Styles.Body, 6.2f, 0.8f).At(0, -1.4f).As(out awardDescr),
            Panels.Counter("coin", out priceLabel, 2.3f).At(-1.65f, -2.55f),
            Buttons.Text("Continue", Click_Continue, 3.1f).At(1.3f, -2.55f));
        // Payment hangs on the opening, not on the button, so the player need not press Continue
        // to be paid. Opening popUp by any way but Show would pay the previous award again, or
        // fail when there is none.
        popUp.events.onShowStart = AddPrice;
        popUp.events.onEscape = Click_Continue;
    }

    public Award? award { get; private set; }

    public void Show(Award earned)
    {
        // Set before popUp.Show, because AddPrice reads it without a null check.
        award = earned;
        Profile.current.awards.OnAwardGiveShowed(earned.awardId);
        (awardLabel.Text, awardDescr.Text, priceLabel.Text) = (earned.title, earned.description, $"+{earned.price}");
        medal.Picture = earned.picture;
        popUp.Show();
        SoundManager.PlaySound(jingle);
        Run(Motion.Animate(rate: 1.4f, p => medal.Node.SetScale(1.25f * Overshoot(p))));
    }

    public void AddPrice() => Profile.current.res.AddCash(award!.price);

    public void Click_Continue()
    {
        SoundManager.Play_Click();
        popUp.Hide();
    }

    /// <summary>
    /// Scaling by the frame time keeps the turn equally fast at any frame rate.
    /// </summary>
    protected override void Tick() => rays.Node.Rotation -= 12 * Frame.Delta;

    /// <summary>
    /// Grows from 0 at p = 0, passes 1 at p = 1/3, peaks near 1.13 at p = 5/9 and settles at 1.
    /// With the factor 1.25 in Show, the medal swells to about 1.41 before it comes to rest at
    /// 1.25.
    /// </summary>
    static float Overshoot(float p) => 1 + (p - 1) * (p - 1) * (3 * p - 1);

    static Particles Glitter() => new("ui/sparkle")
    {
        Color = Palette.Gold,
        Rate = 14,
        Lifetime = (1.2f, 1.8f),
        Speed = (1, 1.5f),
        Width = (0.2f, 0.42f),
        Spin = (-90, 90),
        FollowsNode = true,
    };
}
