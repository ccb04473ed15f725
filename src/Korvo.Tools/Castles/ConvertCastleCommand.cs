/*
 * Runs the build's castle conversion on a folder of the caller's choice and writes the templates
 * and price table to an output folder. The constructor registers the options and keeps a reader
 * for each, which Run applies to the parsed command line. Run converts the whole folder, builds
 * the table, narrows the list to one castle if asked, then writes the templates and last the
 * table. Along the way it prints totals and names packaged pictures that a layout leaves unused.
 */
using System.CommandLine;
using Castles;
using Korvo.Engine;
using Korvo.Storage;
using Korvo.Tools;

namespace Converters;

/// <summary>Turns castle layouts from any folder into castle templates and a price table, as the build does with its own.</summary>
public sealed class ConvertCastleCommand : ToolCommand
{
    readonly Func<ParseResult, string> input, output, data;
    readonly Func<ParseResult, string?> castle;
    readonly Func<ParseResult, bool> ignoreCE;

    public ConvertCastleCommand() : base("convert-castle", "Turns castle layouts into castle templates and their price table.")
    {
        input = Option("--input", "The folder of layouts, laid out as content/castles", () => CastleSource.FolderOf(Workspace.Find()));
        output = Option<string>("--output", "The folder to write to");
        castle = Option<string?>("--castle", "The one layout of the folder whose template is written, such as SE/Castle_2; all of them if not given. The price table always holds every castle", () => null);
        ignoreCE = Switch("--ignore-ce", "Leave the collectors castles out of the price table");
        data = Option("--data", "The packaged data whose pictures are looked through for unused ones", () => Packaged.DefaultRoot);
    }

    protected override void Run(ParseResult parsed)
    {
        string folder = input(parsed);
        var sources = CastleSource.In(folder);
        if (sources.Count == 0)
            throw new InvalidDataException($"{folder} holds no castle layout");

        // The price table is always made from every castle of the folder, so that one castle's work leaves the others' prices standing.
        var castles = sources.ConvertAll(source => (Source: source, Template: source.Convert()));
        var builder = new CastleDataBuilder { ignoreCE = ignoreCE(parsed), log = Log.Info };
        // Must come before the list is narrowed below, or the table would hold the one chosen
        // castle only.
        var table = builder.Build(castles);
        if (castle(parsed) is { } one)
        {
            // Both SE/Castle_2 and SE\Castle_2 become Castles/SE/Castle_2; upper and lower case
            // must match. A name that is not found throws before anything is written.
            castles = castles.FindAll(c => c.Source.Path == $"Castles/{one.Replace('\\', '/')}");
            if (castles.Count == 0)
                throw new InvalidDataException($"No such file: {Path.Combine(folder, one + ".txt")}");
        }

        string index = Path.Combine(data(parsed), PictureIndex.File);
        // Without a picture index the list stays empty, which only skips the search for unused
        // pictures; the conversion goes on.
        var pictures = File.Exists(index) ? PictureIndex.Parse(File.ReadAllText(index)).Select(entry => entry.Name).ToList() : [];
        foreach (var (source, template) in castles)
        {
            SafeFile.Write(Path.Combine(output(parsed), CastleTemplate.FileOf(source.Path)), template.ToBytes());
            Console.WriteLine($"{source.Path}: {template.Objects.Count} objects, {template.Objects.Sum(thing => thing.Price)} emeralds");
            // Only a castle whose pictures are packaged can be looked through.
            string art = CastleTemplate.ArtOf(source.Path) + "/";
            if (pictures.Exists(name => name.StartsWith(art, StringComparison.Ordinal)))
            {
                var unused = CastleCheck.UnusedPictures(source.Path, template, pictures).ToList();
                Console.WriteLine(unused.Count == 0 ? "  ALL USED" : $"  UNUSED SPRITES: {string.Join("  ", unused)}");
            }
        }

        SafeFile.Write(Path.Combine(output(parsed), CastlePrices.FileName), ObjectGraph.Write(table));
        // Slots without a castle are null and are not counted, such as those of the collectors
        // castles under --ignore-ce.
        int priced = table.castlesStandard.Concat(table.castlesCollectors).Count(slot => slot is not null);
        Console.WriteLine($"{CastlePrices.FileName}: {priced} castles");
    }
}
