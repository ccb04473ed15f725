using Korvo.Engine.Hosting;
using SDL;
using static SDL.SDL3;

namespace Korvo.Platform;

// Whether the window keeps the frame shown last, so that the next one may be drawn only where it changed.
sealed unsafe partial class SdlGraphics
{
    // How many frames, each marked in a shade of its own, the next whole frame is shown as, to find out whether the window
    // keeps its frame: the first time and at a change of mode more, as a swap chain may then be new.
    int marksWanted;
    bool isAgeAsked;
    BufferAge? bufferAge;

    /// <summary>
    /// Whether the window was seen to keep its frame when last found out, never until then; or, where the driver tells the age
    /// of the back buffer, whether it holds the frame shown last.
    /// </summary>
    public bool KeepsShownFrame { get; private set; }

    /// <summary>Asks that the next whole frame shown find out whether the window keeps the frame shown last.</summary>
    /// <param name="isThorough">As at first or after a change of mode; else, to see that nothing changed, in fewer frames.</param>
    public void FindWhetherFrameKept(bool isThorough = true)
    {
        marksWanted = bufferAge is not null ? 0 : Math.Max(marksWanted, isThorough ? Shades.Length : 2);
        KeepsShownFrame = false;
    }

    /// <summary>
    /// Asks that the next frame shown, drawn in part as it would be, see that the window still keeps its frame. Frames drawn in
    /// part have trusted that all along, so a window that stopped keeping it shows two more of them wrong; and a table at rest
    /// is not drawn whole for it.
    /// </summary>
    public void SeeThatFrameIsKept()
    {
        if (bufferAge is null && KeepsShownFrame)
            marksWanted = Math.Max(marksWanted, 2);
    }

    // Where the driver tells the age of the back buffer, it is asked after each frame shown, and no marked frames are needed.
    void TellAge()
    {
        if (!isAgeAsked)
            (bufferAge, isAgeAsked) = (BufferAge.Of(renderer), true);
        if (bufferAge is not null)
            (KeepsShownFrame, marksWanted) = (bufferAge.Now() == 1, 0);
    }

    static readonly byte[][] Shades = [[3, 0, 0], [0, 3, 0], [0, 0, 3], [2, 2, 0]];

    // The two pixels marked.
    static PixelRect[] MarkedCorners(PixelSize size) => [new(0, 0, 1, 1), new(size.Width - 1, size.Height - 1, 1, 1)];

    // The frame is shown a few times, each with a marker in two corners of a shade of its own, and after each the window is read
    // there: a swap chain that hands back an older frame, or one of nothing known, shows another shade. The player sees the frame
    // itself, with two pixels that differ for a few frames, and then the frame unmarked: drawn by the caller in those two pixels
    // where the window was seen to keep the marked one, else whole. A frame drawn in part is marked as it is drawn.
    bool MarkedFramesAreKept(DrawList list, ReadOnlySpan<Vertex> vertices, PixelSize size, bool isCleared, ReadOnlySpan<PixelRect> areas)
    {
        var corners = MarkedCorners(size);
        bool isKept = true;
        foreach (byte[] shade in Shades.AsSpan(0, marksWanted))
        {
            if (areas.IsEmpty)
                DrawWhole(list, vertices, size, isCleared);
            else
                DrawParts(list, vertices, isCleared, areas);
            SDL_SetRenderClipRect(renderer, null);
            SDL_SetRenderDrawBlendMode(renderer, SDL_BlendMode.SDL_BLENDMODE_NONE);
            SDL_SetRenderDrawColor(renderer, shade[0], shade[1], shade[2], 255);
            foreach (var corner in corners)
            {
                var box = new SDL_FRect { x = corner.X, y = corner.Y, w = 1, h = 1 };
                SDL_RenderFillRect(renderer, &box);
            }

            SDL_RenderPresent(renderer);
            foreach (var corner in corners)
                isKept &= WindowPixels.TryRead(renderer, corner) is { } pixel && pixel.AsSpan().SequenceEqual(shade);
        }

        marksWanted = 0;
        return isKept;
    }
}
