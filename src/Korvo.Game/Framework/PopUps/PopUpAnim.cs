namespace GameFramework;

/// <summary>Slides a window in from the right and out to the left. A new slide stops the running one.</summary>
public class PopUpAnim : Component
{
    const float Travel = 15;
    const float Rate = 3;

    Routine? slide;

    public PopUp popUp => field ??= Node.Require<PopUp>();

    /// <summary>From 0, hidden, to 1, shown.</summary>
    public float showPercent { get; protected set; }

    /// <summary>A slide that ends in sight fades the window as well.</summary>
    public float slideOpacity { get; private set; } = 1;

    /// <summary>Fired in every frame of a slide.</summary>
    public Action? eventInsideAnim { get; set; }

    internal void SlideIn(float startProgress) => Play(PlayAnim_Show(startProgress));

    internal void SlideOut(float startProgress) => Play(PlayAnim_Hide(startProgress));

    protected virtual IEnumerable<Wait> PlayAnim_Show(float startProgress)
    {
        yield return Slide(Travel, 0, startProgress);
        popUp.OnShowFinish();
    }

    protected virtual IEnumerable<Wait> PlayAnim_Hide(float startProgress)
    {
        yield return Slide(0, -Travel, startProgress);
        popUp.OnHideFinish();
    }

    /// <summary>The eased move between two distances from the resting place.</summary>
    protected Wait Slide(float from, float to, float startProgress)
    {
        Place(startProgress);
        return Motion.Animate(Rate, p =>
        {
            Place(p);
            eventInsideAnim?.Invoke();
        }, startProgress);

        void Place(float p)
        {
            showPercent = to == 0 ? p : 1 - p;
            var rest = popUp.GetShowPosition();
            Node.WorldXY = rest.XY() + new Vector2(Libs.Math.BezierFloatLerp(from, to, p), 0);

            // On a wide screen the slide ends in sight, so the window fades as well.
            bool endsInSight = Travel - MathF.Abs(rest.X) - popUp.area.size.X / 2 < View.Size.X / 2;
            slideOpacity = endsInSight ? MathF.Min(1, showPercent * 2) : 1;
            popUp.ApplyOpacity();
        }
    }

    void Play(IEnumerable<Wait> steps)
    {
        slide?.Stop();
        var started = Run(steps);
        if (started.IsRunning)
            slide = started;
    }
}
