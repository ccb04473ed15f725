using static SDL.SDL3;

namespace Korvo.Platform;

/// <summary>How Mesa's OpenGL on the processor, where there is no GPU driver, is asked to draw.</summary>
static unsafe class ProcessorDrawing
{
    /// <summary>
    /// Asks for four drawing threads, unless the player set the count. Mesa starts one for every core and wakes each of them for
    /// every frame shown, however little of it changed: at rest that cost more than everything else the game does, and four
    /// draw the busiest screens at 60 frames a second. Mesa reads it when it loads, so it is asked before SDL starts.
    /// </summary>
    public static void AskForFewThreads()
    {
        fixed (byte* name = "LP_NUM_THREADS"u8, count = "4"u8)
            SDL_setenv_unsafe(name, count, 0);
    }
}
