using static SDL.SDL3;

namespace Korvo.Platform;

/// <summary>
/// Keeps the loop to 60 frames a second on a schedule of deadlines. A frame that ends early sleeps until its deadline and no
/// longer; one that ends late takes from the next frame's time rather than pushing the schedule back, so the rate holds while
/// frames fit on average. Only when a whole frame behind does the schedule start again from now, with no rush to catch up.
/// </summary>
/// <remarks>
/// The display is not waited for as well: its wait and this one, each on its own beat, round every late frame up to a second
/// interval and lose frames that there was time for.
/// </remarks>
sealed class FramePacer
{
    const ulong Second = 1_000_000_000;
    const ulong Interval = Second / 60;

    // A sleep ends late by however long the system takes to run the thread again, which on a busy machine is a millisecond or
    // more; so it ends this much before the deadline. The schedule does not drift by it, as each deadline is a frame after the last.
    const ulong WakeEarly = Second / 1000;

    ulong last = SDL_GetTicksNS();
    ulong due;

    /// <returns>The seconds since the frame before.</returns>
    public float WaitForNextFrame()
    {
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
