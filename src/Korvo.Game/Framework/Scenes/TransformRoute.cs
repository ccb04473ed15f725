/*
 * Moves a point along a chain of parts by one shared progress, which starts at 0 and is capped at
 * 1. AdvanceLocal raises it, picks the current part and asks that part for the point at its own
 * fraction.
 */
namespace GameFramework;

/// <summary>A stretch of a route, which ends when the route's progress reaches its time stamp.</summary>
public sealed record RoutePart(RoutePart.RoutePartType moveType, float timeStamp, Node startPoint, Node endPoint, Node? mod1 = null,
    Node? mod2 = null)
{
    public enum RoutePartType { Double, Line }

    public Vector3 GetPointLocal(float p) => GetPoint(p, node => node.Position);

    public Vector3 GetPointWorld(float p) => GetPoint(p, node => node.WorldPosition);

    /// <summary>
    /// A curve without a control point uses the start or end point in its place.
    /// </summary>
    Vector3 GetPoint(float p, Func<Node, Vector3> at) => moveType == RoutePartType.Line
        ? Vector3.Lerp(at(startPoint), at(endPoint), p)
        : Libs.Math.Bezier(at(startPoint), at(endPoint), at(mod1 ?? startPoint), at(mod2 ?? endPoint), p);
}

/// <summary>Follows curves and lines, one after another.</summary>
public sealed class TransformRoute(params RoutePart[] parts)
{
    int index;
    float per;
    float lastTimeStamp;

    public RoutePart currPart => parts[index];

    public void Reset() => (index, per, lastTimeStamp) = (0, 0, 0);

    public Vector3 AdvanceLocal(float speed)
    {
        per = MathF.Min(1, per + speed * Frame.Delta);
        // One call passes at most one part, and the last part is kept until Reset.
        if (per > currPart.timeStamp && index + 1 < parts.Length)
            lastTimeStamp = parts[index++].timeStamp;
        return currPart.GetPointLocal(CalculatePartPer());
    }

    /// <summary>
    /// With time stamps 0.4 and 1, a progress of 0.7 in the second part gives 0.3 / 0.6 = 0.5.
    /// </summary>
    public float CalculatePartPer() => (per - lastTimeStamp) / (currPart.timeStamp - lastTimeStamp);

    public float CalculateTime() => per;
}
