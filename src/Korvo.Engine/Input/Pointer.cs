namespace Korvo.Engine;

/// <summary>The mouse in this frame.</summary>
public static class Pointer
{
    /// <summary>Where it is in the world.</summary>
    public static Vector2 Position => View.ToWorld(Stage.Current.Input.Pixel);

    public static bool IsDown => Primary.IsDown;

    public static bool WentDown => Primary.WentDown;

    public static bool WentUp => Primary.WentUp;

    public static PressState Secondary => Stage.Current.Input.Buttons[(int)PointerButton.Secondary];

    public static PressState Middle => Stage.Current.Input.Buttons[(int)PointerButton.Middle];

    /// <summary>Notches turned in this frame, positive away from the player.</summary>
    public static float Wheel => Stage.Current.Input.Wheel;

    /// <summary>The present or last press has moved too far to be a click.</summary>
    public static bool WasDragged => Stage.Current.Router.WasDragged;

    /// <summary>The click area under it, unless a control lies in front.</summary>
    public static ClickArea? Area => Stage.Current.Router.Area;

    /// <summary>The frontmost control under it.</summary>
    public static Control? Control => Stage.Current.Router.Control;

    public static bool IsOverControl => Control is not null;

    static PressState Primary => Stage.Current.Input.Buttons[(int)PointerButton.Primary];

    /// <summary>The control and the click area that the pointer would find at a world point.</summary>
    public static (Control? Control, ClickArea? Area) Pick(Vector2 point) => PointerRouter.Pick(Stage.Current.Roster, point);
}

/// <summary>The keyboard in this frame.</summary>
public static class Keys
{
    public static bool IsShiftDown => IsDown(Key.LeftShift) || IsDown(Key.RightShift);

    public static bool IsControlDown => IsDown(Key.LeftControl) || IsDown(Key.RightControl);

    public static bool IsDown(Key key) => Stage.Current.Input.Keys[(int)key].IsDown;

    public static bool WentDown(Key key) => Stage.Current.Input.Keys[(int)key].WentDown;

    public static bool WentUp(Key key) => Stage.Current.Input.Keys[(int)key].WentUp;
}
