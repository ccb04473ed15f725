using Korvo.Engine.Hosting;

namespace Korvo.Engine;

/// <summary>The runs of still things between what moves, each composed into a picture of its own, and the textures kept for them.</summary>
sealed partial class Scenery
{
    void ComposeBands(QuadLog frame)
    {
        if (redrawn.Count == 0)
            return;

        var runs = new List<Band>();
        for (int place = 0, index = 0; place < depth;)
        {
            int from = place;
            while (place < depth && isStill[place])
                place++;
            if (place > from)
            {
                runs.Add(new Band(index, place - from, isBack: from == 0, runs: 1) { From = from, To = place, IsTrue = true });
                index += place - from;
            }

            while (place < depth && !isStill[place])
                place++;
        }

        // Besides each run on its own, the runs from one to the front, and from the back to one: where nothing moves among
        // them in an area, as where a bird flies behind the castle, the veil and the cards, one picture stands for them all.
        for (int first = 0; first < runs.Count; first++)
        {
            for (int last = first; last < runs.Count; last++)
            {
                var (from, to) = (runs[first], runs[last]);
                // From the back to the front is the scenery's own picture.
                bool isCumulative = last > first && (last == runs.Count - 1) != from.IsBack;
                if (last == first || isCumulative)
                    bands.Add(new Band(from.First, to.First + to.Count - from.First, from.IsBack, last - first + 1) { From = from.From, To = to.To, IsTrue = true });
            }
        }

        foreach (var band in bands)
        {
            for (int i = band.From; i < band.To; i++)
            {
                if (isStill[i])
                    band.Bounds = Join(band.Bounds, frame.PixelBounds(i));
            }
        }

        // Those that stand for the most runs first, then the largest, while the memory lasts; a run of one thing is drawn as it is.
        long room = MostBandBytes;
        long bytes = 4L * frame.Window.Width * frame.Window.Height;
        foreach (var band in bands.Where(band => band.Count > 1).OrderByDescending(band => band.Runs).ThenByDescending(band => band.Count))
        {
            if (room < bytes)
                break;

            bool isBack = band.IsBack;
            band.Picture = Take(isBack ? spareCanvases : spareOverlays, frame.Window, !isBack);
            if (band.Picture is null)
                continue;

            room -= bytes;
            scratch.Clear(frame.Window);
            if (!isBack)
                AddPart(scratch, null, new PixelRect(0, 0, frame.Window.Width, frame.Window.Height));
            composed.AddTo(scratch, composed.FirstQuadOf(band.First), composed.FirstQuadOf(band.First + band.Count));
            graphics.Draw(scratch, band.Picture);
        }

        bands.RemoveAll(band => band.Picture is null);
    }

    // The pixels of an area within bounds, if any.
    static PixelRect? Within((Vector2 Min, Vector2 Max) bounds, PixelRect area)
    {
        int left = Math.Max(area.X, (int)MathF.Floor(bounds.Min.X)), top = Math.Max(area.Y, (int)MathF.Floor(bounds.Min.Y));
        int right = Math.Min(area.X + area.Width, (int)MathF.Ceiling(bounds.Max.X));
        int bottom = Math.Min(area.Y + area.Height, (int)MathF.Ceiling(bounds.Max.Y));
        return right > left && bottom > top ? new PixelRect(left, top, right - left, bottom - top) : null;
    }

    // About how many pixels of an area the things of a band fill, from one of them on.
    float FilledBy(Band band, int from, PixelRect area)
    {
        float filled = 0;
        for (int place = from; place < band.To; place++)
        {
            if (isStill[place] && Within(bounds[place], area) is { } part)
                filled += (float)part.Width * part.Height;
        }

        return filled;
    }

    static (Vector2 Min, Vector2 Max) Join((Vector2 Min, Vector2 Max) a, (Vector2 Min, Vector2 Max) b) =>
        a.Min == a.Max ? b : (Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));

    void DisposeSpares()
    {
        foreach (var texture in spareCanvases.Concat(spareOverlays))
            texture.Dispose();
        spareCanvases.Clear();
        spareOverlays.Clear();
    }

    void DropBands()
    {
        foreach (var band in bands)
        {
            if (band.Picture is { } texture)
                (band.IsBack ? spareCanvases : spareOverlays).Add(texture);
        }

        bands.Clear();
    }

    // A spare texture of the size, or a new one; those of another size are let go.
    ITexture? Take(List<ITexture> spares, PixelSize size, bool isOverlay)
    {
        for (int i = spares.Count - 1; i >= 0; i--)
        {
            var texture = spares[i];
            spares.RemoveAt(i);
            if (texture.Size == size)
                return texture;

            texture.Dispose();
        }

        return isOverlay ? graphics.CreateOverlay(size) : graphics.CreateCanvas(size);
    }

    // Where each band now stands; its picture holds while all of it draws as it did. What comes in between is drawn again over
    // it, and where that lies in an area, the picture is not taken there (see IsClear).
    void FollowBands()
    {
        foreach (var band in bands)
        {
            int first = composedPlaces[band.First], last = composedPlaces[band.First + band.Count - 1];
            // The back one's picture is opaque: nothing may come in behind it.
            band.IsTrue &= first >= 0 && last >= 0 && (!band.IsBack || first == 0);
            for (int i = band.First; i < band.First + band.Count && band.IsTrue; i++)
                band.IsTrue &= composedSame[i];
            if (band.IsTrue)
                (band.From, band.To) = (first, last + 1);
        }
    }

    sealed class Band(int first, int count, bool isBack, int runs)
    {
        /// <summary>How many runs of still things it holds, with what moves between them left out.</summary>
        public int Runs { get; } = runs;

        /// <summary>It begins at the back, so its picture is opaque.</summary>
        public bool IsBack { get; } = isBack;

        /// <summary>Its first drawable in the composed order, and how many.</summary>
        public int First { get; } = first;

        public int Count { get; } = count;

        /// <summary>Where it stands in the frame now, to the place after its last.</summary>
        public int From { get; set; }

        public int To { get; set; }

        public bool IsTrue { get; set; }

        public (Vector2 Min, Vector2 Max) Bounds { get; set; }

        public ITexture? Picture { get; set; }
    }
}
