/*
 * Gives a test its own stage on a headless host and drives it by hand: Step advances fixed frames
 * of 0.02 s, and Post sends input given in view units after turning it into pixels. Probes made by
 * NewProbe write to the one Seen list, so the order of events across components shows, and Take
 * hands that list over as one string and empties it.
 */
using Korvo.Engine.Hosting;
using Korvo.Playtest;

namespace Korvo.Tests.Engine;

/// <summary>A bare stage, and a record of what its probes saw.</summary>
public abstract class EngineBench : IDisposable
{
    protected const float Delta = 1 / 50f;

    protected EngineBench() => Stage = new Stage(Host = new HeadlessHost { SaveFolder = "", Graphics = Graphics });

    protected NullGraphics Graphics { get; } = new();

    protected HeadlessHost Host { get; }

    protected Stage Stage { get; }

    protected List<string> Seen { get; } = [];

    public void Dispose()
    {
        Stage.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
            Stage.Step(Delta);
    }

    protected void Post(InputKind kind, float x, float y) => Stage.Post(new(kind, View.ToPixel(new(x, y))));

    /// <summary>What was seen since the last call.</summary>
    protected string Take()
    {
        string text = string.Join(' ', Seen);
        Seen.Clear();
        return text;
    }

    protected Probe NewProbe(string name) => new(name, Seen);

    protected sealed class Probe(string name, List<string> seen) : Component
    {
        public Action? WhenTicked { get; set; }

        protected override void Created() => seen.Add($"{name}.created");

        protected override void Started() => seen.Add($"{name}.started");

        protected override void Tick()
        {
            seen.Add($"{name}.tick");
            // Recorded first, so whatever the action sets off shows after this tick.
            WhenTicked?.Invoke();
        }

        protected override void LateTick() => seen.Add($"{name}.late");

        /// <summary>
        /// The child count tells whether the subtree was still attached: old.destroyed(1) means
        /// that its one child was.
        /// </summary>
        protected override void Destroyed() => seen.Add($"{name}.destroyed({Node.Children.Count})");
    }
}
