using static SDL.SDL3;

namespace Korvo.Platform;

/// <summary>
/// Keeps the loop to its interval on a schedule of deadlines. A frame that ends early sleeps until its deadline and no longer;
/// one that ends late takes from the next frame's time rather than pushing the schedule back, so the rate holds while frames fit
/// on average. Only when a whole frame behind does the schedule start again from now, with no rush to catch up.
/// </summary>
/// <remarks>
/// A frame that was shown in step with the display has waited for it already, and is not held back again: two waits, each on
/// its own beat, would round every late frame up to a second interval and lose frames that there was time for.
/// </remarks>
sealed class FramePacer
{
    const ulong Second = 1_000_000_000;

    // A sleep ends late by however long the system takes to run the thread again, which on a busy machine is a millisecond or
    // more; so it ends this much before the deadline. The schedule does not drift by it, as each deadline is a frame after the last.
    const ulong WakeEarly = Second / 1000;

    ulong last = SDL_GetTicksNS();
    ulong due;

    /// <summary>The time between frames, in nanoseconds.</summary>
    public ulong Interval { get; set; } = Second / 60;

    /// <param name="hasWaited">The frame was shown in step with the display, which has set its pace.</param>
    /// <returns>The seconds since the frame before.</returns>
    public float WaitForNextFrame(bool hasWaited = false)
    {
        if (hasWaited)
            return SkipWait();

        ulong now = SDL_GetTicksNS();
        if (now + WakeEarly < due)
            SDL_DelayNS(due - WakeEarly - now);
        due = due + Interval > now ? due + Interval : now + Interval;
        return Lap();
    }

    /// <summary>Goes on at once, and starts the schedule again from now.</summary>
    public float SkipWait()
    {
        due = SDL_GetTicksNS() + Interval;
        return Lap();
    }

    float Lap()
    {
        ulong before = last;
        last = SDL_GetTicksNS();
        return (float)(last - before) / Second;
    }
}
