using KorvoSolitaire;
using KorvoSolitaire.Cards;
using KorvoSolitaire.Tutorial;

namespace Korvo.Playtest;

/// <summary>What a lesson's tip hides of the table, and whether the table left it a free place, both found by brute force.</summary>
public static class TipRoom
{
    /// <summary>The smallest tip whose text still reads, with room around it.</summary>
    static readonly Vector2 SmallestTip = TipBar.Size * 0.6f + new Vector2(2 * TipPlacement.Margin);

    /// <summary>The least room between a tip and the window's sides.</summary>
    public const float EdgeMargin = 0.2f;

    const float Step = 0.1f;

    /// <summary>A face-up card or a piece of treasure that shows under <paramref name="box"/>, looked for on a fine grid.</summary>
    public static string? FaceUnder(Rect box)
    {
        var cards = GameLogic.instance.board.cards;
        for (int i = 0; i < cards.Count; i++)
        {
            if (!isFace(cards[i]))
                continue;
            var overlap = box.Intersect(cards[i].myCollider.WorldBox.Bounds);
            for (float x = overlap.Min.X + Step / 2; x < overlap.Max.X; x += Step)
            {
                for (float y = overlap.Min.Y + Step / 2; y < overlap.Max.Y; y += Step)
                {
                    var point = new Vector2(x, y);
                    bool isHidden = cards.Skip(i + 1).Any(card => card.myCollider.WorldBox.Contains(point));
                    if (cards[i].myCollider.WorldBox.Contains(point) && !isHidden)
                        return $"{cards[i].Node.Name} at {point}";
                }
            }
        }
        return null;
    }

    /// <summary>
    /// Whether the smallest tip had a place between the tray and the counters, off the window's sides, that touches no face
    /// on the table and nothing the lesson points at.
    /// </summary>
    public static bool WasFree(TutorialManager manager, TutorialLesson lesson)
    {
        var room = View.Bounds;
        foreach (var bounds in manager.keepClear.Where(static node => node.Active).Select(TipPlacement.BoundsOf))
        {
            if (bounds.Center.Y < 0)
                room = room with { Min = room.Min with { Y = MathF.Max(room.Min.Y, bounds.Max.Y) } };
            else
                room = room with { Max = room.Max with { Y = MathF.Min(room.Max.Y, bounds.Min.Y) } };
        }
        var keepOff = lesson.TargetBoxes().Concat(GameLogic.instance.board.cards.Where(isFace)
            .Select(static card => card.myCollider.WorldBox.Bounds)).ToList();

        var half = SmallestTip / 2;
        for (float x = room.Min.X + EdgeMargin + half.X; x <= room.Max.X - EdgeMargin - half.X; x += Step)
        {
            for (float y = room.Min.Y + half.Y; y <= room.Max.Y - half.Y; y += Step)
            {
                var tip = Rect.Around(new(x, y), SmallestTip);
                if (!keepOff.Exists(tip.Overlaps))
                    return true;
            }
        }
        return false;
    }

    static bool isFace(Card card) => card is Resource || card.side == CardSide.Front || card.isUncovered;
}
