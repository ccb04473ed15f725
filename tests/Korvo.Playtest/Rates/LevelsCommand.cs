/*
 * Plays game levels in bulk and reports how often each is won. Called without a share, the command
 * starts one copy of itself per worker, gathers their results, prints a table and may write new
 * decks to the tuning table. Called with a share, it plays only its part of the levels and prints
 * the results as JSON, which the parent reads from its output.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using System.Text.RegularExpressions;
using Korvo.Tools.Levels;

namespace Korvo.Playtest;

/// <summary>The game's state is static, so the levels are shared out among copies of this program.</summary>
sealed class LevelsCommand : Command
{
    readonly Option<int> deals = new("--deals") { Description = "Deals of each level.", DefaultValueFactory = _ => 40 };
    readonly Option<int> seed = new("--seed") { Description = "Decides every deal.", DefaultValueFactory = _ => 1 };
    readonly Option<int> workers = new("--workers")
    {
        Description = "The cores to use.",
        DefaultValueFactory = _ => Environment.ProcessorCount,
    };

    readonly Option<string> only = new("--only") { Description = "A pattern for the levels' names, as in Match2 or Normal/Level-7$." };
    readonly Option<string> tune = new("--tune") { Description = "Finds better decks, and writes them to this folder's tuning table." };
    readonly Option<int?> share = new("--share") { Hidden = true };

    public LevelsCommand() : base("levels", "Plays every level many times with no purchases, and prints how often it is won.")
    {
        foreach (var option in new Option[] { deals, seed, workers, only, tune, share })
            Add(option);
        // Share 0 is a worker too, so the test is for null and not for zero.
        SetAction(arguments => arguments.GetValue(share) is { } mine ? Work(arguments, mine) : Run(arguments));
    }

    int Run(ParseResult arguments)
    {
        // ToList starts all the workers at once; left lazy, each would start only after the one
        // before it had ended.
        var shares = Enumerable.Range(0, arguments.GetValue(workers)).Select(index => Delegate(arguments, index)).ToList();
        var results = shares.SelectMany(work => work.Result).ToDictionary(result => result.Name);
        var report = new RateReport(results);
        foreach (string line in report.Table().Concat(report.TooHard()))
            Console.WriteLine(line);

        if (arguments.GetValue(tune) is { } folder)
        {
            var table = TuningTable.Read(folder);
            // Only the deck is replaced; the entry's other values are kept.
            foreach (var result in results.Values)
                table[result.Name] = table[result.Name] with { Deck = result.Deck };
            TuningTable.Write(folder, table);
        }
        // Any level won in under a tenth of its deals makes the exit code 1, even after tuned
        // decks are written.
        return report.TooHard().Any() ? 1 : 0;
    }

    static async Task<List<LevelResult>> Delegate(ParseResult arguments, int index)
    {
        string program = Path.Combine(AppContext.BaseDirectory, AppDomain.CurrentDomain.FriendlyName);
        ProcessStartInfo start = new(program, [.. arguments.Tokens.Select(token => token.Value), "--share", $"{index}"])
        {
            RedirectStandardOutput = true,
        };
        using var worker = Process.Start(start)!;
        // Read to the end before waiting for the exit, as a worker blocks once the pipe is full.
        string output = await worker.StandardOutput.ReadToEndAsync();
        await worker.WaitForExitAsync();
        // The throw surfaces at Result in Run, before anything is printed or written.
        return worker.ExitCode == 0
            ? JsonSerializer.Deserialize<List<LevelResult>>(output)!
            : throw new InvalidOperationException($"Worker {index} failed with exit code {worker.ExitCode}.");
    }

    int Work(ParseResult arguments, int mine)
    {
        bool tunes = arguments.GetValue(tune) is not null;
        // The index counts only the levels left by the first filter: with 4 workers, share 1 takes
        // those at 1, 5, 9.
        var slots = LevelSlot.All
            .Where(slot => Regex.IsMatch(slot.Name, arguments.GetValue(only) ?? "") && !(tunes && slot.IsHandMade))
            .Where((_, index) => index % arguments.GetValue(workers) == mine);
        Console.WriteLine(JsonSerializer.Serialize(slots.Select(Play)));
        return 0;

        LevelResult Play(LevelSlot slot)
        {
            // Select is lazy, so each trial is disposed before the next begins.
            using var trial = new LevelTrial(slot, arguments.GetValue(seed));
            return tunes ? trial.Tune(arguments.GetValue(deals)) : trial.Measure(arguments.GetValue(deals));
        }
    }
}
