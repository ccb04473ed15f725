/*
 * Announces a solitaire by its icon and name, both looked up with the node's index when the window
 * is filled; Play launches it without a picker.
 */
using MultiSolitaire;
using Widgets;

namespace Maps;

public sealed class UnlockSolitairePopUp : UnlockPopUp<MapSolitaire>
{
    readonly Porthole picture = new(3.1f);
    readonly Label name = Labels.Plain("", Styles.Heading with { FontSize = 44 }, 7.6f, 0.6f);

    public UnlockSolitairePopUp(PlayMapContent playMapContent) : base(playMapContent, "UnlockedSolitaire") =>
        popUp.With(picture.At(0, 1.45f), name.At(0, -0.5f), Labels.Local("UnlockedSolitaireText", Styles.Body, 8, 0.7f).At(0, -1.15f));

    protected override void Fill()
    {
        var flow = MapScreen.instance.flowType;
        // The index is a position in this flow's list of variants, from 0, so the list needs an
        // entry for each solitaire node on the map.
        picture.Picture = Variant.ListOf(LevelType.BonusSolitaire, flow)[node.solitaireIndex].Icon;
        name.Text = TextManager.GetText(Variant.NameTag(LevelType.BonusSolitaire, flow, node.solitaireIndex));
    }

    protected override void Play() => playMapContent.PlaySolitaire(node);
}
