/*
 * Hands a fixed list of steps to ContentBuild, then reports each fault and turns the outcome into
 * an exit code.
 */
using System.CommandLine;
using Converters;
using Korvo.Tools.Art;
using Korvo.Tools.Audio;
using Korvo.Tools.Layouts;
using Korvo.Tools.Levels;
using Korvo.Tools.Texts;

namespace Korvo.Tools.Build;

sealed class BuildCommand : Command
{
    /// <summary>
    /// ContentBuild collects the jobs in this order but runs them in parallel, so no job may count
    /// on another having finished. The order does settle the sequence of lines in the merged
    /// picture index.
    /// </summary>
    static readonly Step[] Steps =
    [
        AudioStep.Jobs,
        PictureStep.Jobs,
        PictureFileStep.Jobs,
        CopyStep.Fonts,
        CopyStep.Config,
        CopyStep.Static,
        TextStep.Jobs,
        LevelStep.Jobs,
        LayoutStep.Jobs,
        CastleStep.Jobs,
        WallpaperStep.Jobs,
    ];

    readonly Argument<string> folder = new("folder") { Description = "The data folder to bring up to date." };

    public BuildCommand() : base("build", "Turns content/ into the packaged data folder. Every `dotnet build` runs this.")
    {
        Add(folder);
        SetAction(parsed =>
        {
            var faults = new ContentBuild(Workspace.Find()).Run(Steps, parsed.GetRequiredValue(folder));

            // In this form the build shows the line as one of its own errors.
            faults.ForEach(fault => Console.Error.WriteLine($"content : error : {fault}"));
            return faults.Count == 0 ? 0 : 1;
        });
    }
}
