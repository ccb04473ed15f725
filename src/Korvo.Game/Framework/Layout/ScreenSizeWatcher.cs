using Korvo.Engine.Hosting;

namespace GameFramework;

/// <summary>Lays something out when its scene starts and again whenever the window changes size.</summary>
public abstract class ScreenSizeWatcher : Component
{
    PixelSize lastScreenSize;

    /// <summary>It waits until everything else has moved in that frame.</summary>
    protected virtual bool IsLate => false;

    protected abstract void LayOut();

    protected void LayOutNow()
    {
        lastScreenSize = View.Pixels;
        LayOut();
    }

    protected override void Started() => LayOutNow();

    protected override void Tick()
    {
        if (!IsLate && lastScreenSize != View.Pixels)
            LayOutNow();
    }

    protected override void LateTick()
    {
        if (lastScreenSize != View.Pixels)
            LayOutNow();
    }
}

public sealed class ScreenSizeResponder : ScreenSizeWatcher
{
    public Action? onScreenResized { get; set; }

    public void ScreenChange() => LayOutNow();

    protected override void LayOut() => onScreenResized?.Invoke();
}
