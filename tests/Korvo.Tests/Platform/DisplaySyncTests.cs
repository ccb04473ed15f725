using Korvo.Platform;

namespace Korvo.Tests.Platform;

/// <summary>Whether the loop shows its frames in step with a display, which then sets the pace, or paces itself.</summary>
public sealed class DisplaySyncTests
{
    public static TheoryData<string, double, bool, double, bool, double> Displays => new()
    {
        // What the display reports, whether the driver offers its wait, the interval at which frames then come, whether they
        // should be in step with it, and the frames a second that the loop should keep.
        { "60 Hz", 60, true, 1 / 60.0, true, 60 },
        { "75 Hz", 75, true, 1 / 75.0, true, 75 },
        { "144 Hz", 144, true, 1 / 144.0, true, 144 },
        { "60 Hz, now and then a frame late", 60, true, 0, true, 60 },
        { "no refresh told", 0, true, 0.002, false, 60 },
        { "no wait offered", 144, false, 0.002, false, 60 },
        { "a wait offered and not kept, as on a screen drawn in memory", 60, true, 0.002, false, 60 },
        { "a 144 Hz wait not kept", 144, true, 0.002, false, 60 },
    };

    [Theory]
    [MemberData(nameof(Displays))]
    public void FramesFollowTheDisplayOnlyWhereItsWaitHolds(
        string what, double refresh, bool isOffered, double shownEvery, bool isInStep, double rate)
    {
        var display = new StandIn(refresh, isOffered);
        var sync = new DisplaySync(display);
        sync.Decide();

        // Until the wait is seen to hold, a frame is given the time that passed, lest a wait that is not kept run the game fast.
        float early = (float)(0.7 * sync.Interval);
        Assert.Equal(early, sync.FrameTime(early));
        double[] intervals = what.Contains("late", StringComparison.Ordinal)
            ? [.. Enumerable.Range(0, 90).Select(i => (i % 5 == 0 ? 1.4 : 1) / 60.0)]
            : [.. Enumerable.Repeat(shownEvery, 90)];
        Show(sync, intervals);

        Assert.Equal((isInStep, isInStep), (sync.IsInStep, sync.IsTrusted));
        Assert.Equal(1 / rate, sync.Interval, 9);
        Assert.Equal(isInStep, display.IsWaiting);
        // In step, the game is given whole intervals of the display, as many as passed; else, or for a frame that came far
        // sooner than a beat, the time that passed.
        float[] laps = [(float)(0.2 / rate), (float)(1.9 / rate), (float)(1.1 / rate)];
        double[] given = isInStep ? [laps[0], 2 / rate, 1 / rate] : [.. laps.Select(lap => (double)lap)];
        Assert.Equal(given.Select(t => Math.Round(t, 6)), laps.Select(lap => Math.Round(sync.FrameTime(lap), 6)));
    }

    [Fact]
    public void ItDecidesAfreshOnAnotherDisplayAndWaitsForNoneWhileHeld()
    {
        var display = new StandIn(60, true);
        var sync = new DisplaySync(display);
        sync.Decide();
        Show(sync, [.. Enumerable.Repeat(0.002, 40)]);
        Assert.False(sync.IsInStep);

        display.Refresh = 75;
        sync.Decide();
        Show(sync, [.. Enumerable.Repeat(1 / 75.0, 40)]);
        Assert.Equal((true, 1 / 75.0), (sync.IsTrusted, sync.Interval));

        sync.Hold(true);
        Assert.Equal((false, false), (sync.IsInStep, display.IsWaiting));
        Show(sync, [.. Enumerable.Repeat(0.002, 40)]);
        sync.Hold(false);
        Assert.Equal((true, true), (sync.IsInStep, display.IsWaiting));
    }

    [Fact]
    public void FramesShownAfterARestAreNotTakenForOnesThatCameTooSoon()
    {
        var sync = new DisplaySync(new StandIn(60, true));
        sync.Decide();
        ulong time = 1_000_000_000;
        for (int i = 0; i < 90; i++)
        {
            // Each frame shown alone, a frame after a rest: the time between two of them tells nothing of the display.
            sync.Shown(time, followsShown: false);
            time += 1_000_000;
        }

        Assert.Equal((true, false), (sync.IsInStep, sync.IsTrusted));
    }

    static void Show(DisplaySync sync, double[] intervals)
    {
        ulong time = 1_000_000_000;
        sync.Shown(time, followsShown: false);
        foreach (double interval in intervals)
        {
            time += (ulong)(interval * 1e9);
            sync.Shown(time, followsShown: true);
        }
    }

    sealed class StandIn(double refresh, bool isOffered) : IShownFrames
    {
        public double Refresh { get; set; } = refresh;

        public bool IsWaiting { get; private set; }

        public bool WaitForDisplay(bool isOn)
        {
            IsWaiting = isOn && isOffered;
            return isOffered;
        }
    }
}
