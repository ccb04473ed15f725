/*
 * Turns the frame's pointer state into hover, press, drag, click, wheel and focus calls. Route
 * picks the frontmost control and click area, works out whether a drag begins, then calls the
 * area's handlers before the control's. What was pressed, where, and whether it was dragged is
 * kept across frames until a later press or release replaces it, so input for the frame must be
 * settled before Route runs.
 */
namespace Korvo.Engine;

/// <summary>Gives the frame's pointer events to click areas (leave, enter, over, press) and then to controls.</summary>
sealed class PointerRouter
{
    const float DragThreshold = 0.18f;

    ClickArea? pressedArea;
    Control? dragged;
    Vector2 pressedAt;

    public ClickArea? Area { get; private set; }

    public Control? Control { get; private set; }

    public Control? Pressed { get; private set; }

    public Control? Focused { get; private set; }

    public bool WasDragged { get; private set; }

    public static (Control? Control, ClickArea? Area) Pick(Roster roster, Vector2 point)
    {
        var control = Frontmost(roster.Controls, point);
        var area = Frontmost(roster.ClickAreas, point);
        // Only a control in front hides the area; with the control behind, both are returned and
        // both get events.
        bool isShielded = control is { } shield && area is { } behind && shield.CompareTo(behind) > 0;
        return ((Control?)control?.Element, isShielded ? null : (ClickArea?)area?.Element);
    }

    public void Route(Roster roster)
    {
        var (control, area) = Pick(roster, Pointer.Position);
        if (Pointer.WentDown)
            (pressedAt, WasDragged, pressedArea) = (Pointer.Position, false, area);
        // True in one frame at most per press, since WasDragged then stays set until the next
        // press. The release frame counts too, because IsDown is already false there: a jump of
        // 0.2 seen only on release still exceeds 0.18 and prevents a click.
        bool startsDrag = !WasDragged && (Pointer.IsDown || Pointer.WentUp)
            && Vector2.Distance(pressedAt, Pointer.Position) > DragThreshold;
        WasDragged |= startsDrag;

        var previous = Control;
        Control = control;
        // A control may lock the areas while it is pointed at, and a quick hand leaves it and presses one within a frame.
        if (previous != control)
            previous?.Left?.Invoke();
        RouteToArea(area);
        if (previous != control)
            control?.Entered?.Invoke();

        RouteToControl(control, startsDrag);
    }

    public void Focus(Control? control)
    {
        if (Focused == control)
            return;

        var previous = Focused;
        Focused = control;
        previous?.OnFocus(false);
        // The handler that lost focus may have moved it elsewhere, so the new control is told only
        // if it still holds it.
        if (Focused == control)
            control?.OnFocus(true);
    }

    void RouteToArea(ClickArea? area)
    {
        var previous = Area;
        Area = area;
        if (previous != area)
        {
            previous?.Left?.Invoke();
            area?.Entered?.Invoke();
        }

        area?.Over?.Invoke();
        if (Pointer.WentDown)
            area?.Pressed?.Invoke();
        if (Pointer.WentUp)
            area?.Released?.Invoke();
        if (Pointer.WentUp && area == pressedArea && !WasDragged)
            area?.Clicked?.Invoke();
    }

    void RouteToControl(Control? control, bool startsDrag)
    {
        if (Pointer.WentDown)
        {
            Pressed = control;
            Focus(control is TextField { IsLive: true } ? control : null);
            if (control is { IsLive: true })
                control.OnPress();
        }

        if (startsDrag)
        {
            // A slider drags itself; a press on any other control drags the scroll view found
            // above its node, if there is one.
            dragged = Pressed is Slider ? Pressed : Pressed?.Node.FindAbove<ScrollView>();
            if (dragged is { IsLive: true })
                dragged.OnDragStart(pressedAt);
            else
                dragged = null;
        }

        if (dragged is { IsLive: true })
            dragged.OnDrag();
        if (Pointer.WentUp)
            Release(control);
        if (Pointer.Wheel != 0 && control?.Node.FindAbove<ScrollView>() is { IsLive: true } view)
            view.OnWheel(Pointer.Wheel);
    }

    void Release(Control? control)
    {
        // Cleared before the callbacks, so they already see no pressed control.
        var (wasPressed, wasDragging) = (Pressed, dragged);
        (Pressed, dragged) = (null, null);
        // Needs only that it still exists, so a control hidden during its drag is still told of
        // the end.
        if (wasDragging is { IsDestroyed: false })
            wasDragging.OnDragEnd();
        if (control is { IsLive: true } && control == wasPressed && !WasDragged)
            control.OnClick();
    }

    static Standing? Frontmost<T>(List<T> elements, Vector2 point) where T : Element
    {
        Standing? best = null;
        for (int i = 0; i < elements.Count; i++)
        {
            if (!elements[i].Contains(point))
                continue;

            var standing = new Standing(elements[i], i);
            // A click area is hit even at zero opacity; a control is not.
            bool isHit = standing.TakesPointer && standing.Clip.Contains(point) && (standing.Opacity > 0 || elements[i] is ClickArea);
            if (isHit && (best is not { } front || standing.CompareTo(front) > 0))
                best = standing;
        }

        return best;
    }
}
