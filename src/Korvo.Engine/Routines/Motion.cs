namespace Korvo.Engine;

/// <summary>The two ways in which nearly everything moves.</summary>
public static class Motion
{
    /// <summary>
    /// Raises a progress to 1 at a rate per second and applies it once a frame, the first time at once.
    /// The wait ends in the frame after the progress reached 1.
    /// </summary>
    public static Wait Animate(float rate, Action<float> apply, float from = 0) => Wait.For(Steps(rate, apply, from));

    /// <summary>The value after this frame's step toward a target at a rate per second, never past it.</summary>
    /// <remarks>Short of the target, it asks for the next frame at once: a fade may move what nothing shows, as a volume.</remarks>
    public static float Toward(float value, float target, float rate)
    {
        float next = value < target ? MathF.Min(target, value + rate * Frame.Delta) : MathF.Max(target, value - rate * Frame.Delta);
        if (next != target)
            Frame.Moved();
        return next;
    }

    /// <summary>Takes that step in place, and tells whether the value changed.</summary>
    public static bool MoveToward(ref float value, float target, float rate)
    {
        float before = value;
        value = Toward(value, target, rate);
        return value != before;
    }

    static IEnumerable<Wait> Steps(float rate, Action<float> apply, float progress)
    {
        while (progress < 1)
        {
            progress = MathF.Min(1, progress + rate * Frame.Delta);
            apply(progress);
            yield return Wait.NextFrame;
        }
    }
}
