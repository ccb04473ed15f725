using System.CommandLine;

namespace Korvo.Playtest;

sealed class MonkeyCommand : Command
{
    const int FramesPerLife = 25_000;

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
        List<KeyValuePair<string, long>> visits = [];
        int failures = 0;
        for (long left = frames; left > 0; left -= FramesPerLife, seed++)
        {
            var monkey = new Monkey(seed);
            try
            {
                monkey.Live(Math.Min(left, FramesPerLife));
            }
            catch (Exception fault)
            {
                failures++;
                Console.WriteLine($"FAILED: monkey --seed {seed} --frames {FramesPerLife}\n{string.Join('\n', monkey.LastDeeds)}\n{fault}\n");
            }

            visits.AddRange(monkey.FramesByScene);
        }

        Console.WriteLine(string.Join(", ",
            visits.GroupBy(visit => visit.Key).Select(scene => $"{scene.Key} {scene.Sum(visit => visit.Value)}")));
        Console.WriteLine($"{visits.Sum(visit => visit.Value)} frames, {failures} lives failed.");
        return failures == 0 ? 0 : 1;
    }
}
