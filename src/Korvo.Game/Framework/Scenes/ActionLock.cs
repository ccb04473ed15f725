namespace GameFramework;

/// <summary>The input lock of a scene or a window.</summary>
public sealed class ActionLock : Component
{
    bool locked;
    bool temporaryLocked;

    public bool isLocked => locked || temporaryLocked || HoverDetector.isAnyUIHover;

    public void Lock() => locked = true;

    public void Unlock() => locked = false;

    /// <summary>Timed locks share one flag: the first to run out opens it.</summary>
    public void LockTemporary(float time)
    {
        temporaryLocked = true;
        After(time, () => temporaryLocked = false);
    }

    // The timer dies with the node, and nothing else would ever open the lock.
    protected override void Deactivated() => temporaryLocked = false;
}
