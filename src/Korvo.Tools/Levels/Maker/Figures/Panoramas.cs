/*
 * Holds the recipes for wide figures, which Composer offers beside the emblems for every type but
 * sliding. Each recipe is a chain of strokes on a Sketch, run again for each drawing, so OneOf and
 * Any can vary the shape and the number of cards. Figure.Draw then stretches the result slightly,
 * shrinks it if it exceeds the table and centres it. Composer tries to flank these figures too,
 * but keeps one bare when its edge leaves no room for the ornament.
 */
namespace Korvo.Tools.Levels;

/// <summary>Figures that take the whole width of the table.</summary>
public static class Panoramas
{
    /// <summary>
    /// Many recipes spell out only the right half, as "twin peaks" does with its one stack at x =
    /// 3.6. "fish" and "spiral" have unlike sides and set IsLopsided, which Draw passes to the
    /// Sketch. In "serpent" the path is at y = 2.3 near x = -3.87 and 3.87 and at -2.3 in the
    /// middle, so its short lines fill the gaps above the trough and below the crests. In "spiral"
    /// the radius falls from 1.1 to 0.3 over 9.6 radians, about one and a half turns, before the
    /// circle is stretched to the table's proportions.
    /// </summary>
    public static IReadOnlyList<Figure> All { get; } =
    [
        new("three peaks", s => s.Rows(0, 2.2f, 0, 1, 2, 3).Rows(4.29f, 2.2f, 0, 1, 2, 3)
            .Rows(0, -1.1f, -2.2f, s.OneOf<int[]>([8], [8, 7], [8, 9], [8, 5], [8, 3], [6], [6, 5]))),
        new("twin peaks", s => s.Bricks(3.6f, 2.2f, -2.2f, s.OneOf<int[]>([1, 2, 3, 4], [1, 2, 3, 4, 3], [2, 3, 4, 3], [1, 2, 3, 4, 3, 2]))
            .Line(0, s.Any(0.5f, 2.3f), 0, s.Any(-2.3f, -0.5f))),
        new("diamonds", s => s.Bricks(0, 2.3f, -2.3f, s.OneOf<int[]>([1, 2, 3, 2, 1], [3, 2, 1, 2, 3], [2, 3, 2, 3, 2]))
            .Bricks(4.33f, 2.1f, -2.1f, s.OneOf<int[]>([1, 2, 3, 2, 1], [1, 2, 1, 2, 1], [2, 3, 2, 1]))),
        new("valleys", s => s.Bricks(0, 2.2f, -1.4f, s.OneOf<int[]>([1, 2, 3, 4], [1, 2, 3, 4, 3], [2, 3, 4]))
            .Bricks(4.33f, 2.2f, -0.2f, 3, 2, 1).Line(3.9f, -2.4f, 5.4f, -2.4f, 90)),
        new("bridge", s => s.Line(5.4f, -0.6f, 5.4f, -2.4f).Arc(0, -2.5f, 3.6f, 2.6f, -85, 85).Line(-5.4f, 2, 5.4f, 2, 90)),
        new("aqueduct", s => s.Arc(3, -2, 2.3f, 2.3f, -80, 80, Lie.Along).Line(-5.4f, 2.1f, 5.4f, 2.1f).Card(0, -1.9f)),
        new("ship", s => s.Curve(-5.2f, -0.6f, 0, -4.2f, 5.2f, -0.6f).Bricks(0, 2.4f, 0, 1, 2, 3).Bricks(3.7f, 2.2f, 1.3f, 1, 2)),
        new("butterfly", s => s.Spokes(0, -0.6f, 1.9f, 4.6f, 48).Spokes(0, -0.3f, 3.4f, 5.3f, 70).Ray(1.6f, -1, 2.2f, -2.3f)
            .Ray(3, -1, 3.9f, -1.9f).Line(0, 1.5f, 0, -1.5f)),
        new("gull", s => s.Curve(1.5f, 0.3f, 3.2f, 3.2f, 5.6f, 1.2f).Curve(2.3f, -1.6f, 3.4f, -0.1f, 5, -1.3f).Line(0, 1.1f, 0, -2.2f)),
        new("spectacles", s => s.Ring(3.4f, 0, 2.2f, s.OneOf(Lie.Along, Lie.Across)).Card(0, 0, 90)),
        new("three fans", s => s.Fan(0, -0.1f, -60, 60, 1.8f).Fan(4.1f, -2.4f, -50, 50, 1.6f).Bricks(0, -1.2f, -2.2f, 1, 2)
            .Pile(4.9f, 2.1f, -20, 20)),
        new("waves", s => s.Path(Lie.Across, t => Swell(t, 1.6f)).Path(Lie.Across, t => Swell(t, -1.6f))),
        new("crown", s => s.Ray(4, -1, 5.2f, 1.9f).Ray(2, -1, 2.5f, 1.2f).Line(0, -1, 0, 2.4f).Line(-4, -2.3f, 4, -2.3f)),
        new("castle", s => s.Line(5.1f, -2.3f, 5.1f, 0.9f).Rows(5.1f, 2.2f, 2.2f, 2).Bricks(0, 2.3f, -2.3f, s.OneOf<int[]>(
            [1, 2, 3, 4, 5], [3, 2, 3, 4, 5], [1, 2, 5, 4, 5], [3, 4, 5, 4]))),
        new("zigzag", s => s.Line(0.8f, 2.2f, 2.6f, -2.2f).Line(4, -2.2f, 5.8f, 2.2f).Card(0, 2.4f).Card(3.3f, -2.4f)
            .Pile(3.3f, 2.3f, 90, 0)),
        new("scales", s => s.Line(0, 1.5f, 0, -1.5f).Line(4.1f, 1.5f, 4.1f, 0).Line(-4.2f, 2.6f, 4.2f, 2.6f, 90).Rows(0, -2.3f, -2.3f, 2)
            .Bricks(4.1f, -1.2f, -2.2f, 3, 2)),
        new("bow", s => s.Line(5.5f, 2.3f, 5.5f, -2.3f).Line(3.9f, 1.6f, 3.9f, -1.6f).Line(2.3f, 0.8f, 2.3f, -0.8f)
            .Line(-1, 0, 1, 0, 90)),
        new("fish", s => s.Curve(-5.3f, 0.5f, -2, 4, 2.8f, 0.5f, Lie.Along).Curve(-5.3f, -0.5f, -2, -4, 2.8f, -0.5f, Lie.Along)
            .Fan(3, 0, 35, 145, 2.1f).Line(-2.6f, 0, -0.6f, 0, 90), IsLopsided: true),
        new("serpent", s => s.Path(Lie.Along, t => new(11.6f * (t - 0.5f), 2.3f * float.SinPi(3 * t)))
            .Line(0, 2.4f, 0, 1.2f).Line(3.9f, -2.4f, 3.9f, -1.2f)),
        new("temple", s => s.Line(4.6f, 0, 4.6f, -2.4f).Line(1.55f, 0.3f, 1.55f, -2.4f).Line(0.9f, 2.6f, 5.3f, 1.2f, 108)
            .Card(0, 2.7f, 90)),
        new("garlands", s => s.Curve(-5.3f, 2.1f, 0, -0.3f, 5.3f, 2.1f).Curve(-4.6f, -1, 0, -3.8f, 4.6f, -1)),
        new("sunrise", s => s.Spokes(0, -2.3f, 3.6f, 4.7f, 0).Spokes(0, -2.3f, 3.7f, 5.1f, 29).Spokes(0, -2.3f, 3.7f, 5.8f, 58)
            .Spokes(0, -2.3f, 3.7f, 5.4f, 88).Bricks(0, -1.2f, -2.1f, 2, 3)),
        new("eye", s => s.Curve(-5.3f, 0.5f, 0, 4.8f, 5.3f, 0.5f, Lie.Along).Curve(-5.3f, -0.5f, 0, -4.8f, 5.3f, -0.5f, Lie.Along)
            .Bricks(0, 0.6f, -0.6f, s.OneOf<int[]>([2, 3, 2], [1, 2, 1], [2, 1, 2]))),
        new("chevrons", s => s.Line(0.9f, 0.7f, 5.6f, 2.3f).Line(0.9f, -2.1f, 5.6f, -0.5f).Card(0, 0.4f).Card(0, -2.4f)),
        new("crossed oars", s => s.Ray(1.3f, 0.7f, 5, 2.3f).Ray(1.3f, -0.7f, 5, -2.3f).Line(4.3f, 0, 5.5f, 0, 90)
            .Card(0, 2.4f).Card(0, -2.4f).Pile(0, 0, 90, 0)),
        new("spiral", s => s.Path(Lie.Along, t => Vector2.Transform(new(0, 1.1f - 0.8f * t), Matrix3x2.CreateRotation(2.2f - 9.6f * t))
            * new Vector2(5.6f, 2.9f)), IsLopsided: true),
        new("stairs", s => s.Line(1, 1.9f, 5.7f, -2.3f).Bricks(0, -0.6f, -2.3f, 1, 2, 3).Card(0, 2.4f).Bricks(5, 2.4f, 1.6f, 2, 1)),
        new("forest", s => s.Line(0, -2.4f, 0, -1.4f).Rows(0, -0.6f, 2.4f, 4, 3, 2, 1).Line(4.33f, -2.4f, 4.33f, -1.9f)
            .Bricks(4.33f, s.Any(0.9f, 1.9f), -0.8f, 1, 2, 3)),
        new("rainbow", s => s.Arc(0, -2.3f, 5.3f, 4.6f, -88, 88).Arc(0, -2.3f, 2.5f, 2.1f, -88, 88)),
        new("crab", s => s.Arc(4.2f, 1.1f, 1.4f, 1.4f, -20, 200, Lie.Along).Ray(2.9f, -1.9f, 5, -2.5f)
            .Bricks(0, 1.2f, -1.9f, s.OneOf<int[]>([2, 3, 2], [2, 3, 2, 1], [2, 3, 4, 3, 2]))),
    ];

    /// <summary>
    /// Gives a point on a wave for t from 0 to 1, with x running from -5.6 to 5.6. Measuring from t
    /// = 0.5 makes both halves mirror each other: the middle is a crest at y + 0.45, the troughs at
    /// y - 0.45 lie near x = -3.73 and 3.73, and both ends are at y. "waves" calls it at 1.6 and
    /// -1.6 for two parallel rows.
    /// </summary>
    static Vector2 Swell(float t, float y) => new(11.2f * (t - 0.5f), y + 0.45f * float.CosPi(3 * (t - 0.5f)));
}
