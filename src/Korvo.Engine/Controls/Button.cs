namespace Korvo.Engine;

public enum ButtonState { Normal, Hover, Pressed, Selected, Grey }

/// <summary>A button's picture in each state; one that is missing is the normal one.</summary>
public sealed record ButtonLooks(Picture Normal, Picture? Hover = null, Picture? Pressed = null, Picture? Grey = null,
    Picture? Selected = null)
{
    public Picture For(ButtonState state) => state switch
    {
        ButtonState.Hover => Hover,
        ButtonState.Pressed => Pressed,
        ButtonState.Selected => Selected,
        ButtonState.Grey => Grey,
        _ => null,
    } ?? Normal;
}

/// <summary>
/// A control that is clicked. It has two switches: one that is not <see cref="IsClickable"/> looks grey, and one that is not
/// <see cref="Component.Enabled"/> looks normal but takes no click.
/// </summary>
public sealed class Button : Control
{
    public Action? Clicked { get; set; }

    /// <summary>The button went down on it.</summary>
    public Action? Pressed { get; set; }

    public bool IsClickable { get; set { field = value; Refresh(); } } = true;

    /// <summary>The sprite that shows its <see cref="Looks"/>.</summary>
    public Sprite? Face { get; set { field = value; Refresh(); } }

    public ButtonLooks? Looks { get; set { field = value; Refresh(); } }

    public ButtonState State { get; private set; }

    public Action<ButtonState>? StateChanged { get; set; }

    protected override void Activated() => Refresh();

    protected override void LateTick()
    {
        if (State != StateNow)
            Refresh();
    }

    protected override void Deactivated() => Refresh();

    internal override void OnPress()
    {
        if (IsClickable)
            Pressed?.Invoke();
    }

    internal override void OnClick()
    {
        if (IsClickable)
            Clicked?.Invoke();
    }

    ButtonState StateNow => !IsClickable ? ButtonState.Grey
        : !IsLive ? ButtonState.Normal
        : IsHovered ? (IsHeld && !Pointer.WasDragged ? ButtonState.Pressed : ButtonState.Hover)
        : IsFocused ? ButtonState.Selected
        : ButtonState.Normal;

    void Refresh()
    {
        var before = State;
        State = StateNow;
        if (Looks is not null)
            Face?.Picture = Looks.For(State);
        if (State != before)
            StateChanged?.Invoke(State);
    }
}
