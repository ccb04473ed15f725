/*
 * Runs the content checks in the order of the table, prints each problem and then a count, and
 * exits with 0 when there are none and 1 otherwise. Every check goes through Run, which turns a
 * source fault into problem lines, so one broken source ends only its own check. Other exceptions
 * pass through and end the command.
 */
using System.CommandLine;
using Converters;
using Korvo.Tools.Audio;
using Korvo.Tools.Layouts;
using Korvo.Tools.Levels;
using Korvo.Tools.Texts;

namespace Korvo.Tools.Checks;

sealed class CheckCommand : Command
{
    /// <summary>Each lists what it finds wrong, a line for every problem.</summary>
    static readonly Func<Workspace, IEnumerable<string>>[] Checks =
    [
        TextCheck.Run,
        NameCheck.Run,
        CastleCheck.Run,
        workspace => AudioContent.Check(workspace.Content, workspace.Data),
        _ => CampaignCheck.Problems(),
        _ => MapCheck.Problems(),
        LevelCheck.Problems,
        LayoutCheck.Run,
        PageCheck.Run,
    ];

    public CheckCommand() : base("check", "Lists everything that is wrong with the content.") => SetAction(_ =>
    {
        var workspace = Workspace.Find();
        List<string> problems = [.. Checks.SelectMany(check => Run(check, workspace))];
        problems.ForEach(Console.WriteLine);
        Console.WriteLine(problems.Count switch { 0 => "The content is sound.", 1 => "1 problem.", var count => $"{count} problems." });
        return problems.Count == 0 ? 0 : 1;
    });

    static List<string> Run(Func<Workspace, IEnumerable<string>> check, Workspace workspace)
    {
        List<string> problems = [];
        try
        {
            // Must be drawn out inside the try: a check written as an iterator throws only while
            // it is enumerated, not when it is called.
            problems.AddRange(check(workspace));
        }
        catch (Exception e) when (SourceFault.Is(e))
        {
            problems.AddRange(SourceFault.Messages(e));
        }

        return problems;
    }
}
