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

    internal static void Reset() => (Delta, Time, Number) = (0, 0, 0);

    internal static void Advance(float seconds)
    {
        Delta = Math.Clamp(seconds, 0, LongestDelta);
        Time += Delta;
        Number++;
    }
}
