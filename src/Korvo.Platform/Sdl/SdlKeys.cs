/*
 * Translates SDL's keycodes into the engine's own keys with a single stateless switch, where a
 * code that has no arm comes out as Key.None instead of throwing.
 */
using Korvo.Engine;
using SDL;
using static SDL.SDL_Keycode;

namespace Korvo.Platform;

/// <summary>
/// Letters, digits, F1 to F12 and keypad 1 to 9 are mapped by their distance from the first of the
/// run, so Key must keep each run unbroken and in SDL's order: SDLK_C lies 2 past SDLK_A and gives
/// Key.A + 2. Keypad 0 has its own arm because SDL numbers it after keypad 9, not before 1. Return
/// and keypad Enter both become Key.Return, so callers cannot tell them apart.
/// </summary>
static class SdlKeys
{
    /// <summary>A key is known by what is printed on it, wherever the layout puts it.</summary>
    public static Key Of(SDL_Keycode code) => code switch
    {
        >= SDLK_A and <= SDLK_Z => Key.A + (int)(code - SDLK_A),
        >= SDLK_0 and <= SDLK_9 => Key.D0 + (int)(code - SDLK_0),
        >= SDLK_F1 and <= SDLK_F12 => Key.F1 + (int)(code - SDLK_F1),
        >= SDLK_KP_1 and <= SDLK_KP_9 => Key.Pad1 + (int)(code - SDLK_KP_1),
        SDLK_KP_0 => Key.Pad0,
        SDLK_KP_PLUS => Key.PadPlus,
        SDLK_KP_MINUS => Key.PadMinus,
        SDLK_KP_MULTIPLY => Key.PadMultiply,
        SDLK_KP_DIVIDE => Key.PadDivide,
        SDLK_ESCAPE => Key.Escape,
        SDLK_RETURN or SDLK_KP_ENTER => Key.Return,
        SDLK_SPACE => Key.Space,
        SDLK_TAB => Key.Tab,
        SDLK_BACKSPACE => Key.Backspace,
        SDLK_DELETE => Key.Delete,
        SDLK_INSERT => Key.Insert,
        SDLK_HOME => Key.Home,
        SDLK_END => Key.End,
        SDLK_PAGEUP => Key.PageUp,
        SDLK_PAGEDOWN => Key.PageDown,
        SDLK_LEFT => Key.Left,
        SDLK_RIGHT => Key.Right,
        SDLK_UP => Key.Up,
        SDLK_DOWN => Key.Down,
        SDLK_LSHIFT => Key.LeftShift,
        SDLK_RSHIFT => Key.RightShift,
        SDLK_LCTRL => Key.LeftControl,
        SDLK_RCTRL => Key.RightControl,
        SDLK_LALT => Key.LeftAlt,
        SDLK_RALT => Key.RightAlt,
        SDLK_EQUALS => Key.Equal,
        SDLK_APOSTROPHE => Key.Quote,
        SDLK_GRAVE => Key.BackQuote,
        SDLK_MINUS => Key.Minus,
        SDLK_COMMA => Key.Comma,
        SDLK_PERIOD => Key.Period,
        SDLK_SLASH => Key.Slash,
        SDLK_BACKSLASH => Key.Backslash,
        SDLK_SEMICOLON => Key.Semicolon,
        SDLK_LEFTBRACKET => Key.LeftBracket,
        SDLK_RIGHTBRACKET => Key.RightBracket,
        _ => Key.None,
    };
}
