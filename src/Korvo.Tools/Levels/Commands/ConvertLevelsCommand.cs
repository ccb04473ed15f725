/*
 * Converts a range of texts into level files, and on request reports on the gold and emeralds in
 * them. The constructor registers the options, and Run hands one EmeraldsDataBuilder to the
 * converter, which fills it while it reads the levels.
 */
using System.CommandLine;
using Converters;

namespace Korvo.Tools.Levels;

public sealed class ConvertLevelsCommand : ToolCommand
{
    readonly Func<ParseResult, (LevelPack, int, int)> range;
    readonly Func<ParseResult, ContentPack> packType;
    readonly Func<ParseResult, string> input, output;
    readonly Func<ParseResult, float> sizeX, sizeY;
    readonly Func<ParseResult, bool> isCE, turnOff, report;

    public ConvertLevelsCommand() : base("convert-levels", "Turns a range of converter texts into level files.")
    {
        // One call registers the range and also gives the reader for the content pack.
        range = RangeOptions(out packType);
        input = SourcesOption();
        output = Option<string>("--output", "The folder to write to");
        sizeX = Option("--size-x", "The world width of 1920 pixels", () => LevelConverter.DefaultSizeX);
        sizeY = Option("--size-y", "The world height of 1080 pixels", () => LevelConverter.DefaultSizeY);
        isCE = Switch("--ce-table", "Write the table of pick-ups into the collectors folder");
        turnOff = Switch("--no-table", "Write no table of pick-ups");
        report = Switch("--report", "Also write a report on the pick-ups");
    }

    protected override void Run(ParseResult parsed)
    {
        var (pack, first, last) = range(parsed);
        EmeraldsDataBuilder builder = new() { isCE = isCE(parsed), turnOff = turnOff(parsed) };
        new LevelConverter { emeraldsDataBuilder = builder, sizeX = sizeX(parsed), sizeY = sizeY(parsed), packType = packType(parsed) }
            .Run(pack, first, last, input(parsed), output(parsed));
        // Has to follow the conversion, since the report lists what the builder has gathered by
        // then. With --no-table the report file is written empty.
        if (report(parsed))
            builder.MakeReport(pack.Flow, output(parsed));
    }
}
