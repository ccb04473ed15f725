namespace Korvo.Engine;

/// <summary>Game time, in seconds.</summary>
public static class Frame
{
    /// <summary>The longest a frame counts for, so that a stall does not skip an animation's logic.</summary>
    public const float LongestDelta = 0.1f;

    /// <summary>The time since the last frame.</summary>
    public static float Delta { get; private set; }

    /// <summary>The time since the start of the run.</summary>
    public static double Time { get; private set; }

    public static long Number { get; private set; }

    /// <summary>Something moved toward a target in this frame and is not there yet, so the next frame is wanted at once.</summary>
    internal static bool IsMoving { get; private set; }

    /// <summary>The game time by which a frame was asked for in this frame, if one was.</summary>
    internal static double WantedBy { get; private set; } = double.MaxValue;

    /// <summary>
    /// Asks for a frame within so many seconds, for a tick that counts time which nothing shows meanwhile, as a clock does
    /// between its seconds: while nothing moves the loop may sleep until the next thing due. Asked anew in every frame.
    /// </summary>
    public static void WakeIn(float seconds) => WantedBy = Math.Min(WantedBy, Time + Math.Max(0, seconds));

    internal static void Moved() => IsMoving = true;

    internal static void Reset() => (Delta, Time, Number, IsMoving, WantedBy) = (0, 0, 0, false, double.MaxValue);

    /// <param name="longest">Beyond the usual cap when the loop slept while nothing moved, for that is no stall.</param>
    internal static void Advance(float seconds, float longest = LongestDelta)
    {
        Delta = Math.Clamp(seconds, 0, longest);
        Time += Delta;
        Number++;
        (IsMoving, WantedBy) = (false, double.MaxValue);
    }
}
