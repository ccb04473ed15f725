/*
 * Holds the recipes for side pieces. Composer shuffles the list with a seed made from the level's
 * name and keeps four, so at least four entries are needed, and adding or reordering entries
 * changes which ones a level gets. Flanked adds the piece and its mirror image, while Parade sets
 * it unmirrored between emblems.
 */
namespace Korvo.Tools.Levels;

/// <summary>Narrow figures that stand on both sides of an emblem. Each is drawn as the right one of its pair.</summary>
public static class Ornaments
{
    public static IReadOnlyList<Figure> All { get; } =
    [
        Of("column", s => s.Line(0, 2.2f, 0, -2.2f)),
        Of("post", s => s.Line(0, 1.1f, 0, -1.1f)),
        Of("ladder", s => s.Line(0, 2.3f, 0, -2.3f, 90)),
        Of("feather", s => s.Line(0, 2, 0, -2, s.OneOf(25, -25, 50))),
        Of("bracket", s => s.Curve(0, 2.2f, 1.6f, 0, 0, -2.2f, Lie.Along)),
        Of("frond", s => s.Curve(0, 2.2f, 1, 0, 0, -2.2f)),
        Of("lozenge", s => s.Bricks(0, 1.2f, -1.2f, 1, 2, 1)),
        Of("braid", s => s.Bricks(0, 2.3f, -2.3f, s.OneOf<int[]>([1, 2, 1, 2, 1], [2, 1, 2, 1, 2]))),
        Of("hills", s => s.Rows(0, 2.3f, 1.3f, 1, 2).Rows(0, -2.3f, -1.3f, 1, 2)),
        Of("stars", s => s.Pile(0, 1.7f, 60, -60, 0).Pile(0, -1.7f, 60, -60, 0)),
        Of("crosses", s => s.Pile(0, 2.3f, 90, 0).Pile(0, 0, 90, 0).Pile(0, -2.3f, 90, 0)),
        Of("palm", s => s.Line(0, -2.3f, 0, 0.6f).Card(-0.55f, 1.8f, -25).Card(0.55f, 1.8f, 25).Card(0, 2.1f)),
        Of("wing", s => s.Fan(-1, 0, 25, 155, 1.5f)),
        Of("arrowhead", s => s.Line(0, 2.3f, 0.6f, 1).Line(0, -2.3f, 0.6f, -1).Card(1.1f, 0)),
    ];

    /// <summary>
    /// Marks each ornament as lopsided, since Composer does the mirroring after the piece is drawn.
    /// </summary>
    static Figure Of(string name, Func<Sketch, Sketch> strokes) => new(name, strokes, IsLopsided: true);
}
