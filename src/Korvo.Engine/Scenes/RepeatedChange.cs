namespace Korvo.Engine;

/// <summary>
/// Tells a change that comes again just as it came before, as a clock's next second does, from one that may go on changing.
/// </summary>
/// <remarks>
/// A frame shown is followed by one more, since what changed in it may change again in the next, as a turning wheel does
/// without asking for frames. Where the loop woke for something due and the frame shown then changed the very drawables that
/// such a frame changed last time, and that time the frame after showed nothing new, the loop may sleep again at once. Every
/// few such wakes the frame after is drawn all the same, so that a change that does go on, at those same drawables, is not
/// shown a frame a wake for long.
/// </remarks>
sealed class RepeatedChange
{
    // Wakes trusted in a row before the frame after is drawn again.
    const int MostTrusted = 4;

    readonly HashSet<Drawable> oneOff = [], seen = [];
    bool isSeen;
    int trusted;

    /// <summary>Takes note of a frame shown.</summary>
    /// <param name="isWake">Whether the frame ran after a sleep that ended for something due, with no input.</param>
    /// <param name="changed">The drawables that it showed changed, or none where that is not known.</param>
    /// <returns>Whether it is known to change nothing more, so that the loop may sleep after it.</returns>
    public bool IsRepeat(bool isWake, IReadOnlySet<Drawable>? changed)
    {
        isSeen = false;
        if (!isWake || changed is not { Count: > 0 })
        {
            // Whatever goes on now may go on at the drawables that changed alone before.
            trusted = 0;
            oneOff.Clear();
            return false;
        }

        if (trusted < MostTrusted && oneOff.SetEquals(changed))
        {
            trusted++;
            return true;
        }

        seen.Clear();
        seen.UnionWith(changed);
        (isSeen, trusted) = (true, 0);
        return false;
    }

    /// <summary>Takes note of a frame that showed nothing new: the change shown before it, if it came after a wake, was one-off.</summary>
    public void Still()
    {
        if (!isSeen)
            return;

        oneOff.Clear();
        oneOff.UnionWith(seen);
        isSeen = false;
    }
}
