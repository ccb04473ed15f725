/*
 * Plays the strike for the base class by stretching three bolts from the start point to the card
 * and lighting the glow there.
 */
using KorvoSolitaire;
using Widgets;

namespace Game;

/// <summary>Lightning.</summary>
public sealed class RemoveRandomEffect : RemoveEffect
{
    readonly Bolt[] bolts =
    [
        new() { Color = Color.Hex(0x2f7dff), Width = 0.3f, Wildness = 0.1f, IsAdditive = false },
        new() { Color = Color.Hex(0x7fd0ff), Width = 0.12f, Wildness = 0.16f, IsAdditive = false },
        new() { Color = Color.White, Width = 0.16f, Wildness = 0.08f },
    ];

    readonly Node lightning;

    public RemoveRandomEffect() : base(GameState.RemoveRandom)
    {
        lightning = new Node("Lightning", [Panels.Glow(2.6f, Sparks.Mist), .. bolts]).OnLayer(Layers.Special).Inactive();
        this.With(lightning);
    }

    protected override Wait Strike(Vector3 from, Vector3 to)
    {
        foreach (var bolt in bolts)
            (bolt.From, bolt.To) = (from.XY(), to.XY());
        (lightning.WorldXY, lightning.Active) = (to.XY(), true);
        // The base class waits this out, deals with the card, waits 0.1 seconds more and calls
        // Finish, so the lightning shows for about 0.6 seconds.
        return Wait.Seconds(0.5f);
    }

    protected override void Finish() => lightning.Active = false;
}
