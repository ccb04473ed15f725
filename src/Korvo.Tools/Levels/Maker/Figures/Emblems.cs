/*
 * Holds the recipes for central figures, which Composer draws through Figure.Draw. A recipe runs
 * anew for each drawing, so its OneOf choices can differ between attempts. Coordinates matter only
 * relative to each other, as Draw stretches the result, shrinks it to fit the table and centres
 * it. For sliding levels, Composer strings different emblems into a row instead of flanking one.
 */
namespace Korvo.Tools.Levels;

/// <summary>Figures for the middle of the table, which leave room for a pair of <see cref="Ornaments"/>.</summary>
public static class Emblems
{
    /// <summary>
    /// Membership has meaning in Composer.Flanked: when the picked ornament is too wide for the
    /// space left, an emblem yields an empty layout, which Try rejects as too small, while a
    /// panorama is kept bare. Parade takes each emblem at most once and does not refill its queue,
    /// so the list must be long enough to fill a row; an empty queue would throw. "moon" has unlike
    /// sides and therefore sets IsLopsided.
    /// </summary>
    public static IReadOnlyList<Figure> All { get; } =
    [
        new("heart", s => s.Ray(2.9f, 0, 0.8f, -2).Arc(1.7f, 1.1f, 1.55f, 1.45f, -45, 105, Lie.Along).Card(0, 1.3f).Card(0, -2.4f)),
        new("ring", s => s.Ring(0, 0, 2.45f, s.OneOf(Lie.Across, Lie.Along)).Pile(0, 0, s.OneOf<float[]>([90, 0], [60, -60, 0]))),
        new("pyramid", s => s.Bricks(0, 2.2f, -2.2f, s.OneOf<int[]>([1, 2, 3, 4, 5], [2, 3, 4, 5], [1, 2, 3, 4, 5, 6]))),
        new("gem", s => s.Bricks(0, 2.3f, -2.3f, s.OneOf<int[]>([4, 5, 4, 3, 2, 1], [3, 4, 3, 2, 1], [2, 3, 4, 3, 2]))),
        new("hourglass", s => s.Rows(0, 0, 2.4f, s.OneOf<int[]>([1, 2, 3, 4], [1, 2, 3])).Rows(0, -0.9f, -2.4f, 2, 3, 4)),
        new("anchor", s => s.Line(0, -1.2f, 0, 2.4f).Line(1, 1.5f, 1.9f, 1.5f, 90).Arc(0, -0.3f, 3.1f, 2.4f, 100, 260, Lie.Along)),
        new("flower", s => s.Spokes(0, 0, 1.7f, 2.4f, 0, 60, 120, 180).Pile(0, 0, 90, 0)),
        new("snowflake", s => s.Spokes(0, 0, 1.2f, 2.4f, 0, 180).Spokes(0, 0, 1.6f, 3.4f, 62, 118).Pile(0, 0, 90)),
        new("shield", s => s.Curve(2.7f, 1.4f, 2.9f, -1.4f, 0.8f, -2.3f, Lie.Along).Line(-2.4f, 2.6f, 2.4f, 2.6f, 90).Card(0, -2.4f)
            .Line(0, 0.7f, 0, -0.2f)),
        new("goblet", s => s.Line(0, 0, 0, -1.7f).Arc(0, 2.5f, 2.8f, 1.9f, 92, 268, Lie.Along).Line(-1.6f, -2.6f, 1.6f, -2.6f, 90)),
        new("lyre", s => s.Curve(1.5f, -1.7f, 4, -0.6f, 2.4f, 2.2f, Lie.Along).Line(0, -1.4f, 0, 2.3f).Rows(0, -2.4f, -2.4f, 2)),
        new("peacock", s => s.Fan(0, -1.3f, -72, 72, 3.6f).Bricks(0, -0.3f, -2.3f, s.OneOf<int[]>([1, 2, 3], [1, 2, 1], [2, 1, 2]))),
        new("horseshoe", s => s.Arc(0, 0, 2.8f, 2.4f, 48, 312).Line(0, 2.3f, 0, 0.2f)),
        new("compass", s => s.Spokes(0, 0, 2.5f, 3.1f, 48, 132).Spokes(0, 0, 1.3f, 3.2f, 90).Spokes(0, 0, 1.2f, 2.4f, 0, 180).Card(0, 0)),
        new("lantern", s => s.Curve(1.3f, 1.8f, 3.9f, 0, 1.3f, -1.8f, Lie.Along).Line(-0.9f, 2.7f, 0.9f, 2.7f, 90)
            .Line(-0.9f, -2.7f, 0.9f, -2.7f, 90).Line(0, -0.5f, 0, 0.5f)),
        new("toadstool", s => s.Line(0, 0.9f, 0, -2.4f).Arc(0, -0.3f, 3, 2.5f, -78, 78).Line(1.9f, -2.7f, 2.9f, -2.7f, 90)),
        new("tulip", s => s.Line(0, 0.4f, 0, -2.4f).Ray(1.5f, -2.2f, 3.1f, -0.9f).Fan(0, 0.5f, -65, 65, 1.7f)),
        new("gateway", s => s.Line(2.5f, -0.9f, 2.5f, -2.4f).Arc(0, 0, 2.5f, 2.5f, -80, 80, Lie.Along).Line(0, -0.2f, 0, -2.4f)),
        new("moon", s => s.Arc(0, 0, 2.6f, 2.4f, 160, 380).Pile(2, 0, 60, -60, 0), IsLopsided: true),
        new("fountain", s => s.Line(0, 2.4f, 0, -1.5f).Curve(1.2f, 1.7f, 3, 2.9f, 3.1f, -0.2f, Lie.Along)
            .Line(-2.3f, -2.7f, 2.3f, -2.7f, 90)),
        new("scallop", s => s.Fan(0, -2.6f, -40, 40, 5).Fan(0, -2.6f, -34, 34, 2.6f).Line(-1.3f, -2.3f, 1.3f, -2.3f, 90)),
        new("trident", s => s.Line(2.7f, 0.4f, 2.7f, 2.2f).Line(0, 2.4f, 0, -2.4f).Curve(2.7f, -0.4f, 2.4f, -1.4f, 1, -1.4f, Lie.Along)),
        new("balloon", s => s.Arc(0, 0.8f, 2.6f, 1.9f, -140, 140, Lie.Along).Line(0, 0.6f, 0, -1.2f).Rows(0, -2.3f, -2.3f, 2)),
    ];
}
