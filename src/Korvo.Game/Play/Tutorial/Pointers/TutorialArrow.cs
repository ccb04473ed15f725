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
            var swept = new Rect(picture.Min + new Vector2(0, gap), picture.Max + new Vector2(0, gap + Hop));
            return TurnedBox.Of(swept, Node.WorldMatrix).Bounds;
        }
    }

    public void StartArrow()
    {
        if ((pointsAt = TutorialTargets.Find(target, targetPoint, resId)) is not { } found)
            return;

        Node.Active = true;
        Node.WorldXY = found.WorldXY;
        image.Node.Y = gap;
        Turn(startWay = target != TutorialTarget.Butterfly ? dir : found.WorldXY.X < 0 ? ArrowDirection.Right : ArrowDirection.Left);
    }

    /// <summary>
    /// Makes an arrow over or under a card point at it from the side, away from the middle of the view, so that a tip has room
    /// above or below. An arrow at a fixed spot stays as it is.
    /// </summary>
    public bool TurnSideways()
    {
        if (pointsAt is null || target == TutorialTarget.Transform || startWay is ArrowDirection.Left or ArrowDirection.Right)
            return false;
        Turn(pointsAt.WorldXY.X < 0 ? ArrowDirection.Right : ArrowDirection.Left);
        return true;
    }

    /// <summary>Points it back the way it was set to.</summary>
    public void TurnBack()
    {
        if (pointsAt is not null)
            Turn(startWay);
    }

    void Turn(ArrowDirection way)
    {
        Node.Rotation = -90 * (int)way;

        // With no room on that side of the target it comes from the other.
        if (!View.Bounds.Contains(Node.ToWorld(new Vector2(0, gap + image.Size.Y))))
            Node.Rotation += 180;
    }

    public void Finish() => (Node.Active, pointsAt) = (false, null);

    protected override void LateTick() => image.Node.Y = gap + Hop * float.SinPi((float)(Frame.Time % 1));
}
