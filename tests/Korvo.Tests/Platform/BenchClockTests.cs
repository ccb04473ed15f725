/*
 * Checks that Usage.ClockAt turns a counter reading and its frequency into the right time, to six
 * decimals.
 */
using Korvo.Playtest;

namespace Korvo.Tests.Platform;

/// <summary>The bench's clock, read from the system's counter.</summary>
public sealed class BenchClockTests
{
    /// <summary>
    /// Multiplying the reading by TimeSpan's 10,000,000 ticks a second before dividing would
    /// overflow a long: at 1 GHz that happens after about 922.3 seconds, so 922.5 lies just beyond.
    /// </summary>
    [Theory]
    [InlineData(1_000_000_000, 1)]
    [InlineData(1_000_000_000, 922.5)]
    [InlineData(1_000_000_000, 3 * 86_400 + 0.123)]
    [InlineData(10_000_000, 3 * 86_400 + 0.123)]
    public void ItReadsTheCounterAsTimeHoweverLongTheMachineHasRun(long frequency, double seconds)
    {
        long timestamp = (long)Math.Round(seconds * frequency);
        Assert.Equal(seconds, Usage.ClockAt(timestamp, frequency).TotalSeconds, 6);
    }
}
