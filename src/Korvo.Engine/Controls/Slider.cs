namespace Korvo.Engine;

/// <summary>A value from 0 (left or bottom) to 1, set by pressing or dragging along its box.</summary>
public sealed class Slider : Control
{
    /// <summary>Setting it moves the handle, but only the player raises <see cref="Changed"/>.</summary>
    public float Value
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            Show();
        }
    }

    public Action<float>? Changed { get; set; }

    public bool IsVertical { get; init; }

    /// <summary>The room at each end that the handle's centre does not enter.</summary>
    public float Margin { get; set; }

    /// <summary>A child that is moved to the value.</summary>
    public Node? Handle { get; set; }

    /// <summary>A sprite that is filled up to the value.</summary>
    public Sprite? Bar { get; set; }

    (float From, float To) Travel => IsVertical ? (Box.Min.Y + Margin, Box.Max.Y - Margin) : (Box.Min.X + Margin, Box.Max.X - Margin);

    protected override void Activated() => Show();

    internal override void OnPress() => OnDrag();

    internal override void OnDrag()
    {
        var (point, (from, to), before) = (Node.ToLocal(Pointer.Position), Travel, Value);
        if (to > from)
            Value = ((IsVertical ? point.Y : point.X) - from) / (to - from);
        if (Value != before)
            Changed?.Invoke(Value);
    }

    // A slider follows from the first pixel, not from the threshold that cancels a click.
    protected override void Tick()
    {
        if (IsHeld)
            OnDrag();
    }

    void Show()
    {
        float along = float.Lerp(Travel.From, Travel.To, Value);
        Handle?.XY = IsVertical ? new(Handle.X, along) : new(along, Handle.Y);
        Bar?.Fill = Value;
    }
}
