/*
 * Passes the command line's choices to LevelsChanger, which does the work on one map level. The
 * constructor registers the options and keeps a reader for each; the readers give values only once
 * Run has a parse result.
 */
using System.CommandLine;
using Converters;
using Korvo.Engine;

namespace Korvo.Tools.Levels;

public sealed class ChangeLevelCommand : ToolCommand
{
    readonly Func<ParseResult, int> number;
    readonly Func<ParseResult, bool> isCE, removeIce;
    readonly Func<ParseResult, string> data;

    public ChangeLevelCommand() : base("change-level", "Writes a corrected copy of a packaged map level beside it.")
    {
        number = Option<int>("--level", "The level's number");
        isCE = Switch("--ce", "A level of the collectors flow");
        removeIce = Switch("--remove-ice", "Take the ice off every card");
        data = DataOption();
    }

    protected override void Run(ParseResult parsed)
    {
        // Set before the changer is run, which gets its folder from here.
        Packaged.Root = data(parsed);
        new LevelsChanger { levelNumber = number(parsed), isCE = isCE(parsed), removeIce = removeIce(parsed) }.Run(Packaged.Root);
    }
}
