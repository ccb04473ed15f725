namespace Korvo.Engine;

/// <summary>What a routine yields to pause.</summary>
public readonly struct Wait
{
    Wait(WaitKind kind, float duration = 0, IEnumerable<Wait>? steps = null) => (Kind, Duration, Steps) = (kind, duration, steps);

    public static Wait NextFrame => new(WaitKind.Frame);

    /// <summary>Until after this frame's late ticks.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }

    internal float Duration { get; }

    internal IEnumerable<Wait>? Steps { get; }

    /// <summary>At least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    /// <summary>Runs further steps as part of this routine, with no frame lost before or after them.</summary>
    public static Wait For(IEnumerable<Wait> steps) => new(WaitKind.Steps, steps: steps);

    /// <summary>Until another routine has ended or been stopped.</summary>
    public static Wait For(Routine routine) => While(() => routine.IsRunning);

    /// <summary>Tests at once, then once a frame.</summary>
    public static Wait While(Func<bool> condition) => For(Polling(condition));

    /// <summary>Tests at once, then once a frame.</summary>
    public static Wait Until(Func<bool> condition) => While(() => !condition());

    internal static IEnumerable<Wait> Then(Wait wait, Action? action)
    {
        yield return wait;
        action?.Invoke();
    }

    static IEnumerable<Wait> Polling(Func<bool> condition)
    {
        while (condition())
            yield return NextFrame;
    }
}

enum WaitKind { Frame, Seconds, EndOfFrame, Steps }
