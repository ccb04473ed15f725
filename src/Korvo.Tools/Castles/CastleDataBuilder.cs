using Castles;

namespace Converters;

/// <summary>Makes the price table that the game reads without loading a castle.</summary>
public sealed class CastleDataBuilder
{
    /// <summary>Leaves the collectors castles out of the table.</summary>
    public bool ignoreCE { get; init; }

    /// <summary>Hears the totals of the collectors castles.</summary>
    public Action<string> log { get; init; } = _ => { };

    /// <summary>The castles' prices; the title's scenery, which has nothing to buy, is passed over.</summary>
    /// <exception cref="InvalidDataException">A castle's number has no place in the table, named with its layout.</exception>
    public CastlePrices.CastlesDataContainer Build(IEnumerable<(CastleSource Source, CastleTemplate Template)> castles)
    {
        var table = new CastlePrices.CastlesDataContainer();
        int collectors = 0;
        foreach (var (source, castle) in castles.Where(entry => entry.Source.CastleId > 0 && (!ignoreCE || entry.Source.Flow != FlowType.Collectors)))
        {
            var (flow, slots) = (source.Flow, table.CastlesOf(source.Flow));
            if (castle.CastleId < 1 || castle.CastleId > slots.Length)
                throw new InvalidDataException($"{source.File}: the price table has no place for castle {castle.CastleId}");

            slots[castle.CastleId - 1] = new CastlePrices.CastleData(castle.CastleId, flow)
            {
                objects = castle.Objects.ConvertAll(thing => new CastlePrices.CastleObjectData(thing.Id, thing.Price, thing.Layer)),
            };
            if (flow == FlowType.Collectors)
                collectors += castle.Objects.Sum(thing => thing.Price);
        }

        if (!ignoreCE)
        {
            log($"ILE: {collectors}");
            log($"Collectors: {table.GetPriceOfAllObjects(FlowType.Collectors)}");
        }

        return table;
    }
}
