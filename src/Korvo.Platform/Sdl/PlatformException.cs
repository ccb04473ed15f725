using static SDL.SDL3;

namespace Korvo.Platform;

/// <summary>The computer cannot give the game something that it needs. The message is one line, fit for the player.</summary>
public sealed class PlatformException(string message) : Exception(message)
{
    internal static PlatformException FromSdl(string failure) => new($"{failure}: {SDL_GetError()}");
}
