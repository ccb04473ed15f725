using Korvo.Engine;

namespace Korvo.Tools.Levels;

/// <summary>A design for a board, or for part of one. Every drawing of it comes out a little different.</summary>
public sealed record Figure(string Name, Func<Sketch, Sketch> Strokes, bool IsLopsided = false)
{
    /// <summary>Rounding to pixels must not push a card over the table's edge.</summary>
    public const float Margin = 0.03f;

    /// <summary>Draws the figure about the origin, drawn together where it would not fit the table.</summary>
    public List<Spot> Draw(Random random, float step, float headroom = 0)
    {
        Vector2 stretch = new(random.Between(0.97f, 1.1f), random.Between(0.92f, 1.04f));
        var spots = Strokes(new Sketch(random, step, IsLopsided)).Spots.ConvertAll(spot => spot.Stretched(stretch));
        Vector2 room = new(2 * (Table.HalfWidth - Margin), 2 * (Table.HalfHeight - Margin) - headroom);
        var bounds = BoundsOf(spots);
        for (; bounds.Size.X > room.X || bounds.Size.Y > room.Y; bounds = BoundsOf(spots))
        {
            var scale = Vector2.Min(Vector2.One, room * 0.998f / bounds.Size);
            spots = spots.ConvertAll(spot => spot.Stretched(scale));
        }

        return spots.ConvertAll(spot => spot.Moved(-bounds.Center.X, -bounds.Center.Y).Righted());
    }

    public static Rect BoundsOf(IEnumerable<Spot> spots) => spots.Select(spot => spot.Box.Bounds).Aggregate((all, one) => all.Union(one));
}
