/*
 * Converts each numbered layout of a folder afresh and prints its prices, writing no files. The
 * random seed depends only on flow and castle number, so an unchanged layout gives the same prices
 * on each run.
 */
using System.CommandLine;
using Korvo.Tools;

namespace Converters;

sealed class CastlePriceCounter : ToolCommand
{
    readonly Func<ParseResult, string> input;

    public CastlePriceCounter() : base("castle-prices", "Prints what each castle costs, phase by phase, and the total.") =>
        input = Option("--input", "The folder of layouts, laid out as content/castles", () => CastleSource.FolderOf(Workspace.Find()));

    protected override void Run(ParseResult parsed)
    {
        int allStarsUsed = 0;
        foreach (var source in CastleSource.In(input(parsed)).Where(source => source.CastleId > 0))
        {
            var objects = source.Convert().Objects;
            // Prices 3 and 4 on layer 1 and 5 on layer 2 print as "12  (3 4 | 5)".
            var phases = from thing in objects group thing.Price by thing.Layer into phase orderby phase.Key select string.Join(' ', phase);
            int total = objects.Sum(thing => thing.Price);
            Console.WriteLine($"{source.Path}: {total}  ({string.Join(" | ", phases)})");
            allStarsUsed += total;
        }

        Console.WriteLine($"All castles: {allStarsUsed}");
    }
}
