namespace Korvo.Engine;

/// <summary>The handle of running steps. They end with their component's node, but outlive the component being disabled.</summary>
public sealed class Routine
{
    // A wait of a whole number of frames must not take one more through rounding.
    const double Slack = 1e-6;

    readonly Stack<IEnumerator<Wait>> nested = [];
    readonly List<Routine> siblings;
    WaitKind waitingFor;
    long pausedIn;

    Routine(List<Routine> siblings) => this.siblings = siblings;

    public bool IsRunning { get; private set; }

    /// <summary>
    /// When it started or its last timed wait ran out. Frame waits leave it alone, so routines keep their order once under way.
    /// </summary>
    internal double Due { get; private set; } = Frame.Time;

    internal long Serial { get; private set; }

    /// <summary>It waits for a frame, or for the end of one, rather than for a time.</summary>
    internal bool WaitsForFrame => waitingFor != WaitKind.Seconds;

    public void Stop()
    {
        IsRunning = false;
        siblings.Remove(this);
    }

    internal static Routine Start(Component owner, List<Routine> siblings, IEnumerable<Wait> steps)
    {
        var routine = new Routine(siblings);
        if (!owner.Node.IsLive || owner.IsDestroyed)
            return routine;

        routine.IsRunning = true;
        routine.nested.Push(steps.GetEnumerator());
        routine.Serial = Stage.Current.Scheduler.Add(routine);
        siblings.Add(routine);
        routine.Resume();
        return routine;
    }

    internal bool IsDue(bool atEndOfFrame) => waitingFor == WaitKind.EndOfFrame
        ? atEndOfFrame
        : !atEndOfFrame && pausedIn < Frame.Number && Due <= Frame.Time + Slack;

    internal void Resume()
    {
        while (IsRunning)
        {
            if (!nested.TryPeek(out var steps))
                Stop();
            else if (!steps.MoveNext())
                nested.Pop();
            else if (steps.Current.Steps is { } inner)
                nested.Push(inner.GetEnumerator());
            else
            {
                (waitingFor, pausedIn) = (steps.Current.Kind, Frame.Number);
                if (waitingFor == WaitKind.Seconds)
                    Due = Frame.Time + steps.Current.Duration;
                return;
            }
        }
    }
}
