using Korvo.Engine.Hosting;
using static SDL.SDL3;

namespace Korvo.Platform;

// The frame shown again where the window is uncovered, and read back as it goes to the window, for a check that it matches
// the same state drawn whole afresh.
sealed unsafe partial class SdlGraphics
{
    bool readsNextShown;
    byte[]? shownRead;

    /// <summary>Shows again the frame shown last, where the window keeps it: as where the window was uncovered.</summary>
    public void ShowKeptFrame()
    {
        if (KeepsShownFrame)
            SDL_RenderPresent(renderer);
    }

    /// <summary>The next frame drawn in the window is read back just before it is shown, which every renderer allows.</summary>
    public void ReadNextShown() => (readsNextShown, shownRead) = (true, null);

    /// <summary>What the frame asked for by <see cref="ReadNextShown"/> held, if one has been shown since.</summary>
    public byte[]? TakeShownRead()
    {
        var read = shownRead;
        (readsNextShown, shownRead) = (false, null);
        return read;
    }

    /// <summary>
    /// The red, green and blue bytes of what the window shows now: read back where the window keeps its frame, else that frame's
    /// list drawn again whole, as it was drawn, and read before it is shown.
    /// </summary>
    public byte[] ReadShown(DrawList shownList)
    {
        if (KeepsShownFrame)
            return ReadWindow();

        ReadNextShown();
        Draw(shownList);
        return TakeShownRead() ?? throw PlatformException.FromSdl("The window cannot be read");
    }

    void Present()
    {
        if (readsNextShown)
        {
            readsNextShown = false;
            shownRead = WindowPixels.TryRead(renderer) ?? throw PlatformException.FromSdl("The window cannot be read");
        }

        SDL_RenderPresent(renderer);
    }
}
