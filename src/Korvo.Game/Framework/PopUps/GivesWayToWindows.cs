namespace GameFramework;

/// <summary>
/// Fades its node away while a shown window lies over any of it, so that no half-covered row of buttons, no row of captions
/// and no second ribbon stands beside the window's frame. A screen's whole menu gives way to every window alike, whatever its
/// size, so that each window of the screen stands alone over the scenery.
/// </summary>
public sealed class GivesWayToWindows(bool toEveryWindow = false) : Component
{
    float seen = 1;

    protected override void Tick()
    {
        bool isCovered = PopUpsManager.shownPopUps.Any(popUp => !popUp.isHiding) && (toEveryWindow || IsUnderAWindow());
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
