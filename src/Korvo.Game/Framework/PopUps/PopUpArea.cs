namespace GameFramework;

/// <summary>The box of a window, for noticing a click outside it.</summary>
public sealed class PopUpArea : Component
{
    bool wasPressedOutside;

    public Vector2 size { get; set; }

    public bool isHidingOnClickedOutside { get; set; }

    public Action? onClickedOutside { get; set; }

    /// <summary>The pointer is over the box, or over a control of the window that sticks out of it.</summary>
    public bool isInArea =>
        Rect.Around(default, size).Contains(Node.ToLocal(Pointer.Position)) || Pointer.Control?.Node.IsWithin(Node) == true;

    PopUp popUp => field ??= Node.Require<PopUp>();

    protected override void Activated() => wasPressedOutside = false;

    // The press must be outside too: a slider dragged out of the window does not close it.
    protected override void Tick()
    {
        if (!Pointer.WentDown && !Pointer.WentUp)
            return;

        bool isOutside = popUp.state == PopUpState.Normal && popUp.isCurrentPopUp() && !isInArea && !Global.isScreenChanging;
        if (Pointer.WentDown)
            wasPressedOutside = isOutside;
        else if (wasPressedOutside && isOutside && isHidingOnClickedOutside)
            onClickedOutside?.Invoke();
    }
}
