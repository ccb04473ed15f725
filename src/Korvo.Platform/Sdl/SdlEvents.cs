using Korvo.Engine;
using Korvo.Engine.Hosting;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Korvo.Platform;

/// <summary>Reads the event queue rather than the devices' state, so that a click shorter than a frame is still seen.</summary>
static unsafe class SdlEvents
{
    /// <summary>The next thing that the player did, or none when the queue is empty.</summary>
    public static InputEvent? Next(SdlWindow window)
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
            if (Translate(e, window) is { } input)
                return input;
        return null;
    }

    static InputEvent? Translate(in SDL_Event e, SdlWindow window) => e.Type switch
    {
        // What was shown may be gone: the next frame is drawn even if nothing in it changed, and whether the window keeps its
        // frame is found out again.
        SDL_EVENT_WINDOW_EXPOSED => window.Expose(),
        SDL_EVENT_WINDOW_SHOWN or SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED
            or SDL_EVENT_WINDOW_RESIZED or SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST => window.ChangeShowing(),
        SDL_EVENT_WINDOW_DISPLAY_SCALE_CHANGED => window.MustRepaint(),
        SDL_EVENT_WINDOW_ENTER_FULLSCREEN or SDL_EVENT_WINDOW_LEAVE_FULLSCREEN or SDL_EVENT_WINDOW_DISPLAY_CHANGED
            or SDL_EVENT_DISPLAY_CURRENT_MODE_CHANGED => window.ChangeMode(),
        SDL_EVENT_RENDER_TARGETS_RESET => window.LoseCanvases(),
        SDL_EVENT_RENDER_DEVICE_RESET => window.LoseTextures(),
        SDL_EVENT_QUIT => new(InputKind.QuitRequested),
        SDL_EVENT_TERMINATING => new(InputKind.EndRequested),
        SDL_EVENT_MOUSE_MOTION => new(InputKind.PointerMoved, window.ToPixels(e.motion.x, e.motion.y)),
        SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when ButtonOf(e.button.Button) is { } button =>
            new(e.button.down ? InputKind.ButtonDown : InputKind.ButtonUp, window.ToPixels(e.button.x, e.button.y), button),
        SDL_EVENT_MOUSE_WHEEL => new(InputKind.Wheel, Wheel: e.wheel.y),
        SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when SdlKeys.Of(e.key.key) is var key and not Key.None =>
            new(e.key.repeat ? InputKind.KeyRepeat : e.key.down ? InputKind.KeyDown : InputKind.KeyUp, Key: key),
        SDL_EVENT_TEXT_INPUT => new(InputKind.Text, Text: e.text.GetText()),
        _ => null,
    };

    static PointerButton? ButtonOf(SDLButton button) => button switch
    {
        SDLButton.SDL_BUTTON_LEFT => PointerButton.Primary,
        SDLButton.SDL_BUTTON_RIGHT => PointerButton.Secondary,
        SDLButton.SDL_BUTTON_MIDDLE => PointerButton.Middle,
        _ => null,
    };
}
