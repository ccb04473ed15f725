/*
 * Asks the player to accept the privacy text before the splash scene. The prompt is built under a
 * black cover, and Started then decides: with the acceptance already stored it changes scene and
 * leaves the cover up, otherwise it takes the cover away. Accepting stores the flag and takes the
 * same way to the splash.
 */
using Widgets;

namespace FrontEnd;

/// <summary>The first scene of every run. Once accepted, it passes straight on to the splash.</summary>
public sealed class PrivacyPrompt : Component
{
    /// <summary>
    /// Hides the prompt until Started has decided, so that it does not flash up in a run that only
    /// passes through.
    /// </summary>
    readonly Block cover = new Block { Size = new(View.WidestWidth, View.Height), Color = Color.Black }.OnLayer(Layers.Overlay);

    PrivacyPrompt() => this.With(
        Seascape.Build(),
        new Sprite("front/logo").At(0, 3.15f).Scaled(0.72f),
        new Node("Prompt",
            Panels.Parchment(9.4f, 5.6f),
            Panels.Ribbon("PrivacyTitle", 6.2f, out _).At(0, 2.7f),
            Labels.Local("PrivacyHeading", Styles.Heading, 7.8f, 0.6f).At(0, 1.6f),
            Labels.Local("PrivacyText", Styles.Body with { FontSize = 31 }, 7.8f, 1.6f).At(0, 0.35f),
            Grid.Row(3.8f).At(0, -0.85f).With(
                Link("PrivacyPolicy", WebAddresses.HasPrivacy, Click_PrivacyPolicy),
                Link("PrivacyTerms", WebAddresses.HasTerms, Click_TermsOfService)),
            Buttons.Text("PrivacyAccept", Click_Accept, 3.8f, icon: "ok").At(0, -1.85f)).At(0, -1.8f),
        cover);

    public static Node Build() => SceneRoot.Build(new PrivacyPrompt(), Seascape.Music());

    public static void Click_PrivacyPolicy()
    {
        SoundManager.Play_Click();
        WebAddresses.OpenPrivacy();
    }

    public static void Click_TermsOfService()
    {
        SoundManager.Play_Click();
        WebAddresses.OpenTerms();
    }

    public static void Click_Accept()
    {
        SoundManager.Play_Click();
        Settings.wasPromptShowed = true;
        // Saved before the scene changes, so that the next run finds the flag and skips the
        // question.
        Settings.Save();
        Global.ChangeScene("Splash");
    }

    protected override void Started()
    {
        if (Settings.wasPromptShowed)
            Global.ChangeScene("Splash");
        else
            cover.Node.Active = false;
    }

    /// <summary>
    /// Gives null where there is no address to open, so that the row gets no dead button.
    /// </summary>
    static Button? Link(string tag, bool isThere, Action clicked) =>
        isThere ? Buttons.Text(tag, clicked, 3.6f, Tone.Secondary, height: 0.66f) : null;
}
