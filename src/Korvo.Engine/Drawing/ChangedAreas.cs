using System.Runtime.InteropServices;
using Korvo.Engine.Hosting;

namespace Korvo.Engine;

/// <summary>
/// The pixels in which a frame differs from the one shown last, told from their quad logs: what came, left, moved, changed its
/// look or its place in the order, and what shows a texture written since. A few boxes, joined where they lie close.
/// </summary>
sealed class ChangedAreas
{
    // Each box drawn again costs a pass over the whole list, so far-apart changes keep to a few; past this share of the window
    // a whole frame costs no more.
    const int MostAreas = 3;
    const float MostShare = 0.5f;

    // Two boxes are drawn as one while the box round them is no larger than this times the two.
    const float MostJoined = 1.5f;

    // Past so many changed quads they are taken as the one box round them all.
    const int MostBoxes = 64;

    readonly List<PixelRect> boxes = [];
    readonly HashSet<ITexture> written = [];
    readonly Dictionary<ITexture, int> writesShown = [];
    readonly List<PixelRect> redrawnShown = [];
    PixelSize window;

    public ReadOnlySpan<PixelRect> Areas => CollectionsMarshal.AsSpan(boxes);

    /// <summary>Finds what differs, and whether it is small enough to draw only that.</summary>
    /// <param name="redrawn">Areas drawn another way than the rest, to be drawn whole where they come or go.</param>
    public bool Find(QuadLog frame, QuadLog last, IReadOnlyList<PixelRect> redrawn)
    {
        boxes.Clear();
        window = frame.Window;
        if (!redrawnShown.SequenceEqual(redrawn))
        {
            foreach (var area in redrawnShown.Concat(redrawn))
                Add((new(area.X, area.Y), new(area.X + area.Width, area.Y + area.Height)));
        }

        int latest = -1;
        for (int place = 0; place < frame.DrawableCount; place++)
        {
            int before = last.PlaceOf(frame.DrawableAt(place));
            if (before < 0)
                AddQuads(frame, place);
            else if (before < latest)
            {
                AddQuads(frame, place);
                AddQuads(last, before);
            }
            else
                AddDifferences(frame, place, last, before);
            latest = Math.Max(latest, before);
        }

        for (int place = 0; place < last.DrawableCount; place++)
        {
            if (frame.PlaceOf(last.DrawableAt(place)) < 0)
                AddQuads(last, place);
        }

        if (written.Count > 0)
        {
            AddWritten(frame);
            AddWritten(last);
        }

        return Join();
    }

    /// <summary>Takes note of the areas drawn again, and of how often each texture that the shown list draws from had been written.</summary>
    public void Shown(DrawList list, IReadOnlyList<PixelRect> redrawn)
    {
        redrawnShown.Clear();
        redrawnShown.AddRange(redrawn);
        writesShown.Clear();
        foreach (var batch in list.Batches)
        {
            if (batch.Texture is { } texture)
                writesShown[texture] = texture.Writes;
        }
    }

    /// <summary>Finds the textures that the list draws from and that were written since they were last shown.</summary>
    /// <param name="isUnchanged">Whether a written texture is known to show the same where it was shown.</param>
    public bool FindWritten(DrawList list, Func<ITexture, bool> isUnchanged)
    {
        written.Clear();
        foreach (var batch in list.Batches)
        {
            if (batch.Texture is { } texture && writesShown.TryGetValue(texture, out int writes) && writes != texture.Writes
                && !isUnchanged(texture))
                written.Add(texture);
        }

        return written.Count > 0;
    }

    // Where a drawable keeps its count of quads, only those that changed; else all of it, in both frames.
    void AddDifferences(QuadLog frame, int place, QuadLog last, int before)
    {
        int first = frame.FirstQuadOf(place), count = frame.FirstQuadOf(place + 1) - first, lastFirst = last.FirstQuadOf(before);
        if (count != last.FirstQuadOf(before + 1) - lastFirst)
        {
            AddQuads(frame, place);
            AddQuads(last, before);
            return;
        }

        for (int quad = 0; quad < count; quad++)
        {
            if (!frame.QuadDrawsAs(first + quad, last, lastFirst + quad))
            {
                Add(frame.QuadBounds(first + quad));
                Add(last.QuadBounds(lastFirst + quad));
            }
        }
    }

    void AddQuads(QuadLog log, int place) => Add(log.PixelBounds(place));

    void AddWritten(QuadLog log)
    {
        for (int quad = 0; quad < log.QuadCount; quad++)
        {
            if (log.LookOf(quad).Texture is { } texture && written.Contains(texture))
                Add(log.QuadBounds(quad));
        }
    }

    // The whole pixels that a box touches, and one more all round for smoothed edges, within the window.
    void Add((Vector2 Min, Vector2 Max) bounds)
    {
        Vector2 size = new(window.Width, window.Height);
        var min = Vector2.Clamp(new Vector2(MathF.Floor(bounds.Min.X), MathF.Floor(bounds.Min.Y)) - Vector2.One, Vector2.Zero, size);
        var max = Vector2.Clamp(new Vector2(MathF.Ceiling(bounds.Max.X), MathF.Ceiling(bounds.Max.Y)) + Vector2.One, Vector2.Zero, size);
        if (!(max.X > min.X && max.Y > min.Y))
            return;

        boxes.Add(new PixelRect((int)min.X, (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y)));
        if (boxes.Count > MostBoxes)
        {
            var round = boxes[0];
            foreach (var box in boxes)
                round = round.Union(box);
            boxes.Clear();
            boxes.Add(round);
        }
    }

    // Joins boxes that lie close, then the two that the fewest pixels join, down to a few.
    bool Join()
    {
        for (int i = 0; i < boxes.Count; i++)
        {
            for (int j = i + 1; j < boxes.Count; j++)
            {
                var round = boxes[i].Union(boxes[j]);
                if (round.Area > MostJoined * (boxes[i].Area + boxes[j].Area))
                    continue;

                boxes[i] = round;
                boxes.RemoveAt(j);
                j = i;
            }
        }

        while (boxes.Count > MostAreas)
        {
            (int a, int b, long least) = (0, 1, long.MaxValue);
            for (int i = 0; i < boxes.Count; i++)
            {
                for (int j = i + 1; j < boxes.Count; j++)
                {
                    long added = boxes[i].Union(boxes[j]).Area - boxes[i].Area - boxes[j].Area;
                    if (added < least)
                        (a, b, least) = (i, j, added);
                }
            }

            boxes[a] = boxes[a].Union(boxes[b]);
            boxes.RemoveAt(b);
        }

        long pixels = 0;
        foreach (var box in boxes)
            pixels += box.Area;
        return pixels <= MostShare * window.Width * window.Height;
    }
}
