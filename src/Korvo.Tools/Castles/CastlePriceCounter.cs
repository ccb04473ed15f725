using System.CommandLine;
using Korvo.Tools;

namespace Converters;

sealed class CastlePriceCounter : Command
{
    public CastlePriceCounter() : base("castle-prices", "Prints what each castle costs, phase by phase, and the total.") => SetAction(_ =>
    {
        int allStarsUsed = 0;
        foreach (var source in CastleSource.All(Workspace.Find()).Where(source => source.CastleId > 0))
        {
            var objects = source.Convert().Objects;
            var phases = from thing in objects group thing.Price by thing.Layer into phase orderby phase.Key select string.Join(' ', phase);
            int total = objects.Sum(thing => thing.Price);
            Console.WriteLine($"{source.Path}: {total}  ({string.Join(" | ", phases)})");
            allStarsUsed += total;
        }

        Console.WriteLine($"All castles: {allStarsUsed}");
    });
}
