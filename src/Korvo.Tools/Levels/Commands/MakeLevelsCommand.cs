/*
 * Drafts the generated levels, gives each its tuning and writes them as converter texts. Tuning
 * comes from the table in the sources folder, or from an estimate where the table does not fit.
 * The table is written back last, guesses included, so a later run can reuse them.
 */
using System.CommandLine;

namespace Korvo.Tools.Levels;

public sealed class MakeLevelsCommand : ToolCommand
{
    readonly Func<ParseResult, string> sources;
    readonly Func<ParseResult, bool> estimate;

    public MakeLevelsCommand()
        : base("make-levels", "Writes the converter text of every generated level, with the numbers of the tuning table.")
    {
        sources = SourcesOption();
        estimate = Switch("--estimate", "Replace the whole tuning table with the model player's guesses");
    }

    protected override void Run(ParseResult parsed)
    {
        string root = sources(parsed);
        var table = estimate(parsed) ? [] : TuningTable.Read(root);
        var drafts = LevelMaker.DraftAll();
        // A draft without an entry compares null with its count and so is untuned, even if it has
        // no objectives.
        var untuned = drafts.FindAll(draft => table.GetValueOrDefault(draft.Slot.Name)?.Targets.Count != draft.Objectives.Count);
        // Estimates run in parallel, but ToList collects them first, so only this thread changes
        // the table.
        foreach (var (draft, tuning) in untuned.AsParallel().Select(draft => (draft, Tuning.Estimate(draft))).ToList())
            table[draft.Slot.Name] = tuning;

        foreach (var draft in drafts)
        {
            Directory.CreateDirectory(Path.Combine(root, draft.Slot.Pack.Folder));
            File.WriteAllLines(Path.Combine(root, draft.Slot.SourcePath), draft.ToText(table[draft.Slot.Name]));
        }

        TuningTable.Write(root, table);
        Console.WriteLine($"{drafts.Count} levels written, {untuned.Count} of them with guessed tuning.");
    }
}
