using KorvoSolitaire.Undo;

namespace KorvoSolitaire.Cards;

/// <summary>Bands across a card, stacked from the top and taken from the bottom. The card is free once the last is gone.</summary>
public abstract class BandHolder : Addon, IAddonUndoSensitive
{
    const float BandDistance = 0.28f;

    readonly List<Sprite> bands = [];

    public int count => bands.Count;

    public int maxCount { get; private set; }

    public override bool isBlockingCardFromPlaying => count > 0;

    public AddonUndo GetUndoData() => new UndoBands(this, count);

    public void PutUndoData(AddonUndo snapshot)
    {
        while (count < ((UndoBands)snapshot).count)
        {
            var place = count;
            var band = AddBand();
            band.Run(Mend(band, place), () => band.Picture = PictureAt(place));
        }
    }

    protected abstract Picture PictureAt(int place);

    /// <summary>Plays a band's breaking backwards.</summary>
    protected abstract Wait Mend(Sprite band, int place);

    protected void Fill(int bandCount, int places)
    {
        maxCount = places;
        while (count < bandCount)
            AddBand();
    }

    /// <summary>Takes the lowest band away and leaves an effect in its place.</summary>
    protected void DropBand(Node effect)
    {
        var band = bands[^1];
        bands.Remove(band);
        EffectsManager.PlaceAt(band.Node, effect);
        band.Node.Destroy();
    }

    Sprite AddBand()
    {
        var band = Node.Add(new Sprite(PictureAt(count)).At(0, BandDistance * ((maxCount - 1) * 0.5f - count), -0.0001f));
        bands.Add(band);
        return band;
    }

    sealed record UndoBands(IAddonUndoSensitive addon, int count) : AddonUndo(addon);
}
