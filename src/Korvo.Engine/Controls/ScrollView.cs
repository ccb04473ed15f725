namespace Korvo.Engine;

/// <summary>
/// A window on larger content, moved by drag, inertia and wheel along each axis on which the content does not fit.
/// Everything below its node is clipped to its box.
/// </summary>
public sealed class ScrollView : Control
{
    const float Friction = 4;
    const float WheelEase = 16;

    Vector2 velocity;
    Vector2 wheelLeft;
    Vector2 grabbedAt;

    /// <summary>The moving child. Its origin is the content's top left corner.</summary>
    public Node Content { get; } = new("Content");

    public Vector2 ContentSize
    {
        get;
        set
        {
            field = value;
            Scroll = Scroll;
        }
    }

    /// <summary>How far the view has moved right and down from the content's top left corner.</summary>
    public Vector2 Scroll
    {
        get;
        set
        {
            field = Vector2.Clamp(value, Vector2.Zero, Range);
            Content.XY = new(Box.Min.X - field.X, Box.Max.Y + field.Y);
        }
    }

    /// <summary>The furthest it can scroll.</summary>
    public Vector2 Range => Vector2.Max(Vector2.Zero, ContentSize - Size);

    /// <summary>The scroll from 0 at the left and at the bottom to 1 at the right and at the top. Setting it stops any gliding.</summary>
    public Vector2 Fraction
    {
        get => new(Range.X > 0 ? Scroll.X / Range.X : 0, Range.Y > 0 ? 1 - Scroll.Y / Range.Y : 0);
        set
        {
            StopGliding();
            Scroll = new Vector2(value.X, 1 - value.Y) * Range;
        }
    }

    /// <summary>Units a notch.</summary>
    public float WheelStep { get; set; } = 1.2f;

    public bool Clips { get; init; } = true;

    public bool IsDragging { get; private set; }

    public Action? DragStarted { get; set; }

    public Action? DragEnded { get; set; }

    public void StopGliding() => (velocity, wheelLeft) = (default, default);

    /// <summary>Scrolls smoothly by a distance right and down.</summary>
    public void GlideBy(Vector2 distance) =>
        (velocity, wheelLeft) = (default, Vector2.Clamp(Scroll + wheelLeft + distance, default, Range) - Scroll);

    protected override void Created()
    {
        if (Content.Parent is null)
            Node.Add(Content);
        Settle();
    }

    protected override void Tick()
    {
        if (!IsDragging)
        {
            var step = wheelLeft * MathF.Min(1, WheelEase * Frame.Delta);
            wheelLeft = wheelLeft.Length() < 0.001f ? default : wheelLeft - step;
            velocity = velocity.Length() < 0.05f ? default : velocity * MathF.Exp(-Friction * Frame.Delta);
            Scroll += step + velocity * Frame.Delta;
        }

        Settle();
    }

    protected override void Deactivated() => StopGliding();

    internal override void OnPress() => StopGliding();

    internal override void OnDragStart(Vector2 pressedAt)
    {
        StopGliding();
        (IsDragging, grabbedAt) = (true, Node.ToLocal(pressedAt));
        DragStarted?.Invoke();
    }

    internal override void OnDrag()
    {
        var (point, before) = (Node.ToLocal(Pointer.Position), Scroll);
        Scroll += new Vector2(grabbedAt.X - point.X, point.Y - grabbedAt.Y);
        grabbedAt = point;
        if (Frame.Delta > 0)
            velocity = Vector2.Lerp(velocity, (Scroll - before) / Frame.Delta, MathF.Min(1, 15 * Frame.Delta));
    }

    internal override void OnDragEnd()
    {
        IsDragging = false;
        DragEnded?.Invoke();
    }

    internal void OnWheel(float notches) => GlideBy((Range.Y > 0.01f ? Vector2.UnitY : Vector2.UnitX) * (-notches * WheelStep));

    void Settle()
    {
        Scroll = Scroll;
        if (Clips)
            Node.Clip = Box;
    }
}
