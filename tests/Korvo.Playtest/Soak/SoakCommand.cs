using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using Korvo.Engine.Hosting;

namespace Korvo.Playtest;

/// <summary>
/// Runs the game in the real window in a process of its own for so many minutes, going round the screens with drags and plays,
/// while a window of this process covers it now and then; it fails where a frame shown differs from a fresh repaint of the same
/// state, or where the game dies.
/// </summary>
sealed class SoakCommand : Command
{
    static readonly TimeSpan CoverEvery = TimeSpan.FromSeconds(17), CoverFor = TimeSpan.FromSeconds(1.5);

    readonly Option<bool> window = new("--window") { Description = "In the real window; the only way it runs.", Required = true };

    readonly Option<double> minutes = new("--minutes") { Description = "How long.", DefaultValueFactory = _ => 8 };

    readonly Option<bool> child = new("--child") { Description = "Be the game that is soaked.", Hidden = true };


    public SoakCommand() : base("soak", "Plays in the real window for a long while, covered now and then, and checks every few seconds "
        + "that the frame shown matches the same state drawn whole afresh.")
    {
        Add(window);
        Add(minutes);
        Add(child);
        SizeOption.AddTo(this, Run);
    }

    int Run(ParseResult arguments, PixelSize given)
    {
        double length = arguments.GetValue(minutes);
        return arguments.GetValue(child) ? SoakRound.Run(given, length) : Watch(given, length);
    }

    static int Watch(PixelSize size, double minutes)
    {
        var invariant = CultureInfo.InvariantCulture;
        Console.WriteLine($"Soak at {size.Width} x {size.Height} for {minutes.ToString(invariant)} minutes, "
            + $"covered for {CoverFor.TotalSeconds.ToString(invariant)} s every {CoverEvery.TotalSeconds.ToString(invariant)} s.");
        var start = ChildRun.Start("soak", "--window", "--child", "--size", $"{size.Width}x{size.Height}", "--minutes", minutes.ToString(invariant));
        (start.RedirectStandardInput, start.RedirectStandardError) = (true, false);
        var game = Process.Start(start)!;
        string drawing = "an unknown renderer";
        int failures = 0;
        var reading = new Thread(() =>
        {
            while (game.StandardOutput.ReadLine() is { } line)
            {
                Console.WriteLine(line);
                failures += line.StartsWith("FAILED", StringComparison.Ordinal) ? 1 : 0;
                drawing = line.StartsWith("drawing ", StringComparison.Ordinal) ? line["drawing ".Length..] : drawing;
            }
        });
        reading.Start();

        CoverWindow.Start();
        var clock = Stopwatch.StartNew();
        for (var next = CoverEvery; !game.WaitForExit(100);)
        {
            if (clock.Elapsed < next)
                continue;

            Tell(game, "covered");
            CoverWindow.Cover(size, CoverFor);
            Tell(game, "uncovered");
            next = clock.Elapsed + CoverEvery - CoverFor;
        }

        reading.Join();
        double ran = clock.Elapsed.TotalMinutes;
        string verdict = game.ExitCode switch
        {
            0 when failures == 0 => "PASSED",
            0 or 1 when failures > 0 => $"FAILED: {failures} frames differed",
            > 128 => $"FAILED: the game died of signal {game.ExitCode - 128}",
            var code => $"FAILED: the game ended with code {code}",
        };
        Console.WriteLine($"{verdict}, after {ran.ToString("0.0", invariant)} minutes drawing with {drawing}.");
        return verdict == "PASSED" ? 0 : 1;
    }

    static void Tell(Process game, string line)
    {
        try
        {
            game.StandardInput.WriteLine(line);
            game.StandardInput.Flush();
        }
        catch (IOException)
        {
            // The game has just ended; its end is told once it is waited for.
        }
    }
}
