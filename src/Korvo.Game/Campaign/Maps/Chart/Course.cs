/*
 * Samples a curve into short straight pieces once, in the constructor, and then answers questions
 * by distance travelled instead of by curve parameter, which keeps levels and dots evenly spaced.
 * The two lists run in parallel: distances[i] is the way along the curve to points[i]. At needs at
 * least two waypoints.
 */
namespace Maps;

/// <summary>A smooth curve through waypoints, measured along its length.</summary>
public sealed class Course
{
    const int StepsPerLeg = 12;

    readonly List<Vector2> points = [];
    readonly List<float> distances = [0];

    public Course(IReadOnlyList<Vector2> waypoints)
    {
        points.Add(waypoints[0]);
        for (int leg = 0; leg < waypoints.Count - 1; leg++)
        {
            var (from, to) = (waypoints[leg], waypoints[leg + 1]);
            for (float step = 1; step <= StepsPerLeg; step++)
            {
                var point = Libs.Math.Bezier2(from, to, from + Handle(leg), to - Handle(leg + 1), step / StepsPerLeg);
                // Must come before the new point is added, while points[^1] is still the previous
                // one.
                distances.Add(Length + Vector2.Distance(points[^1], point));
                points.Add(point);
            }
        }

        // Both legs at a waypoint use the same handle, so the curve passes through without a kink.
        // At the ends the index is held in range and the handle looks one way only.
        Vector2 Handle(int i) => (waypoints[Math.Min(i + 1, waypoints.Count - 1)] - waypoints[Math.Max(i - 1, 0)]) / 6;
    }

    public float Length => distances[^1];

    public Vector2 At(float distance)
    {
        int found = distances.BinarySearch(distance);
        // A miss yields the complement of the next larger entry. With distances 0, 2, 5, asking
        // for 3 gives next = 2 and a third of the way along that piece; asking for 0 is raised to
        // piece 1.
        int next = Math.Clamp(found < 0 ? ~found : found, 1, points.Count - 1);
        return Vector2.Lerp(points[next - 1], points[next], (distance - distances[next - 1]) / (distances[next] - distances[next - 1]));
    }

    /// <summary>
    /// Includes the start, and the end only if the step divides the length: length 10 with step 3
    /// gives 0, 3, 6 and 9. Rounding can add or drop the last point, so callers cut the count with
    /// Take.
    /// </summary>
    public IEnumerable<Vector2> Every(float step) => Enumerable.Range(0, (int)(Length / step) + 1).Select(i => At(i * step));
}
