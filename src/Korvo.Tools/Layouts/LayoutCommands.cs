/*
 * Holds the two steps that lead from figures to layout files. MakeMahjongCommand heaps each
 * outline of figures.txt into a full deck and writes it as a converter text; ConvertMahjongCommand
 * turns a range of such texts into the files that the game loads. After a change to the figures
 * they must run in that order, since converting reads only the texts. Both take their file names
 * from LayoutPack.GetLevelUrl.
 */
using System.CommandLine;
using Converters;

namespace Korvo.Tools.Layouts;

public sealed class ConvertMahjongCommand : ToolCommand
{
    /// <summary>
    /// These hold readers, not values: the constructor declares the options, and Run applies each
    /// reader to the parsed command line.
    /// </summary>
    readonly Func<ParseResult, FlowType> flow;
    readonly Func<ParseResult, ContentPack> packType;
    readonly Func<ParseResult, int> first;
    readonly Func<ParseResult, int?> last;
    readonly Func<ParseResult, string> input, output;
    readonly Func<ParseResult, float> sizeX;

    public ConvertMahjongCommand() : base("convert-mahjong", "Turns a range of converter texts into mahjong layout files.")
    {
        flow = Option("--flow", "The campaign", () => FlowType.Standard);
        packType = Option("--pack", "Quest layouts, or bonus ones", () => ContentPack.Bonus);
        first = Option("--start", "The first layout", () => 1);
        // Null stands for the pack's count, which is known only once the flow and the pack have
        // been read.
        last = Option<int?>("--end", "The last layout, if not the pack's last", () => null);
        input = Option("--input", "The folder of converter texts", () => LayoutPack.SourcesOf(Workspace.Find()));
        output = Option<string>("--output", "The folder to write to");
        sizeX = Option("--size-x", "The world width of 1920 pixels", () => LevelConverter.DefaultSizeX);
    }

    protected override void Run(ParseResult parsed)
    {
        LayoutPack pack = new(flow(parsed), packType(parsed));
        new MahjongConverter { sizeX = sizeX(parsed) }.Run(pack, first(parsed), last(parsed) ?? pack.Count, input(parsed), output(parsed));
    }
}

public sealed class MakeMahjongCommand() : ToolCommand("make-mahjong", "Writes the mahjong converter texts anew from figures.txt.")
{
    protected override void Run(ParseResult parsed)
    {
        string root = LayoutPack.SourcesOf(Workspace.Find());
        // Empty lines and lines that begin with a slash are skipped; the order of the rest decides
        // which layout each figure becomes.
        List<Outline> outlines =
            [.. File.ReadLines(Path.Combine(root, "figures.txt")).Where(line => line is [not '/', ..]).Select(Outline.Parse)];
        // Zip would silently stop at the shorter sequence, so the counts must agree before
        // anything is written.
        if (outlines.Count != LayoutPack.Layouts.Count())
            throw new InvalidDataException($"There are {outlines.Count} figures for {LayoutPack.Layouts.Count()} layouts.");

        // Figures are matched by position alone: a line inserted in the middle shifts every later
        // layout.
        foreach (var ((pack, number), outline) in LayoutPack.Layouts.Zip(outlines))
        {
            var file = new FileInfo(Path.Combine(root, pack.GetLevelUrl(number, onInput: true)));
            file.Directory!.Create();
            // Only even-numbered layouts with a solid outline get bridges, so a solid figure is
            // heaped with them as number 4 and without them as number 5.
            var places = outline.Heap(bridges: number % 2 == 0 && outline.IsSolid);
            File.WriteAllText(file.FullName, string.Concat(places.Select(place => $"{place.Line}\n")));
        }
    }
}
