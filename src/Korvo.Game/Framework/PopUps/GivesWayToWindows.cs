namespace GameFramework;

/// <summary>
/// Fades its node away while a shown window lies over any of it, so that no half-covered row of buttons, no row of captions
/// and no second ribbon stands beside the window's frame.
/// </summary>
public sealed class GivesWayToWindows : Component
{
    float seen = 1;

    protected override void Tick()
    {
        bool isCovered = PopUpsManager.shownPopUps.Any(popUp => !popUp.isHiding) && IsUnderAWindow();
        if (Motion.MoveToward(ref seen, isCovered ? 0 : 1, rate: 3))
            Node.Opacity = seen;
    }

    bool IsUnderAWindow()
    {
        var drawn = Node.FindAll<Drawable>(activeOnly: true);
        if (drawn.Count == 0)
            return false;

        var bounds = drawn.Select(drawable => drawable.WorldBounds).Aggregate((a, b) => a.Union(b));
        return PopUpsManager.shownPopUps.Any(popUp => !popUp.isHiding && popUp.frameBox.Overlaps(bounds));
    }
}
