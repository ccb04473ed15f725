namespace KorvoSolitaire.Tutorial;

/// <summary>An arrow that hops beside the spot where its target lay when the lesson started.</summary>
public sealed class TutorialArrow : Component
{
    const float Hop = 0.25f;

    readonly Sprite image = new("ui/arrow") { Pivot = new(0.5f, 0) };
    readonly TutorialTarget target;
    readonly ArrowDirection dir;
    readonly Node? targetPoint;
    ArrowDirection startWay;

    // How far it stands beside the middle of its target, across the way it points, and from it along that way.
    float shift, reach;

    public TutorialArrow(TutorialTarget target, ArrowDirection dir = ArrowDirection.Bottom)
    {
        (this.target, this.dir) = (target, dir);
        this.Inactive().With(image.Named("Image"));
    }

    public TutorialArrow(Node targetPoint, ArrowDirection dir = ArrowDirection.Bottom) : this(TutorialTarget.Transform, dir) =>
        this.targetPoint = targetPoint;

    /// <summary>Where the arrow points.</summary>
    public enum ArrowDirection { Bottom, Left, Top, Right }

    public string? resId { get; init; }

    /// <summary>From the target's middle to the arrow's tip.</summary>
    public float gap { get; init; } = 0.8f;

    /// <summary>What it points at since its lesson started; none when that was not found.</summary>
    public Node? pointsAt { get; private set; }

    /// <summary>What the arrow covers as it hops.</summary>
    public Rect box
    {
        get
        {
            var picture = image.Box;
            var swept = new Rect(picture.Min + new Vector2(shift, reach), picture.Max + new Vector2(shift, reach + Hop));
            return TurnedBox.Of(swept, Node.WorldMatrix).Bounds;
        }
    }

    public void StartArrow()
    {
        if ((pointsAt = TutorialTargets.Find(target, targetPoint, resId)) is not { } found)
            return;

        Node.Active = true;
        Node.WorldXY = found.WorldXY;
        (image.Node.X, image.Node.Y) = (shift = 0, reach = gap);
        Turn(startWay = target != TutorialTarget.Butterfly ? dir : found.WorldXY.X < 0 ? ArrowDirection.Right : ArrowDirection.Left);
    }

    /// <summary>
    /// Makes an arrow over or under a card point at it from the side, away from the middle of the view, so that a tip has room
    /// above or below. An arrow at a fixed spot stays as it is, and so does one moved aside to leave a rank in sight.
    /// </summary>
    public bool TurnSideways(IReadOnlyList<Patch> table)
    {
        if (pointsAt is null || target == TutorialTarget.Transform || startWay is ArrowDirection.Left or ArrowDirection.Right
            || shift != 0)
            return false;
        bool hidBefore = TableCover.HidesIndex(box, table);
        Turn(pointsAt.WorldXY.X < 0 ? ArrowDirection.Right : ArrowDirection.Left);
        if (hidBefore || !TableCover.HidesIndex(box, table))
            return true;
        TurnBack();
        return false;
    }

    /// <summary>
    /// Moves an arrow that hides a rank in a face's corner to where it hides none: beside the middle of its target or a third
    /// of the way to either end, from the side it came from or another. At a card it keeps as far from the card's middle and
    /// stays in <paramref name="room"/>; at a fixed spot, such as a counter, it keeps as far from the spot's edge and off the
    /// other things of <paramref name="keepClear"/>. Where no such place is found it stays.
    /// </summary>
    public void KeepOffIndices(Rect room, IEnumerable<Node> keepClear, IReadOnlyList<Patch> table)
    {
        if (pointsAt is null || !TableCover.HidesIndex(box, table))
            return;
        var (way, bounds, middleGap) = (WayNow, TipPlacement.BoundsOf(pointsAt), reach);
        float edgeGap = reach - ToEdge(bounds).Outward;
        bool isFixed = target == TutorialTarget.Transform;
        var others = isFixed ? [.. keepClear.SelectMany(static node => node.FindAll<Drawable>(activeOnly: true))] : new List<Drawable>();
        foreach (var other in Enum.GetValues<ArrowDirection>().OrderBy(other => other != way))
        {
            float third = (isUpright(other) ? bounds.Size.X : bounds.Size.Y) / 3;
            foreach (float beside in (float[])[0, third, -third])
            {
                Turn(other);
                var (across, outward) = ToEdge(bounds);
                (image.Node.X, image.Node.Y) = (shift, reach) = (across + beside, isFixed ? edgeGap + outward : middleGap);
                if ((isFixed ? isWithin(View.Bounds) && !isOver(others) : isWithin(room)) && !TableCover.HidesIndex(box, table))
                {
                    startWay = other;
                    return;
                }
            }
        }
        Turn(way);
        (image.Node.X, image.Node.Y) = (shift, reach) = (0, gap);
    }

    /// <summary>
    /// Turns an arrow at a card that reaches out of <paramref name="room"/>, into the counters above the table say, to come
    /// from the other side or from a side of the card instead.
    /// </summary>
    public void KeepWithin(Rect room)
    {
        if (pointsAt is null || target == TutorialTarget.Transform || isWithin(room))
            return;
        var sideways = pointsAt.WorldXY.X < 0 ? ArrowDirection.Right : ArrowDirection.Left;
        foreach (var way in (ArrowDirection[])[(ArrowDirection)(((int)startWay + 2) % 4), sideways, (ArrowDirection)(((int)sideways + 2) % 4)])
        {
            Turn(way);
            if (isWithin(room))
            {
                startWay = way;
                return;
            }
        }
        Turn(startWay);
    }

    /// <summary>Points it back the way it was set to.</summary>
    public void TurnBack()
    {
        if (pointsAt is not null)
            Turn(startWay);
    }

    bool isWithin(Rect room) => box is var covered && room.Contains(covered.Min) && room.Contains(covered.Max);

    /// <summary>The way it points now, which may be the other way round from the one it was turned to.</summary>
    ArrowDirection WayNow => (ArrowDirection)((int)MathF.Round(-Node.Rotation / 90) % 4 + 4 & 3);

    static bool isUpright(ArrowDirection way) => way is ArrowDirection.Bottom or ArrowDirection.Top;

    /// <summary>From the arrow's spot, as it is turned now: to the middle of a box across the arrow, and to its edge along it.</summary>
    (float Across, float Outward) ToEdge(Rect bounds)
    {
        float turn = float.DegreesToRadians(Node.Rotation);
        var (across, outward) = (new Vector2(MathF.Cos(turn), MathF.Sin(turn)), new Vector2(-MathF.Sin(turn), MathF.Cos(turn)));
        var middle = bounds.Center - Node.WorldXY;
        return (Vector2.Dot(middle, across), Vector2.Dot(middle, outward) + Vector2.Dot(Vector2.Abs(outward), bounds.Size / 2));
    }

    // Another counter or button, not the strip behind them all that the spot itself lies on.
    bool isOver(List<Drawable> others) => others.Exists(drawn => drawn is Sprite or Label && !drawn.Node.IsWithin(pointsAt!)
        && TableCover.OverlapArea(drawn.WorldBounds, box) > 0 && !drawn.WorldBounds.Contains(pointsAt!.WorldXY));

    void Turn(ArrowDirection way)
    {
        Node.Rotation = -90 * (int)way;

        // With no room on that side of the target it comes from the other.
        if (!View.Bounds.Contains(Node.ToWorld(new Vector2(0, reach + image.Size.Y))))
            Node.Rotation += 180;
    }

    public void Finish() => (Node.Active, pointsAt) = (false, null);

    protected override void LateTick() => image.Node.Y = reach + Hop * float.SinPi((float)(Frame.Time % 1));
}
