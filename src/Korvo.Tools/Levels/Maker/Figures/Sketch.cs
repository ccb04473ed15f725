namespace Korvo.Tools.Levels;

/// <summary>How the cards of a bent stroke are turned.</summary>
public enum Lie { Upright, Across, Along }

/// <summary>
/// Draws a figure in strokes of cards around the origin, later strokes on top. Unless it is lopsided, only its right half is
/// drawn and the left follows. Angles run clockwise from the top.
/// </summary>
/// <param name="step">The distance between the cards of a stroke, as a share of a card.</param>
public sealed class Sketch(Random random, float step, bool isLopsided)
{
    const float Pitch = 1.43f;

    public List<Spot> Spots { get; } = [];

    public float Any(float from, float to) => random.Between(from, to);

    public T OneOf<T>(params T[] choices) => random.Pick(choices);

    public Sketch Card(float x, float y, float lean = 0) => Add([new(x, y, lean)]);

    /// <summary>Cards stacked on one spot.</summary>
    public Sketch Pile(float x, float y, params float[] leans) => Add([.. leans.Select(lean => new Spot(x, y, lean))]);

    public Sketch Line(float x0, float y0, float x1, float y1, float lean = 0) =>
        Stroke(t => new(float.Lerp(x0, x1, t), float.Lerp(y0, y1, t), lean));

    /// <summary>A straight stroke whose cards point along it.</summary>
    public Sketch Ray(float x0, float y0, float x1, float y1) => Line(x0, y0, x1, y1, Heading(new(x1 - x0, y1 - y0)));

    /// <summary>A stroke that bends toward the middle one of its three points.</summary>
    public Sketch Curve(float x0, float y0, float x1, float y1, float x2, float y2, Lie lie = Lie.Across) => Path(lie, t =>
        Vector2.Lerp(Vector2.Lerp(new(x0, y0), new(x1, y1), t), Vector2.Lerp(new(x1, y1), new(x2, y2), t), t));

    public Sketch Arc(float x, float y, float radiusX, float radiusY, float from, float to, Lie lie = Lie.Across) =>
        Path(lie, t => new Vector2(x, y) + Toward(float.Lerp(from, to, t)) * new Vector2(radiusX, radiusY));

    public Sketch Ring(float x, float y, float radius, Lie lie = Lie.Across) => Arc(x, y, radius, radius, -180, 180, lie);

    /// <summary>Cards held like a hand, around a pivot.</summary>
    public Sketch Fan(float x, float y, float from, float to, float radius = 1.3f) => Arc(x, y, radius, radius, from, to);

    public Sketch Spiral(float x, float y, float fromRadius, float toRadius, float from, float to, Lie lie = Lie.Along) =>
        Path(lie, t => new Vector2(x, y) + Toward(float.Lerp(from, to, t)) * float.Lerp(fromRadius, toRadius, t));

    /// <summary>Centred rows of cards from one height to another, each row on top of the one before.</summary>
    public Sketch Rows(float x, float fromY, float toY, params int[] counts) => Add(
    [
        .. from row in counts.Index()
           from place in Enumerable.Range(0, row.Item)
           select new Spot(x + (place - (row.Item - 1) / 2f) * Pitch, float.Lerp(fromY, toY, row.Index / Math.Max(1, counts.Length - 1f))),
    ]);

    /// <summary>Like <see cref="Rows"/>, with either end on top.</summary>
    public Sketch Bricks(float x, float fromY, float toY, params int[] counts) =>
        random.Odds(0.5f) ? Rows(x, fromY, toY, counts) : Rows(x, toY, fromY, [.. Enumerable.Reverse(counts)]);

    /// <summary>Straight strokes that point away from a centre.</summary>
    public Sketch Spokes(float x, float y, float inner, float outer, params float[] angles)
    {
        foreach (float angle in angles)
        {
            var (from, to) = (Toward(angle) * inner, Toward(angle) * outer);
            Line(x + from.X, y + from.Y, x + to.X, y + to.Y, angle);
        }

        return this;
    }

    /// <summary>A stroke through the points that a function gives from 0 to 1.</summary>
    public Sketch Path(Lie lie, Func<float, Vector2> point) => Stroke(t =>
    {
        float heading = Heading(point(t + 0.005f) - point(t - 0.005f));
        return new(point(t).X, point(t).Y, lie switch { Lie.Along => heading, Lie.Across => heading - 90, _ => 0 });
    });

    static Vector2 Toward(float degrees) => new(MathF.Sin(float.DegreesToRadians(degrees)), MathF.Cos(float.DegreesToRadians(degrees)));

    static float Heading(Vector2 direction) => float.RadiansToDegrees(MathF.Atan2(direction.X, direction.Y));

    Sketch Stroke(Func<float, Spot> path) => Add(Strokes.Stack(Strokes.Space(path, step * Any(0.85f, 1.15f), random), random));

    Sketch Add(List<Spot> stroke)
    {
        foreach (var spot in stroke)
        {
            Spots.Add(spot);
            if (!isLopsided && !stroke.Exists(spot.Mirrored.Coincides))
                Spots.Add(spot.Mirrored);
        }

        return this;
    }
}
