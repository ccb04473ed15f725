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
        var room = RoomOf(manager, 0);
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

    /// <summary>What a lesson's tip or its arrows hide of the ranks in the faces' corners where they had a way around them.</summary>
    public static List<string> IndexFaults(TutorialManager manager, TutorialLesson lesson)
    {
        List<string> faults = [];
        if (IndexUnder(manager.tip.box) is { } index && WasFreeOfIndices(manager, lesson))
            faults.Add($"{lesson.textTag} lies over {index}, with room to spare");
        foreach (var arrow in lesson.Node.FindAll<TutorialArrow>(activeOnly: true))
        {
            if (IndexUnder(arrow.box) is { } hidden && OtherWay(manager, arrow) is { } way)
                faults.Add($"{lesson.textTag}'s arrow lies over {hidden}, where {way} hides none");
        }
        return faults;
    }

    /// <summary>Shows a lesson's tip and pointers on the table as it lies, placed as the lesson would place them, and takes them away.</summary>
    public static List<string> IndexFaultsIfShownNow(TutorialManager manager, TutorialLesson lesson)
    {
        lesson.Init();
        lesson.StartLesson();
        manager.tip.SetLesson(lesson);
        manager.tip.Place(lesson, manager.keepClear, TableCover.Of(GameLogic.instance.board));
        var faults = IndexFaults(manager, lesson);
        lesson.EndLesson();
        return faults;
    }

    /// <summary>A rank in the corner of a face-up card that shows under <paramref name="box"/>, looked for on a fine grid.</summary>
    public static string? IndexUnder(Rect box)
    {
        var cards = GameLogic.instance.board.cards;
        for (int i = 0; i < cards.Count; i++)
        {
            if (!isIndexed(cards[i]))
                continue;
            foreach (var point in IndexPoints(cards[i].myCollider.WorldBox))
            {
                if (box.Contains(point) && !cards.Skip(i + 1).Any(card => card.myCollider.WorldBox.Contains(point)))
                    return $"the rank of {cards[i].Node.Name} at {point}";
            }
        }
        return null;
    }

    /// <summary>
    /// Whether the smallest tip had a place between the tray and the counters, off the window's sides, that touches no rank in
    /// a face's corner and nothing the lesson points at.
    /// </summary>
    public static bool WasFreeOfIndices(TutorialManager manager, TutorialLesson lesson)
    {
        var room = RoomOf(manager, 0);
        var keepOff = lesson.TargetBoxes();
        foreach (var card in GameLogic.instance.board.cards.Where(isIndexed))
            keepOff.AddRange(TableCover.IndexCorners.Select(corner => Corner(card.myCollider.WorldBox, corner).Bounds));

        var half = SmallestTip / 2;
        for (float x = room.Min.X + EdgeMargin + half.X; x <= room.Max.X - EdgeMargin - half.X; x += Step)
        {
            for (float y = room.Min.Y + half.Y; y <= room.Max.Y - half.Y; y += Step)
            {
                if (!keepOff.Exists(Rect.Around(new(x, y), SmallestTip).Overlaps))
                    return true;
            }
        }
        return false;
    }

    /// <summary>
    /// Where else the arrow could stand and hide no rank: from any side of what it points at, at the middle of that side or a
    /// third of the way to either end. At a card it keeps as far from the card's middle and stays between the tray and the
    /// counters; at a fixed spot it keeps as far from the spot's edge and stays off every other thing of the tray and the counters.
    /// </summary>
    public static Rect? OtherWay(TutorialManager manager, TutorialArrow arrow)
    {
        if (arrow.pointsAt is not { } target)
            return null;
        bool isAtCard = target.Get<Card>() is not null;
        var (now, bounds) = (arrow.box, TipPlacement.BoundsOf(target));
        var middle = bounds.Center;
        bool isUpright = MathF.Abs(now.Center.X - middle.X) < MathF.Abs(now.Center.Y - middle.Y);
        var (wide, along) = isUpright ? (now.Size.X, now.Size.Y) : (now.Size.Y, now.Size.X);
        float near = isUpright ? MathF.Min(MathF.Abs(now.Min.Y - middle.Y), MathF.Abs(now.Max.Y - middle.Y))
            : MathF.Min(MathF.Abs(now.Min.X - middle.X), MathF.Abs(now.Max.X - middle.X));
        float edge = near - (isUpright ? bounds.Size.Y : bounds.Size.X) / 2;
        var extent = bounds.Size;
        var room = isAtCard ? RoomOf(manager, TipPlacement.Margin) : View.Bounds;
        var others = isAtCard ? [] : manager.keepClear.SelectMany(static node => node.FindAll<Drawable>(activeOnly: true))
            .Where(drawn => drawn is Sprite or Label && !drawn.Node.IsWithin(target) && !drawn.WorldBounds.Contains(middle)).ToList();

        foreach (var side in (Vector2[])[Vector2.UnitY, Vector2.UnitX, -Vector2.UnitY, -Vector2.UnitX])
        {
            var beside = new Vector2(side.Y, side.X);
            float third = MathF.Abs(Vector2.Dot(beside, extent)) / 3;
            float from = isAtCard ? near : edge + MathF.Abs(Vector2.Dot(side, extent)) / 2;
            foreach (float step in (float[])[0, third, -third])
            {
                var size = side.X == 0 ? new Vector2(wide, along) : new Vector2(along, wide);
                var box = Rect.Around(middle + side * (from + along / 2) + beside * step, size);
                if (room.Contains(box.Min) && room.Contains(box.Max) && IndexUnder(box) is null
                    && !others.Exists(drawn => TableCover.OverlapArea(drawn.WorldBounds, box) > 0))
                    return box;
            }
        }
        return null;
    }

    static Rect RoomOf(TutorialManager manager, float margin)
    {
        var room = View.Bounds;
        foreach (var bounds in manager.keepClear.Where(static node => node.Active).Select(TipPlacement.BoundsOf))
        {
            if (bounds.Center.Y < 0)
                room = room with { Min = room.Min with { Y = MathF.Max(room.Min.Y, bounds.Max.Y + margin) } };
            else
                room = room with { Max = room.Max with { Y = MathF.Min(room.Max.Y, bounds.Min.Y - margin) } };
        }
        return room;
    }

    static IEnumerable<Vector2> IndexPoints(TurnedBox card)
    {
        foreach (var corner in TableCover.IndexCorners)
        {
            for (float x = corner.Min.X + Step / 4; x < corner.Max.X; x += Step / 4)
            {
                for (float y = corner.Min.Y + Step / 4; y < corner.Max.Y; y += Step / 4)
                    yield return card.Center + card.HalfX * (2 * x) + card.HalfY * (2 * y);
            }
        }
    }

    static TurnedBox Corner(TurnedBox card, Rect corner) =>
        new(card.Center + card.HalfX * (2 * corner.Center.X) + card.HalfY * (2 * corner.Center.Y), card.HalfX * corner.Size.X, card.HalfY * corner.Size.Y);

    static bool isFace(Card card) => card is Resource || card.side == CardSide.Front || card.isUncovered;

    // Only the ordinary cards print a rank in their corners.
    static bool isIndexed(Card card) => card.cardType is Standard && isFace(card);
}
