/*
 * Lists a flow's castles with their flags and a build switch for each object. Rows pairs the price
 * data, which names the objects, with the player's record, which may be null. Cells read that
 * record on each refresh, and Toggle changes it and then has the castle checked.
 */
using Profiles;
using static Cheats.DebugCell;

namespace Cheats;

static class ProfileDebugCastles
{
    /// <summary>
    /// Ids without price data are left out. A castle without a record still gets its rows, with
    /// flags at FALSE and no build buttons.
    /// </summary>
    public static Node[] Rows(ProfileCastleFlow flow) =>
    [
        Heading($"{flow.flowType} castles"),
        Value("Current castle", () => flow.currCastle?.castleId ?? 0),
        .. from id in Enumerable.Range(1, flow.maxCastles)
           let prices = CastlePrices.GetCastleData(flow.flowType, id)
           where prices is not null
           from row in Castle(flow.GetCastle(id, createIfNotExists: false), prices)
           select row,
    ];

    /// <param name="castle">None for a castle that the player has not reached.</param>
    static Node[] Castle(ProfileCastle? castle, CastlePrices.CastleData prices) =>
    [
        Heading($"Castle {prices.castleId}"),
        Flag("Built", () => castle?.isBuild == true),
        Flag("Build info showed", () => castle?.isBuildInfoShowed == true),
        Flag("Played once fully built", () => castle?.isCastlePlayedFullyBuildOnce == true),
        .. prices.objects.Select(item => CastleObject(castle, prices, item)),
    ];

    static Node Flag(string name, Func<bool> isSet) =>
        Row(new(3, name), new(1, () => isSet() ? "TRUE" : "FALSE") { color = () => isSet() ? Green : Red });

    static Node CastleObject(ProfileCastle? castle, CastlePrices.CastleData prices, CastlePrices.CastleObjectData item)
    {
        return Row(
            new(2.8f, $"{item.id}   layer {item.layer}   price {item.price}")
            { color = () => IsBuilt() ? new(0.5f, 1, 0.5f) : new(1, 0.5f, 0.5f) },
            new(1.2f, () => IsBuilt() ? "UNBUILD" : "BUILD", Toggle) { isShown = () => castle is not null });

        bool IsBuilt() => castle?.isCastleObjectBuild(item.id) == true;

        // A completed castle has moved the campaign on, so it is not taken apart again.
        void Toggle()
        {
            // The pattern turns away a missing record as well as a completed castle.
            if (castle is not { isBuild: false })
                return;

            // The removal doubles as the test: a count of 0 means that the object was not built,
            // so it is built now.
            if (castle.objectsBuild.RemoveAll(built => built.objectId == item.id) == 0)
                castle.BuildCastleObject(item.id);
            // Comes after the change, so that the check sees the new list of objects.
            castle.CastleBuildCheck(prices);
        }
    }
}
