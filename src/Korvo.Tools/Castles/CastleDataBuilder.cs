using Castles;

namespace Converters;

/// <summary>Makes the price table that the game reads without loading a castle.</summary>
public static class CastleDataBuilder
{
    public static CastlePrices.CastlesDataContainer Build(IEnumerable<(FlowType Flow, CastleTemplate Castle)> templates)
    {
        var table = new CastlePrices.CastlesDataContainer();
        foreach (var (flow, castle) in templates)
        {
            var slots = table.CastlesOf(flow);
            if (castle.CastleId < 1 || castle.CastleId > slots.Length)
                throw new InvalidDataException($"The price table has no place for castle {castle.CastleId}");

            slots[castle.CastleId - 1] = new CastlePrices.CastleData(castle.CastleId, flow)
            {
                objects = castle.Objects.ConvertAll(thing => new CastlePrices.CastleObjectData(thing.Id, thing.Price, thing.Layer)),
            };
        }

        return table;
    }
}
