using KorvoSolitaire.Cards;

namespace KorvoSolitaire.Tutorial;

/// <summary>
/// Where a lesson's tip goes: inside the room between the tray and the counters, clear of everything its lesson points at,
/// beside the first of those things, on the side with the more room. A tip with nothing to point at keeps to its height.
/// </summary>
public static class TipPlacement
{
    /// <summary>Left between the tip and what it must not cover.</summary>
    public const float Margin = 0.12f;

    /// <param name="size">The tip's size.</param>
    /// <param name="room">The part of the view that the tip may cover.</param>
    /// <param name="targets">What it must leave in sight; the first is what it talks about.</param>
    /// <param name="preferredY">The height of its middle when it has nothing to point at.</param>
    /// <returns>The middle of the tip, and how much of the targets it covers there: 0 unless there is no room.</returns>
    public static (Vector2 Place, float Covered) Find(Vector2 size, Rect room, IReadOnlyList<Rect> targets, float preferredY)
    {
        var half = size / 2;
        var (low, high) = (room.Min + half, Vector2.Max(room.Min + half, room.Max - half));
        List<float> xs = [0], ys = [preferredY, low.Y, high.Y];
        foreach (var target in targets)
        {
            xs.Add(target.Min.X - Margin - half.X);
            xs.Add(target.Max.X + Margin + half.X);
            ys.Add(target.Min.Y - Margin - half.Y);
            ys.Add(target.Max.Y + Margin + half.Y);
        }

        var best = (Score: float.MaxValue, Place: new Vector2(0, Math.Clamp(preferredY, low.Y, high.Y)));
        foreach (float x in xs)
        {
            foreach (float y in ys)
            {
                var place = Vector2.Clamp(new Vector2(x, y), low, high);
                float score = Score(Rect.Around(place, size), room, targets, preferredY);
                if (score < best.Score)
                    best = (score, place);
            }
        }
        return (best.Place, Covered(Rect.Around(best.Place, size), targets));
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

    static bool isSeen(Drawable drawable)
    {
        float opacity = drawable.Alpha;
        for (var node = drawable.Node; node is not null && opacity > 0; node = node.Parent)
            opacity *= node.Opacity;
        return opacity > 0;
    }

    static float Score(Rect tip, Rect room, IReadOnlyList<Rect> targets, float preferredY)
    {
        // Covering something outweighs every other concern; then come nearness to the subject, room on its side, and the middle.
        float cost = 1000 * Covered(tip, targets) + 0.2f * MathF.Abs(tip.Center.X);
        if (targets is not [var subject, ..])
            return cost + MathF.Abs(tip.Center.Y - preferredY);

        bool isAbove = tip.Center.Y > subject.Center.Y;
        float side = isAbove ? room.Max.Y - subject.Max.Y : subject.Min.Y - room.Min.Y;
        return cost + Gap(tip, subject) - 0.05f * side;
    }

    static float Covered(Rect tip, IReadOnlyList<Rect> targets)
    {
        float covered = 0;
        foreach (var target in targets)
        {
            if (tip.Intersect(target).Size is { X: > 0, Y: > 0 } overlap)
                covered += overlap.X * overlap.Y;
        }
        return covered;
    }

    static float Gap(Rect a, Rect b)
    {
        var apart = Vector2.Max(Vector2.Zero, Vector2.Max(a.Min - b.Max, b.Min - a.Max));
        return apart.Length();
    }
}
