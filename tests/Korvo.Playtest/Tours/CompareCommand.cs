/*
 * Pairs the PNG files of two folders by name, measures each pair and prints a table of the most
 * changed. Run does the listing and the verdict, and Difference.Of measures one pair without
 * shared state, which lets the pairs run in parallel. The exit code is 0 only when no picture is
 * missing, each pair could be compared and no pixel is beyond the tolerance.
 */
using System.CommandLine;
using SkiaSharp;

namespace Korvo.Playtest;

/// <summary>Compares two folders of screenshots pixel by pixel, as a change that should keep the look is checked.</summary>
sealed class CompareCommand : Command
{
    readonly Argument<string> before = new("BEFORE") { Description = "The pictures as they were." };
    readonly Argument<string> after = new("AFTER") { Description = "The same pictures now." };
    readonly Option<int> tolerance = new("--tolerance")
    { Description = "How far a colour channel may move, out of 255.", DefaultValueFactory = _ => 24 };
    readonly Option<int> worst = new("--worst") { Description = "How many of the most changed pictures to list.", DefaultValueFactory = _ => 8 };

    public CompareCommand() : base("compare", "Tells where two folders of screenshots differ by more than a small tolerance per pixel.")
    {
        Add(before);
        Add(after);
        Add(tolerance);
        Add(worst);
        SetAction(Run);
    }

    int Run(ParseResult arguments)
    {
        string from = arguments.GetRequiredValue(before), to = arguments.GetRequiredValue(after);
        int limit = arguments.GetValue(tolerance);
        var names = Directory.GetFiles(from, "*.png").Select(Path.GetFileName).OfType<string>().Order(StringComparer.Ordinal).ToList();
        var missing = names.Where(name => !File.Exists(Path.Combine(to, name))).ToList();
        // Missing pictures are left out because Of opens both files. The parallel query keeps no
        // order, so the table is sorted afterwards.
        var results = names.Except(missing).AsParallel()
            .Select(name => Difference.Of(name, Path.Combine(from, name), Path.Combine(to, name), limit)).ToList();

        Console.WriteLine($"{results.Count} pictures compared, tolerance {limit} of 255 a channel.");
        Console.WriteLine("| Picture | Largest change | Pixels beyond the tolerance |\n|---|---|---|");
        foreach (var result in results.OrderByDescending(r => r.Beyond).ThenByDescending(r => r.Largest).Take(arguments.GetValue(worst)))
            Console.WriteLine($"| {result.Name} | {result.Largest} | {result.Beyond} of {result.Pixels} ({100.0 * result.Beyond / result.Pixels:0.000} %) |");
        foreach (string name in missing)
            Console.WriteLine($"{name}: missing after");

        // A pair that could not be compared has no pixels beyond the tolerance, so its pixel count
        // of 0 is what makes it fail.
        var failed = results.Where(r => r.Beyond > 0 || r.Pixels == 0).ToList();
        Console.WriteLine(failed.Count == 0 && missing.Count == 0
            ? "Every picture is within the tolerance."
            : $"{failed.Count} pictures differ beyond the tolerance, {missing.Count} are missing.");
        return failed.Count == 0 && missing.Count == 0 ? 0 : 1;
    }

    sealed record Difference(string Name, int Largest, long Beyond, long Pixels)
    {
        public static Difference Of(string name, string beforeFile, string afterFile, int limit)
        {
            using var a = SKBitmap.Decode(beforeFile);
            using var b = SKBitmap.Decode(afterFile);
            // Unreadable pictures and pictures of different sizes have no pixels to pair, and the
            // result says so with 0 pixels.
            if (a is null || b is null || a.Width != b.Width || a.Height != b.Height)
                return new(name, 255, 0, 0);

            int largest = 0;
            long beyond = 0;
            for (int y = 0; y < a.Height; y++)
            {
                for (int x = 0; x < a.Width; x++)
                {
                    SKColor p = a.GetPixel(x, y), q = b.GetPixel(x, y);
                    // The channel that moved furthest decides, and alpha is ignored. From (10, 20,
                    // 30) to (12, 50, 30) the change is 30, which is beyond the default of 24; a
                    // change of exactly 24 would pass.
                    int change = Math.Max(Math.Abs(p.Red - q.Red), Math.Max(Math.Abs(p.Green - q.Green), Math.Abs(p.Blue - q.Blue)));
                    largest = Math.Max(largest, change);
                    beyond += change > limit ? 1 : 0;
                }
            }

            // The cast comes before the product, so the multiplication is done in long and cannot
            // overflow an int.
            return new(name, largest, beyond, (long)a.Width * a.Height);
        }
    }
}
