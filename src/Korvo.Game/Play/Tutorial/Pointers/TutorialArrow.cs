namespace KorvoSolitaire.Tutorial;

/// <summary>An arrow that hops beside the spot where its target lay when the lesson started.</summary>
public sealed class TutorialArrow : Component
{
    const float Hop = 0.25f;

    readonly Sprite image = new("ui/arrow") { Pivot = new(0.5f, 0) };
    readonly TutorialTarget target;
    readonly ArrowDirection dir;
    readonly Node? targetPoint;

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

    public void StartArrow()
    {
        if (TutorialTargets.Find(target, targetPoint, resId) is not { } found)
            return;

        Node.Active = true;
        Node.WorldXY = found.WorldXY;
        var way = target != TutorialTarget.Butterfly ? dir : found.WorldXY.X < 0 ? ArrowDirection.Right : ArrowDirection.Left;
        Node.Rotation = -90 * (int)way;

        // With no room on that side of the target it comes from the other.
        if (!View.Bounds.Contains(Node.ToWorld(new Vector2(0, gap + image.Size.Y))))
            Node.Rotation += 180;
    }

    public void Finish() => Node.Active = false;

    protected override void LateTick() => image.Node.Y = gap + Hop * float.SinPi((float)(Frame.Time % 1));
}
