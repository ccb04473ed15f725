/*
 * Gives the castle screen two developer actions, fifty more emeralds and a finished castle, each
 * started by a key or a panel button.
 */
using Cheats;
using KorvoSolitaire;
using KorvoSolitaire.Cards;
using Profiles;

namespace Castles;

public sealed class CastleCheats : CheatKeys
{
    public CastleCheats() => this.With(Panel(("+50 emeralds", AddEmeralds), ("Build all", BuildCastle)));

    protected override void Tick()
    {
        OnRelease(Key.C, AddEmeralds);
        OnRelease(Key.W, BuildCastle);
    }

    static void AddEmeralds()
    {
        Profile.current.res.AddCheatEmeralds(
            [.. Enumerable.Range(0, 50).Select(_ => new ResData(ResourceType.Emerald, $"CheatEmerald-{Dice.Between(1, 100_000)}"))]);
        CastleScreen.instance.castleBar.UpdatePricesColors();
    }

    static void BuildCastle()
    {
        var (handle, bar) = (CastleScreen.instance.castleHandle, CastleScreen.instance.castleBar);
        // The objects are marked as built in the profile first, so that the two Init calls below
        // start from the finished castle.
        foreach (var thing in handle.currCastle.objects)
            handle.profileCastle.BuildCastleObject(thing.objectId);
        handle.Init_ProfileCastle();
        handle.Init_CastleState();
        // The nodes are destroyed while the list still refers to them; Clear then drops the dead
        // buttons.
        bar.buttons.ForEach(button => button.Node.Destroy());
        bar.buttons.Clear();
        bar.CastleFullyBuild();
    }
}
