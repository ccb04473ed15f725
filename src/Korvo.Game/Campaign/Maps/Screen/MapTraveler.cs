/*
 * Keeps the balloon at the flow's current level. Init drifts it over from a neighbouring level or
 * else places it at once, and ChangeCurrLevel moves it on request. The node carries the position
 * on the map, while Tick bobs only the sprite inside it, so the two movements add up without
 * disturbing each other.
 */
namespace Maps;

/// <summary>The balloon over the current level, which drifts on to the next after a win.</summary>
public sealed class MapTraveler : Component
{
    public const float distanceFromLevel = 0.42f;

    readonly Sprite balloon = new("map/nodes/balloon") { Pivot = new(0.5f, 0) };
    Routine? walk;

    public MapTraveler() => this.With(balloon.Named("Balloon"));

    public int currLevel { get; private set; }

    public void Init(MapManager mapManager)
    {
        var flow = mapManager.flow;
        int lastLevel = flow.lastLevel;
        // The old value is read first because it is overwritten here, so a step is walked once.
        // Going from 4 to 5 walks; from 4 to 9, or staying at 5, does not.
        flow.lastLevel = currLevel = flow.currLevel;
        if (mapManager.GetMapLevel(currLevel) is not { } target)
            return;
        if (Math.Abs(currLevel - lastLevel) == 1 && mapManager.GetMapLevel(lastLevel) is { } start)
            walk = Run(Walk(start, target));
        else
            PutIntoLevel(target);
    }

    public void ChangeCurrLevel(MapLevel ml)
    {
        // A walk still running would go on setting the position and pull the balloon off the
        // chosen level.
        walk?.Stop();
        var flow = MapScreen.instance.flow;
        flow.currLevel = flow.lastLevel = currLevel = ml.levelNumber;
        PutIntoLevel(ml);
    }

    public void PutIntoLevel(MapLevel level) => Node.XY = Above(level);

    /// <summary>
    /// The sine runs from -1 to 1, so the height stays between 0 and 0.12 and does not dip below
    /// the resting point.
    /// </summary>
    protected override void Tick() => balloon.Node.Y = 0.06f * (float)(1 + Math.Sin(Frame.Time * 2));

    static Vector2 Above(MapLevel level) => level.Node.XY + new Vector2(0, distanceFromLevel);

    IEnumerable<Wait> Walk(MapLevel from, MapLevel to)
    {
        PutIntoLevel(from);
        yield return Wait.Seconds(0.5f);
        yield return Motion.Animate(rate: 1, p => Node.XY = Libs.Math.BezierLerp(Above(from), Above(to), p));
    }
}
