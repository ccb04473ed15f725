namespace GameFramework;

/// <summary>A path through points, measured by length, along which things are laid at equal distances.</summary>
public sealed class LinePoints
{
    readonly Vector2[] vertices;
    readonly float[] distances;

    public LinePoints(IEnumerable<Vector2> points)
    {
        vertices = [.. points];
        distances = new float[vertices.Length];
        for (int i = 1; i < vertices.Length; i++)
            distances[i] = distances[i - 1] + Vector2.Distance(vertices[i - 1], vertices[i]);
    }

    public float wholeDist => distances[^1];

    /// <summary>The point at a fraction of the path's length.</summary>
    public Vector2 GetPosition(float fraction)
    {
        float along = MathF.Max(0, fraction) * wholeDist;
        int next = Array.FindIndex(distances, distance => distance > along);
        return next < 0
            ? vertices[^1]
            : Vector2.Lerp(vertices[next - 1], vertices[next], (along - distances[next - 1]) / (distances[next] - distances[next - 1]));
    }

    /// <summary>Evenly spaced points from one end, the last a step short of the other.</summary>
    public IEnumerable<Vector2> Spaced(int points, bool reverseLevels = false) =>
        Enumerable.Range(0, points).Select(i => GetPosition(reverseLevels ? 1 - (float)i / points : (float)i / points));
}
