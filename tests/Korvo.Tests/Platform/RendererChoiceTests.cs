/*
 * Checks the order in which renderers are tried, which one is chosen, and what is told of those
 * that failed. RendererChoice.Choose runs against StandIns, which fails the renderers a test names
 * and logs each call that got through. The tests compare that log as well as the result, so the
 * order of making, showing and discarding is part of what they fix.
 */
using Korvo.Platform;

namespace Korvo.Tests.Platform;

public sealed class RendererChoiceTests
{
    [Theory]
    [InlineData(null, "opengl software")]
    [InlineData("vulkan", "vulkan opengl software")]
    [InlineData(" software , OpenGL,,gpu ", "software OpenGL gpu")]
    public void Only_the_usual_renderers_are_tried_after_those_asked_for(string? asked, string order) =>
        Assert.Equal(order.Split(' '), RendererChoice.Order(asked));

    [Theory]
    [InlineData("", null, "opengl", "made opengl, shown opengl", "Drawing: opengl")]
    [InlineData("opengl unmade", null, "software", "made software, shown software",
        "Drawing: software, as opengl cannot be made (no opengl here)")]
    [InlineData("opengl blank", null, "software", "made opengl, shown opengl, discarded opengl, made software, shown software",
        "Drawing: software, as opengl cannot show its first frame (opengl shows nothing)")]
    [InlineData("vulkan unmade", "vulkan", "opengl", "made opengl, shown opengl",
        "Drawing: opengl, as vulkan cannot be made (no vulkan here)")]
    [InlineData("", "software", "software", "made software, shown software", "Drawing: software")]
    public void The_first_renderer_that_shows_a_frame_draws_and_the_note_tells_why_not_those_before(
        string broken, string? asked, string chosen, string calls, string note)
    {
        // An empty string breaks nothing, so the usual renderers all work.
        var trials = new StandIns(broken);

        var (made, name, told) = RendererChoice.Choose(trials, asked, "Game");

        Assert.Equal((chosen, chosen, note), (made.Name, name, told));
        Assert.Equal(calls, string.Join(", ", trials.Calls));
    }

    [Fact]
    public void When_none_draws_each_is_freed_and_named_with_why()
    {
        var trials = new StandIns("opengl blank software unmade");

        var fault = Assert.Throws<CannotDrawException>(() => RendererChoice.Choose(trials, "bogus", "Game"));

        // The reasons appear in the order tried: the one asked for, then the usual ones. Only
        // opengl was ever made, so it alone is discarded.
        Assert.Equal(
            "Game cannot draw in its window:\nbogus cannot be made (no bogus here),\nopengl cannot show its first frame "
            + "(opengl shows nothing),\nsoftware cannot be made (no software here).", fault.Message);
        Assert.Equal("made opengl, shown opengl, discarded opengl", string.Join(", ", trials.Calls));
    }

    sealed record Made(string Name);

    /// <summary>Renderers named "unmade" cannot be made, those named "blank" are made but show nothing; any other name not known is unmade.</summary>
    sealed class StandIns(string broken) : IRendererTrials<Made>
    {
        /// <summary>
        /// Words are read in pairs: "opengl blank software unmade" gives opengl the fault blank and
        /// software unmade. An odd number of words would fail here, as the last would have no
        /// partner.
        /// </summary>
        readonly Dictionary<string, string> faults = broken.Split(' ', StringSplitOptions.RemoveEmptyEntries).Chunk(2)
            .ToDictionary(pair => pair[0], pair => pair[1], StringComparer.OrdinalIgnoreCase);

        public List<string> Calls { get; } = [];

        public Made? Make(string name, out string failure)
        {
            bool isKnown = RendererChoice.Usual.Contains(name, StringComparer.OrdinalIgnoreCase);
            // An empty failure means success, and null is returned only with a reason. Failed
            // attempts are not logged, so "made" in the log stands for a renderer that needs
            // either use or discarding.
            failure = faults.GetValueOrDefault(name) == "unmade" || !isKnown ? $"no {name} here" : "";
            if (failure != "")
                return null;

            Calls.Add($"made {name}");
            return new Made(name);
        }

        public bool ShowsFirstFrame(Made made, out string failure)
        {
            Calls.Add($"shown {made.Name}");
            failure = faults.GetValueOrDefault(made.Name) == "blank" ? $"{made.Name} shows nothing" : "";
            return failure == "";
        }

        public void Discard(Made made) => Calls.Add($"discarded {made.Name}");
    }
}
