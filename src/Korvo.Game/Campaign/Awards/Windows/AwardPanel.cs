/*
 * Builds both looks of an award row at once, a held one and a locked one, and switches between
 * them. The constructor sets only what stays the same, such as pictures and price. OnShow fills in
 * the texts and picks the look, so it has to run before the row is seen and again whenever the
 * award may have been earned.
 */
using Widgets;

namespace Awards;

/// <summary>One award in the list: in full colour once it is held, until then dim and with the gold it pays.</summary>
public sealed class AwardPanel : Component
{
    public const float Width = 5.6f;
    public const float Height = 1.6f;

    // Dark, so that it can still be read when faded.
    static readonly TextStyle TitleStyle = Styles.Strong with { FontSize = 28, Weight = FontWeight.ExtraBold };

    public readonly Award award;
    public readonly Node imageOn;
    public readonly Node imageOff;
    public readonly Label title;
    public readonly Label description;
    public readonly Label price;

    public AwardPanel(Award award)
    {
        const float MedalX = -1.98f;
        this.award = award;
        imageOn = new Node("On", new Sprite("ui/tile", Width, Height).Named("Face"), Panels.Icon(award.picture, 1.4f).At(MedalX, 0));
        imageOff = new Node("Off",
            Panels.Inset(Width, Height),
            new Sprite(award.picture, 1.4f, 1.4f) { KeepsShape = true, Color = Color.Hex(0x8d8574, 0.5f) }.At(MedalX, 0),
            Panels.Icon("lock", 0.46f).At(MedalX + 0.42f, -0.42f));
        price = Labels.Plain($"{award.price}", Styles.Strong with { FontSize = 24 }, 0.62f, 0.36f, TextAlign.Right)
            .With(Panels.Icon("coin", 0.38f).At(0.52f, 0));
        // Offsets and widths together line up the texts on the left: 0.225 - 2.85 / 2 and 0.7 -
        // 3.8 / 2 both give -1.2.
        this.Named($"Award {award.awardId}").With(
            imageOn,
            imageOff,
            Labels.Plain("", TitleStyle, 2.85f, 0.4f, TextAlign.Left).At(0.225f, 0.4f).As(out title),
            Labels.Plain("", Styles.Body with { FontSize = 24 }, 3.8f, 0.7f, TextAlign.Left).At(0.7f, -0.22f).As(out description),
            price.At(1.92f, 0.4f));
    }

    public void OnShow()
    {
        (title.Text, description.Text) = (award.title, award.description);
        bool isHeld = award.isHeld;
        imageOn.Active = isHeld;
        // The price sits beside imageOff, not inside it, so it has to be switched along with it.
        imageOff.Active = price.Node.Active = !isHeld;
        title.Alpha = isHeld ? 1 : 0.4f;
    }
}
