namespace Korvo.Engine;

/// <summary>Resumes the routines that are due, by due time and then in the order they were started.</summary>
sealed class Scheduler
{
    readonly List<Routine> running = [];
    readonly List<Routine> due = [];
    long started;

    public long Add(Routine routine)
    {
        running.Add(routine);
        return started++;
    }

    /// <summary>The game time at which a routine next resumes: now for one that waits for a frame.</summary>
    public double NextDue()
    {
        double next = double.MaxValue;
        foreach (var routine in running)
        {
            if (routine.IsRunning)
                next = Math.Min(next, routine.WaitsForFrame ? Frame.Time : routine.Due);
        }

        return next;
    }

    public void Resume(bool atEndOfFrame)
    {
        running.RemoveAll(static routine => !routine.IsRunning);
        foreach (var routine in running)
        {
            if (routine.IsDue(atEndOfFrame))
                due.Add(routine);
        }

        due.Sort(static (a, b) => a.Due != b.Due ? a.Due.CompareTo(b.Due) : a.Serial.CompareTo(b.Serial));
        foreach (var routine in due)
            routine.Resume();
        due.Clear();
    }
}
