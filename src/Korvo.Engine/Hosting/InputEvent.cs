namespace Korvo.Engine.Hosting;

public enum InputKind { PointerMoved, ButtonDown, ButtonUp, Wheel, KeyDown, KeyRepeat, KeyUp, Text, QuitRequested, EndRequested }

/// <summary>
/// Something the player did, or, for <see cref="InputKind.EndRequested"/>, the system: a signal or the end of the session, which
/// leaves no time to ask. Positions are window pixels, y down; the wheel counts notches, positive away from the player.
/// </summary>
public readonly record struct InputEvent(
    InputKind Kind, Vector2 Position = default, PointerButton Button = default, float Wheel = 0, Key Key = default, string? Text = null);
