using KorvoSolitaire.Cards;

namespace KorvoSolitaire.Tutorial;

/// <summary>Where a tip goes, at what size, and how much it covers there of what it must leave in sight.</summary>
public readonly record struct TipSpot(Vector2 Place, float Scale, float Covered);

/// <summary>
/// Where a lesson's tip goes: inside the room between the tray and the counters, clear of everything its lesson points at and
/// of every face on the table, beside the first thing it points at. It takes free sky or free room beside the table before it
/// covers the backs of cards, and shrinks to get there. A tip with nothing to point at keeps to its height.
/// </summary>
public static class TipPlacement
{
    /// <summary>Left between the tip and what it must not cover.</summary>
    public const float Margin = 0.12f;

    /// <summary>Left between the tip and the window's sides.</summary>
    public const float EdgeMargin = 0.3f;

    /// <summary>The sizes a tip may take, largest first; below the last its text would no longer read at a glance.</summary>
    static readonly float[] Scales = [1, 0.9f, 0.8f, 0.7f, 0.6f];

    /// <summary>What each tenth taken off the tip's size costs, in the units of what it covers.</summary>
    const float ShrinkCost = 2;

    /// <summary>What covering what the lesson points at costs per square unit: more than any face on the table.</summary>
    const float TargetCost = 100 * TableCover.Face;

    /// <param name="size">The tip's size at full scale.</param>
    /// <param name="room">The part of the view that the tip may cover.</param>
    /// <param name="targets">What it must leave in sight; the first is what it talks about.</param>
    /// <param name="table">What shows of the table, weighed.</param>
    /// <param name="preferredY">The height of its middle when it has nothing to point at.</param>
    public static TipSpot Find(Vector2 size, Rect room, IReadOnlyList<Rect> targets, IReadOnlyList<Patch> table, float preferredY)
    {
        var (best, bestCost) = (new TipSpot(new(0, Math.Clamp(preferredY, room.Min.Y, room.Max.Y)), 1, 0), float.MaxValue);

        // A tip that comes within a hair of what it points at seems to touch it.
        var kept = targets.Select(static target => target.Grow(Margin / 2)).ToList();
        var edges = targets.Concat(table.Select(static patch => patch.Box)).ToList();
        foreach (float scale in Scales)
        {
            var half = size * scale / 2;
            var (low, high) = (room.Min + half, Vector2.Max(room.Min + half, room.Max - half));
            HashSet<Vector2> places = [];
            foreach (float x in Sides(edges, static box => (box.Min.X, box.Max.X), half.X, [0, low.X, high.X]))
            {
                foreach (float y in Sides(edges, static box => (box.Min.Y, box.Max.Y), half.Y, [preferredY, low.Y, high.Y]))
                    places.Add(Vector2.Clamp(new Vector2(x, y), low, high));
            }

            float shrinking = ShrinkCost * 10 * (1 - scale);
            foreach (var place in places)
            {
                var tip = Rect.Around(place, size * scale);
                // Covering something outweighs every other concern, so the costlier sums are left out where they cannot win.
                float cost = shrinking + Nearness(tip, room, targets, preferredY);
                if (cost < bestCost)
                    cost += TargetCost * Covered(tip, kept);
                if (cost < bestCost)
                    cost += TableCover.Cost(tip, table);
                if (cost < bestCost)
                    (best, bestCost) = (new TipSpot(place, scale, 0), cost);
            }
        }
        var box = Rect.Around(best.Place, size * best.Scale);
        return best with { Covered = Covered(box, targets) + TableCover.Cost(box, table) / TableCover.Face };
    }

    /// <summary>The part of the world that a thing covers: what it draws, or a card's size where it draws nothing.</summary>
    public static Rect BoundsOf(Node node)
    {
        Rect? box = null;
        foreach (var drawable in node.FindAll<Drawable>(activeOnly: true))
        {
            if (drawable is Sprite or Label && isSeen(drawable))
                box = box?.Union(drawable.WorldBounds) ?? drawable.WorldBounds;
        }
        return box ?? Rect.Around(node.WorldXY, Card.Size * node.WorldScale);
    }

    /// <summary>The middles that put the tip just beside a side of a box, on either side, and a few of its own.</summary>
    static IEnumerable<float> Sides(List<Rect> boxes, Func<Rect, (float Min, float Max)> along, float half, float[] more)
    {
        HashSet<float> sides = [.. more];
        foreach (var (min, max) in boxes.Select(along))
        {
            sides.Add(min - Margin - half);
            sides.Add(max + Margin + half);
        }
        return sides;
    }

    static bool isSeen(Drawable drawable)
    {
        float opacity = drawable.Alpha;
        for (var node = drawable.Node; node is not null && opacity > 0; node = node.Parent)
            opacity *= node.Opacity;
        return opacity > 0;
    }

    // Nearness to the subject, room on its side, and the middle.
    static float Nearness(Rect tip, Rect room, IReadOnlyList<Rect> targets, float preferredY)
    {
        float cost = 0.2f * MathF.Abs(tip.Center.X);
        if (targets is not [var subject, ..])
            return cost + MathF.Abs(tip.Center.Y - preferredY);

        bool isAbove = tip.Center.Y > subject.Center.Y;
        float side = isAbove ? room.Max.Y - subject.Max.Y : subject.Min.Y - room.Min.Y;
        return cost + Gap(tip, subject) - 0.05f * side;
    }

    static float Covered(Rect tip, IReadOnlyList<Rect> targets) => targets.Sum(target => TableCover.OverlapArea(tip, target));

    static float Gap(Rect a, Rect b)
    {
        var apart = Vector2.Max(Vector2.Zero, Vector2.Max(a.Min - b.Max, b.Min - a.Max));
        return apart.Length();
    }
}
