/*
 * Adds chains to BandHolder, which stacks them and restores them on undo; DropChain breaks the
 * lowest one.
 */
using static Korvo.Engine.Motion;

namespace KorvoSolitaire.Cards;

/// <summary>Chains, of which each hammer breaks one.</summary>
public sealed class ChainHolder : BandHolder
{
    public override SerialAddon ToSerialAddon() => new SerialChains(count, maxCount);

    public override void PutSerialData(SerialAddon record)
    {
        var chains = (SerialChains)record;
        // maxCount fixes the layout: with 3 places the chains sit at 0.28, 0 and -0.28, however
        // many are left.
        Fill(chains.count, chains.maxCount);
    }

    public void DropChain()
    {
        // DropBand takes the last item of the list and would throw on an empty one.
        if (count == 0)
            return;

        ActionReporter.Player_ChainRemoved();
        DropBand(effects.destroyChain());
    }

    protected override Picture PictureAt(int place) => assets.GetAddon_ChainImage();

    protected override Wait Mend(Sprite band, int place) => Animate(2, p => band.Alpha = Libs.Math.BezierFloatLerp(0, 1, p));
}
