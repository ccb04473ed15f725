using System.CommandLine;
using Converters;
using Korvo.Tools.Levels;

namespace Korvo.Tools;

/// <summary>A command that works on content files. A file it cannot read or write is named, and the exit code is not zero.</summary>
public abstract class ToolCommand : Command
{
    protected ToolCommand(string name, string description) : base(name, description) => SetAction(parsed =>
    {
        try
        {
            Run(parsed);
            return 0;
        }
        catch (Exception e) when (SourceFault.Is(e) || e is UnauthorizedAccessException)
        {
            Console.Error.WriteLine(string.Join('\n', SourceFault.Messages(e)));
            return 1;
        }
    });

    protected abstract void Run(ParseResult parsed);

    /// <summary>Adds an option, and gives the way to read it.</summary>
    protected Func<ParseResult, T> Option<T>(string name, string description, Func<T>? fallback = null)
    {
        Option<T> option = new(name) { Description = description, Required = fallback is null };
        if (fallback is not null)
            option.DefaultValueFactory = _ => fallback();
        Add(option);
        return parsed => parsed.GetValue(option)!;
    }

    protected Func<ParseResult, bool> Switch(string name, string description) => Option(name, description, () => false);

    protected Func<ParseResult, string> SourcesOption() =>
        Option("--input", "The folder of converter texts", () => LevelStep.SourcesOf(Workspace.Find()));

    protected Func<ParseResult, string> DataOption() =>
        Option("--data", "The packaged data to read", () => Korvo.Engine.Packaged.DefaultRoot);

    /// <summary>Adds the options that choose a range of levels in one pack.</summary>
    protected Func<ParseResult, (LevelPack Pack, int First, int Last)> RangeOptions() => RangeOptions(out _);

    /// <param name="packType">Reads the pack as it was given, which the folder tells only for quests.</param>
    protected Func<ParseResult, (LevelPack Pack, int First, int Last)> RangeOptions(out Func<ParseResult, ContentPack> packType)
    {
        var flow = Option("--flow", "The campaign", () => FlowType.Standard);
        var type = Option("--type", "The kind of level", () => LevelType.Normal);
        var content = Option("--pack", "Quest levels, or bonus ones", () => ContentPack.Normal);
        var first = Option("--start", "The first level", () => 1);
        var last = Option<int?>("--end", "The last level, if not the pack's last", () => null);
        packType = content;
        return parsed =>
        {
            LevelPack pack = new(flow(parsed), type(parsed), type(parsed) != LevelType.Normal && content(parsed) == ContentPack.Quest);
            return (pack, first(parsed), last(parsed) ?? pack.Count);
        };
    }
}
