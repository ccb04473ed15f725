using static SDL.SDL3;

namespace Korvo.Platform;

/// <summary>Keeps the loop to 60 frames a second by sleeping, whether or not the display makes it wait.</summary>
sealed class FramePacer
{
    const ulong Second = 1_000_000_000;
    const ulong Interval = Second / 60;

    ulong last = SDL_GetTicksNS();
    ulong due;

    /// <returns>The seconds since the frame before.</returns>
    public float WaitForNextFrame()
    {
        ulong now = SDL_GetTicksNS();
        if (now < due)
            SDL_DelayNS(due - now);

        // Counted from when the frame was due, so oversleeping does not add up; a late frame is not made up for.
        due = Math.Max(due, now) + Interval;
        return Lap();
    }

    /// <summary>Goes on at once.</summary>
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
