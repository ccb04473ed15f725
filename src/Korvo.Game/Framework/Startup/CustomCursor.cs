/*
 * Compares the setting with the state last applied and calls the host only when they differ; that
 * state begins as false, so a setting that is on takes effect with the first Tick.
 */
namespace GameFramework;

/// <summary>Shows the drawn cursor while its setting is on.</summary>
public sealed class CustomCursor : Component
{
    const string CursorFile = "cursor.png";

    bool lastMouseCursor;

    public static void TurnCursorOn() => Machine.Host.Window.SetCursor(Packaged.Require(CursorFile), 2, 2);

    public static void TurnCursorOff() => Machine.Host.Window.SetCursor(null, 0, 0);

    protected override void Tick()
    {
        if (Settings.isCustomCursor == lastMouseCursor)
            return;

        lastMouseCursor = Settings.isCustomCursor;
        if (lastMouseCursor)
            TurnCursorOn();
        else
            TurnCursorOff();
    }
}
