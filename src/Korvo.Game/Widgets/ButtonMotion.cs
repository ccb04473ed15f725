namespace Widgets;

/// <summary>A button swells under the pointer, gives way when pressed and pales when grey. Its click box never moves.</summary>
sealed class ButtonMotion : Component
{
    const float Swell = 0.07f;

    float lift;

    public required Button Button { get; init; }

    public required Node Body { get; init; }

    public required Node Content { get; init; }

    /// <summary>How far a grey button pales.</summary>
    public float GreyOpacity { get; set; } = 0.55f;

    protected override void Activated()
    {
        lift = 0;
        Show();
    }

    protected override void LateTick()
    {
        Motion.MoveToward(ref lift, Button.State switch { ButtonState.Hover => 1, ButtonState.Pressed => -0.6f, _ => 0 }, rate: 14);
        Show();
    }

    void Show()
    {
        Body.SetScale(1 + lift * Swell / MathF.Max(1, MathF.Max(Button.Size.X, Button.Size.Y)));
        Content.Opacity = Button.IsClickable ? 1 : GreyOpacity;
    }
}
