namespace Korvo.Platform;

/// <summary>What the loop learns of the display that shows its frames.</summary>
public interface IShownFrames
{
    /// <summary>The refresh rate that the window's display reports, in frames a second; 0 where it tells none.</summary>
    double Refresh { get; }

    /// <summary>
    /// Has each frame shown wait for the display's next beat, adaptively where the driver offers it, so that a late frame is shown
    /// at once rather than held a whole beat; or stops waiting. False where the driver offers no wait.
    /// </summary>
    bool WaitForDisplay(bool isOn);
}

/// <summary>
/// Chooses whether frames are shown in step with the display, which then sets the pace, or paced by the loop itself at 60 a
/// second. The display's wait is trusted only where the display reports its refresh and the frames shown meanwhile come no far
/// faster than it, which they do where the wait is offered but not kept, as on a screen that is drawn in memory.
/// </summary>
public sealed class DisplaySync(IShownFrames display)
{
    /// <summary>The loop's own pace, where the display does not set it.</summary>
    public const double OwnRate = 60;

    // So many intervals between frames shown back to back are measured before the wait is trusted, and again and again after.
    const int Measured = 30;

    // Frames that come at less than this share of the display's interval, half of them or more, are not waited for.
    const double FarFaster = 0.5;

    readonly double[] intervals = new double[Measured];
    int count;
    ulong lastShown;
    bool isWaiting, isHeld;

    /// <summary>Whether shown frames wait for the display, as is being found out or has been found to hold.</summary>
    public bool IsInStep => isWaiting && !isHeld;

    /// <summary>Whether the display's wait was measured and found to hold.</summary>
    public bool IsTrusted { get; private set; }

    /// <summary>The seconds of a frame: the display's interval while in step with it, else the loop's own.</summary>
    public double Interval { get; private set; } = 1 / OwnRate;

    /// <summary>Decides afresh, from what the display reports now: at the start, and when the window's display or its mode changed.</summary>
    public void Decide()
    {
        count = 0;
        IsTrusted = false;
        double refresh = display.Refresh;
        isWaiting = refresh is >= 20 and <= 1000 && (isHeld || display.WaitForDisplay(true));
        if (!isWaiting)
            PaceOwn();
        else
            Interval = 1 / refresh;
    }

    /// <summary>Stops waiting for the display while held, as while a benchmark runs flat out, and waits again after.</summary>
    public void Hold(bool isOn)
    {
        if (isHeld == isOn)
            return;

        isHeld = isOn;
        count = 0;
        if (isWaiting && !display.WaitForDisplay(!isOn))
            PaceOwn();
    }

    /// <summary>A frame was shown at this time, in nanoseconds, right after the frame before was shown, or not.</summary>
    public void Shown(ulong time, bool followsShown)
    {
        if (!IsInStep)
            return;

        if (followsShown && lastShown > 0)
            intervals[count++] = (time - lastShown) / 1e9;
        lastShown = time;
        if (count < Measured)
            return;

        count = 0;
        Array.Sort(intervals);
        if (intervals[Measured / 2] < FarFaster * Interval)
        {
            display.WaitForDisplay(false);
            PaceOwn();
        }
        else
            IsTrusted = true;
    }

    /// <summary>
    /// The game's time for a frame that took so long: where the display's wait was found to hold, whole intervals of the display,
    /// as many as passed. A frame far shorter than an interval is given its own time, for then the wait did not hold.
    /// </summary>
    public float FrameTime(float lap) =>
        IsInStep && IsTrusted && Math.Round(lap / Interval) is var beats and >= 1 ? (float)(beats * Interval) : lap;

    void PaceOwn()
    {
        (isWaiting, IsTrusted, Interval) = (false, false, 1 / OwnRate);
    }
}
