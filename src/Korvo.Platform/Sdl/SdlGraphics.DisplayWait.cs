using static SDL.SDL3;

namespace Korvo.Platform;

// Whether the frames shown wait for the display's beat.
sealed unsafe partial class SdlGraphics
{
    /// <summary>Adaptively where the driver offers it, so that a late frame is not held a whole beat; else at every beat.</summary>
    public bool WaitForDisplay(bool isOn) =>
        isOn ? SDL_SetRenderVSync(renderer, -1) || SDL_SetRenderVSync(renderer, 1) : SDL_SetRenderVSync(renderer, 0);
}
