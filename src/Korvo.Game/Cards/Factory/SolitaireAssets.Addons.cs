/*
 * Addons ask here for the picture that fits their present state. Single pictures are named by a
 * path, while the ribbon and gate animations are arrays built once per instance. Callers get those
 * same arrays, so they must not change them.
 */
using KorvoSolitaire.Cards;

namespace KorvoSolitaire;

public sealed partial class SolitaireAssets
{
    readonly Picture[] gateFrames = Picture.Numbered("cards/addons/gate-", 21);
    readonly Picture[][] ribbonAnims =
        [Picture.Numbered("cards/addons/ribbon-plain-", 16), Picture.Numbered("cards/addons/ribbon-dotted-", 16)];

    public MultiPlay CreateMultiPlayAddon(bool init) => AddonsCreator.CreateAddon<MultiPlay>(init);

    public Vines CreateVines(bool init) => AddonsCreator.CreateAddon<Vines>(init);

    public Picture GetAddon_ChainImage() => "cards/addons/chain";

    public Picture GetAddon_ScissorsImage() => "cards/addons/scissors";

    public Picture GetAddon_VinesImage() => "cards/addons/vines";

    public Picture GetAddon_ButterflyImage() => "cards/addons/butterfly";

    /// <summary>
    /// The clamp lets a count of 0 still name ice-1.
    /// </summary>
    public Picture GetAddon_MultiPlayImage(int movesLeft) => $"cards/addons/ice-{Math.Clamp(movesLeft, 1, MultiPlay.MostLayers)}";

    public Picture GetAddon_CardChanger(bool isIncreasing) => isIncreasing ? "cards/addons/changer-up" : "cards/addons/changer-down";

    /// <summary>
    /// Any index but 0 gives the dotted ribbon here, but GetAddon_RibbonAnim has only two entries
    /// and throws beyond 1.
    /// </summary>
    public Picture GetAddon_RibbonImage(int ribbonIndex) => ribbonIndex == 0 ? "cards/addons/ribbon-plain" : "cards/addons/ribbon-dotted";

    /// <summary>From just cut to hanging down.</summary>
    public Picture[] GetAddon_RibbonAnim(int ribbonIndex) => ribbonAnims[ribbonIndex];

    /// <summary>From open to closed.</summary>
    public Picture[] GetAddon_InterlacerAnim() => gateFrames;

    public Picture GetAddon_InterlacerPanelImage(InterlacerState state) =>
        state == InterlacerState.Open ? "cards/addons/gate-open" : "cards/addons/gate-closed";

    /// <summary>
    /// The path follows the enum member's name, with A_B giving seal-a-b, so renaming a member
    /// changes the picture it looks for. An undefined value gives null.
    /// </summary>
    public Picture? GetAddon_SealImage(SealType type) =>
        Enum.IsDefined(type) ? $"cards/addons/seal-{type.ToString().ToLowerInvariant().Replace('_', '-')}" : null;
}
