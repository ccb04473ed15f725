/*
 * Blocks its card for as long as it is attached; DropVines places the effect while the vines are
 * still there, then frees the card by taking the addon off it.
 */
namespace KorvoSolitaire.Cards;

/// <summary>Holds its card until a sickle is played.</summary>
public sealed class Vines : Addon
{
    readonly Sprite image = new();

    public Vines() => Node.Add(image);

    public override bool isBlockingCardFromPlaying => true;

    public override SerialAddon ToSerialAddon() => new SerialVines();

    public override void GetImage() => image.Picture = assets.GetAddon_VinesImage();

    public void DropVines()
    {
        EffectsManager.PlaceAt(Node, effects.destroyVines());
        card.RemoveAddon(this);
        Node.Destroy();
    }
}
