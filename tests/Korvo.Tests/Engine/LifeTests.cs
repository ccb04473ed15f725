/*
 * Pins down the order in which a stage runs its lifecycle passes, routines, input and scene loads,
 * and how nodes keep their placement when reparented. The order tests add probes or routines, step
 * frames and compare the joined log from Take with one expected string, so an entry that moves,
 * repeats or goes missing fails them. The last tests read frame and node values directly.
 */
using Korvo.Engine.Hosting;

namespace Korvo.Tests.Engine;

public sealed class LifeTests : EngineBench
{
    [Fact]
    public void AFrameRunsItsPassesInOrder()
    {
        var probe = NewProbe("a");
        var area = new ClickArea(2, 2)
        { Entered = () => Seen.Add("enter"), Over = () => Seen.Add("over"), Pressed = () => Seen.Add("press") };
        var node = Scene.Root.Add(new Node("", probe, area));
        probe.Run(Steps());
        // Destroyed before the frame is stepped, the node still gets that whole frame: its
        // destruction is the last entry expected.
        node.Destroy();
        Post(InputKind.ButtonDown, 0, 0);
        Step();
        Assert.Equal("a.created first a.started enter over press a.tick routine a.late end a.destroyed(0)", Take());

        IEnumerable<Wait> Steps()
        {
            Seen.Add("first");
            yield return Wait.NextFrame;
            Seen.Add("routine");
            yield return Wait.EndOfFrame;
            Seen.Add("end");
        }
    }

    [Fact]
    public void ANodeActivatedDuringAPassStartsAtOnceAndFirstTicksInTheNextFrame()
    {
        var (opener, window) = (NewProbe("a"), NewProbe("b").Inactive());
        opener.WhenTicked = () => window.Node.Active = true;
        Scene.Root.AddAll(opener, window);
        Step();
        // b has neither a tick nor a late tick here, though it was activated before a's late tick.
        Assert.Equal("a.created a.started a.tick b.created b.started a.late", Take());
        Step();
        Assert.Equal("a.tick b.tick a.late b.late", Take());
    }

    [Fact]
    public void ASceneLoadDestroysTheOldTreeWholeThenBuildsNotifiesAndStarts()
    {
        var old = Scene.Root.Add(new Node("", NewProbe("old"), new Node("child")));
        Scene.Lasting.Add(NewProbe("kept")).Enabled = false;
        Stage.SceneLoaded = () => Seen.Add("notice");
        Scene.Load("Next", () => new Node("", NewProbe("new")));
        Take();
        Assert.False(old.IsDestroyed);
        Step();
        Assert.Equal("old.destroyed(1) new.created notice new.started new.tick new.late", Take());
        Assert.True(old.IsDestroyed);
        // The disabled lasting probe counts beside the new one; the old one is gone.
        Assert.Equal(2, Scene.FindAll<Probe>().Count);
    }

    [Fact]
    public void RoutinesOutliveADisabledComponentButNotAnInactiveNode()
    {
        var (disabled, hidden) = (Scene.Root.Add(new Hooks().Named("")), Scene.Root.Add(new Hooks().Named("")));
        disabled.After(0.1f, () => Seen.Add("disabled"));
        var stopped = hidden.After(0.1f, () => Seen.Add("hidden"));
        disabled.Enabled = hidden.Node.Active = false;
        // Activating the node again does not bring back the routine that was stopped.
        hidden.Node.Active = true;
        // Four frames of 0.02 s make 0.08 s, short of 0.1 s; the fifth brings the call due.
        Step(4);
        Assert.Empty(Seen);
        Step();
        Assert.Equal("disabled", Take());
        Assert.False(stopped.IsRunning);
    }

    [Fact]
    public void RoutinesDueInOneFrameKeepTheOrderOfTheirDueTimesToTheEnd()
    {
        var owner = Scene.Root.Add(new Hooks());
        // The four delays end within the first 0.02 s frame, so due time must order them; c and d,
        // both at 0.015 s, keep the order they were started in.
        foreach (var (name, delay) in new[] { ("c", 0.015f), ("a", 0.005f), ("d", 0.015f), ("b", 0.01f) })
            owner.Run(Flight(name, delay));
        Step(10);
        Assert.Equal("a b c d", Take());

        IEnumerable<Wait> Flight(string name, float delay)
        {
            yield return Wait.Seconds(delay);
            yield return Motion.Animate(10, _ => { });
            Seen.Add(name);
        }
    }

    [Fact]
    public void AStallCountsForNoMoreThanTheLongestFrame()
    {
        // This is 30 seconds in one frame, not the 30 frames that the bench's own Step would run.
        Stage.Step(30);
        Assert.Equal(Frame.LongestDelta, Frame.Delta);
    }

    [Theory]
    [InlineData(2, 2, 30)]
    [InlineData(-0.5f, 0.5f, 70)]
    public void ReparentingKeepsTheWorldPlacement(float scaleX, float scaleY, float angle)
    {
        var parent = new Node { Position = new(3, -1, 2), Scale = new(scaleX, scaleY), Rotation = angle };
        var node = new Node { Position = new(1, 1, -1), Rotation = 10 };
        var corner = node.ToWorld(new Vector3(1, 2, 0));
        node.SetParent(parent);
        Assert.True(Vector3.Distance(corner, node.ToWorld(new Vector3(1, 2, 0))) < 1e-4f);
    }

    [Fact]
    public void AParentScaledToNothingGivesNoNaN()
    {
        var node = new Node().At(1, 1);
        node.SetParent(new Node().Scaled(0));
        // One NaN or infinity among the four makes the sum non-finite, so a single check covers
        // them.
        Assert.True(float.IsFinite(node.X + node.Y + node.Scale.X + node.WorldXY.X));
    }
}
