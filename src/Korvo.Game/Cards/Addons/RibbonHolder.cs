/*
 * Cuts its lowest ribbon when another played card carries scissors, leaving stacking and undo to
 * BandHolder. The look of a ribbon follows from its place, even or odd, so the picture, the cut
 * effect and the mending frames agree.
 */
using static Korvo.Engine.Motion;

namespace KorvoSolitaire.Cards;

/// <summary>Ribbons of two alternating looks. Each played card with scissors cuts one.</summary>
public sealed class RibbonHolder : BandHolder
{
    public override SerialAddon ToSerialAddon() => new SerialRibbons(count, maxCount);

    public override void PutSerialData(SerialAddon record)
    {
        var ribbons = (SerialRibbons)record;
        Fill(ribbons.count, ribbons.maxCount);
    }

    public override void OnDifferentCardPlayed(Card played)
    {
        if (count == 0 || played.GetAddon<Scissors>() == null)
            return;

        ActionReporter.Player_RibbonRemoved();
        // The lowest ribbon lies at place count - 1: with 3 ribbons that is place 2, so look 0.
        DropBand(effects.destroyRibbon((count - 1) % 2));
    }

    public override void OnDifferentTwoCardsPlayed(Card card1, Card card2)
    {
        // A pair with scissors on both cards cuts two ribbons, if that many are left.
        OnDifferentCardPlayed(card1);
        OnDifferentCardPlayed(card2);
    }

    protected override Picture PictureAt(int place) => assets.GetAddon_RibbonImage(place % 2);

    protected override Wait Mend(Sprite band, int place)
    {
        var frames = assets.GetAddon_RibbonAnim(place % 2);
        return Animate(2, p => band.Picture = frames[(int)((1 - p) * (frames.Length - 1))]);
    }
}
