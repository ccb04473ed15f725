/*
 * Splits a budget of frames into lives, plays each with a new Monkey on the next seed, and adds up
 * the frames spent in each place. A life that throws is printed with its seed and last deeds, and
 * the next one still starts. After the last life the totals are listed, and a long enough run is
 * also checked for places that got too little time. The exit code is 0 only when nothing failed.
 */
using System.CommandLine;

namespace Korvo.Playtest;

sealed class MonkeyCommand : Command
{
    const int FramesPerLife = 20_000;

    /// <summary>A run this long must have been everywhere.</summary>
    const long FullRun = 100_000;

    readonly Option<int> seed = new("--seed")
    { Description = "The first life's seed; the next lives count on from it.", DefaultValueFactory = _ => 1 };
    readonly Option<long> frames = new("--frames") { Description = "How many frames in all.", DefaultValueFactory = _ => 200_000 };

    public MonkeyCommand() : base("monkey", "Sends random input into every scene, from fresh and from late-game profiles.")
    {
        Add(seed);
        Add(frames);
        SetAction(arguments => Run(arguments.GetValue(seed), arguments.GetValue(frames)));
    }

    static int Run(int seed, long frames)
    {
        Dictionary<string, long> visits = [];
        int failures = 0;
        // With 50,000 frames and seed 1, seeds 1, 2 and 3 get 20,000, 20,000 and 10,000 frames.
        for (long left = frames; left > 0; left -= FramesPerLife, seed++)
        {
            var monkey = new Monkey(seed, visits, frames);
            try
            {
                monkey.Live(Math.Min(left, FramesPerLife));
            }
            catch (Exception fault)
            {
                failures++;
                Console.WriteLine($"FAILED: monkey --seed {seed} --frames {FramesPerLife}\n{string.Join('\n', monkey.LastDeeds)}\n{fault}\n");
            }

            // This stands after the catch, so the frames of a life that threw count too.
            foreach (var (place, count) in monkey.FramesByScene)
                visits[place] = visits.GetValueOrDefault(place) + count;
        }

        long total = visits.Values.Sum();
        foreach (var (place, count) in visits.OrderByDescending(visit => visit.Value))
            Console.WriteLine($"{place,-28} {count,8} frames {100.0 * count / total,6:0.0} %");

        // Every scene at all, and the far corners for at least one frame in a hundred.
        List<string> missed =
        [
            .. GameFramework.SceneList.Builders.Keys.Where(scene => !visits.Keys.Any(place => place.StartsWith(scene, StringComparison.Ordinal))),
            .. Monkey.Corners.Where(place => visits.GetValueOrDefault(place) * 100 < total),
        ];
        // Shorter runs are not judged. Of 100,000 frames a corner needs 1,000; with 999 it is
        // missed.
        if (total >= FullRun && missed.Count > 0)
        {
            failures++;
            Console.WriteLine($"FAILED: too little time in {string.Join(", ", missed)}");
        }

        Console.WriteLine($"{total} frames, {failures} lives failed.");
        return failures == 0 ? 0 : 1;
    }
}
