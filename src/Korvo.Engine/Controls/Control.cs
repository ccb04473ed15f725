namespace Korvo.Engine;

/// <summary>A box that takes the pointer. A plain one is a shield: it keeps the pointer from whatever is drawn behind it.</summary>
public class Control : Element
{
    public Action? Entered { get; set; }

    /// <summary>Also when it is hidden or destroyed under the pointer.</summary>
    public Action? Left { get; set; }

    public bool IsHovered => Pointer.Control == this;

    /// <summary>The button went down on it and is still down.</summary>
    public bool IsHeld => Stage.Current.Router.Pressed == this;

    public bool IsFocused => Stage.Current.Router.Focused == this;

    /// <summary>Makes it the selected control, until the next press.</summary>
    public void Focus() => Stage.Current.Router.Focus(this);

    internal virtual void OnPress() { }

    internal virtual void OnClick() { }

    internal virtual void OnDragStart(Vector2 pressedAt) { }

    internal virtual void OnDrag() { }

    internal virtual void OnDragEnd() { }

    internal virtual void OnFocus(bool hasFocus) { }
}
