/*
 * Prints the objectives text that CompileChallengeLevelsData builds. Packaged.Root is set first,
 * because the levels are then loaded by their packaged paths.
 */
using System.CommandLine;
using Converters;
using Korvo.Engine;

namespace Korvo.Tools.Levels;

public sealed class ListObjectivesCommand : ToolCommand
{
    readonly Func<ParseResult, string> data;

    public ListObjectivesCommand() : base("list-objectives", "Lists the objectives of the collectors flow's challenge levels.") =>
        data = DataOption();

    protected override void Run(ParseResult parsed)
    {
        Packaged.Root = data(parsed);
        Console.Write(CompileChallengeLevelsData.Run());
    }
}
