using System.Runtime.CompilerServices;

namespace Maps;

/// <summary>The sea of a chart as it fills up. Everything in it takes an oval, given by its two radii.</summary>
public sealed class Waters(float width)
{
    const float Step = 0.2f, Top = 3.55f, Bottom = -4.3f;

    readonly List<(Vector2 Center, Vector2 Radii)> taken = [], column = [];

    public void Take(Vector2 center, Vector2 radii) => taken.Add((center, radii));

    /// <summary>Takes the free place nearest to a point, if there is one within reach to its left or right.</summary>
    // A map's hundreds of sites are placed as it loads, long before the method would otherwise be compiled for speed.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Vector2? TakeNear(Vector2 wish, Vector2 radii, float reach)
    {
        var near = taken.FindAll(other => MathF.Abs(other.Center.X - wish.X) < reach + radii.X + other.Radii.X);
        Vector2? best = null;
        float bestDistance = float.MaxValue;
        for (float x = MathF.Max(radii.X, wish.X - reach); x <= MathF.Min(width - radii.X, wish.X + reach); x += Step)
        {
            // Only what reaches over this column can take a place in it.
            column.Clear();
            foreach (var other in near)
            {
                if (MathF.Abs(other.Center.X - x) < other.Radii.X + radii.X)
                    column.Add(other);
            }

            for (float y = Bottom + radii.Y; y <= Top - radii.Y; y += Step)
            {
                float distance = Vector2.DistanceSquared(new(x, y), wish);
                if (distance < bestDistance && IsFree(new(x, y)))
                    (best, bestDistance) = (new(x, y), distance);
            }
        }

        if (best is { } place)
            Take(place, radii);
        return best;

        bool IsFree(Vector2 point)
        {
            foreach (var other in column)
            {
                if (((other.Center - point) / (other.Radii + radii)).LengthSquared() < 1)
                    return false;
            }

            return true;
        }
    }
}
