using Korvo.Engine.Hosting;

namespace Korvo.Engine;

/// <summary>
/// The scenery that stands still, composed once into one opaque picture of the window's size and drawn as one quad. What moves
/// among it is drawn on its own over the picture; where the picture holds something in front of a moving thing, that small area
/// is drawn again in the order of the whole. It is composed again when the window's size or anything in it changes, and when
/// more has stood still a while.
/// </summary>
sealed class Scenery(IGraphics graphics) : IDisposable
{
    // How often it looks whether more stands still, in frames.
    const int FramesBetweenLooks = 30;

    // Past this share of the window drawn again, or so many areas, the picture saves too little.
    const float MostRedrawn = 0.3f;
    const int MostAreas = 400;

    // Two areas are drawn again as one while the box round them is no larger than this times the two.
    const float MostJoined = 1.2f;

    // The pictures of bands take no more memory than this, so that a large window keeps to the one picture.
    const long MostBandBytes = 16 << 20;

    // A new picture is made when it saves at least this share of the window's pixels in each frame.
    const float LeastSaved = 0.25f;

    static readonly Vector4 Black = new(0, 0, 0, 1);

    readonly QuadLog composed = new();
    readonly DrawList scratch = new();
    readonly List<(Vector2 Min, Vector2 Max)> bounds = [];
    readonly List<bool> isStill = [];
    readonly List<(int Quad, Rect? Within)> freeQuads = [];
    readonly List<PixelRect> redrawn = [];
    readonly List<(Vector2 Min, Vector2 Max)> changed = [];
    readonly List<(int Place, PixelRect Box)> covers = [];
    ITexture? picture;

    // Each run of still things between what moves, as the castle between its birds and the falling snow, and the cards in
    // front of that; those of several things are composed once more each into a picture of their own, so that an area is
    // drawn again from a few pictures rather than from every layer.
    readonly List<Band> bands = [];
    readonly List<int> composedPlaces = [];
    readonly List<bool> composedSame = [];

    // Pictures of the window's size that are not in use now, kept to be drawn into again rather than made anew.
    readonly List<ITexture> spareCanvases = [], spareOverlays = [];

    float leastSaved = LeastSaved;
    int depth, framesSinceLook, framesHeld;
    bool wasLasting = true;
    bool isBackOpaque;

    /// <summary>Keeps the picture true to the frame.</summary>
    /// <param name="last">The frame before, to tell what stands still.</param>
    /// <returns>Whether it was composed afresh.</returns>
    public bool Update(QuadLog frame, QuadLog last)
    {
        bool holds = picture is not null && Fits(frame);
        framesHeld = holds ? framesHeld + 1 : 0;
        if (picture is not null && !holds)
        {
            // Until what changed has had a frame to settle, all is drawn as it is; and a while longer where the picture did not
            // last, as where things move too much.
            Drop();
            framesSinceLook = wasLasting ? FramesBetweenLooks - 2 : 0;
        }

        wasLasting = framesHeld >= FramesBetweenLooks;

        if (++framesSinceLook < FramesBetweenLooks)
            return false;

        framesSinceLook = 0;
        bool hasChanged = changed.Count > 0;
        float drawnNow = Drawn(frame);
        int stills = Plan(frame, last, out int quads);

        // A new picture costs a frame of drawing it all, so it is made only where it saves a good share of every frame; and
        // while things keep coming to rest, as cards being dealt, each new one must save twice the last.
        leastSaved = Math.Max(LeastSaved, leastSaved * 0.8f);
        if (holds && (stills <= composed.DrawableCount && !hasChanged || drawnNow - Drawn(frame) < leastSaved))
        {
            Fits(frame);
            return false;
        }

        if (holds)
            leastSaved = 2 * Math.Max(LeastSaved, leastSaved);

        // Where one quad would stand for one, nothing is saved.
        if (quads < 2)
        {
            Drop();
            return false;
        }

        DropBands();
        if (picture?.Size != frame.Window)
        {
            picture?.Dispose();
            picture = Take(spareCanvases, frame.Window, isOverlay: false);
        }

        composed.Clear(frame.Window);
        for (int place = 0; place < depth; place++)
        {
            if (isStill[place])
                composed.Append(frame, place);
        }

        scratch.Clear(frame.Window);
        composed.AddTo(scratch, 0);
        graphics.Draw(scratch, picture);
        ComposeBands(frame);
        return true;
    }

    void ComposeBands(QuadLog frame)
    {
        if (redrawn.Count == 0)
            return;

        for (int place = 0, index = 0; place < depth;)
        {
            int from = place;
            while (place < depth && isStill[place])
                place++;
            if (place > from)
            {
                var band = new Band(index, place - from) { From = from, To = place, IsTrue = true };
                for (int i = from; i < place; i++)
                    band.Bounds = Join(band.Bounds, frame.PixelBounds(i));
                bands.Add(band);
                index += place - from;
            }

            while (place < depth && !isStill[place])
                place++;
        }

        // The largest first, while the memory lasts; a run of one thing is drawn as it is.
        long room = MostBandBytes;
        long bytes = 4L * frame.Window.Width * frame.Window.Height;
        foreach (var band in bands.Where(band => band.Count > 1).OrderByDescending(band => band.Count))
        {
            if (room < bytes)
                break;

            bool isBack = band.From == 0;
            band.Picture = Take(isBack ? spareCanvases : spareOverlays, frame.Window, !isBack);
            if (band.Picture is null)
                break;

            room -= bytes;
            scratch.Clear(frame.Window);
            if (!isBack)
                AddPart(scratch, null, new PixelRect(0, 0, frame.Window.Width, frame.Window.Height));
            composed.AddTo(scratch, composed.FirstQuadOf(band.First), composed.FirstQuadOf(band.First + band.Count));
            graphics.Draw(scratch, band.Picture);
        }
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
            if (Within(bounds[place], area) is { } part)
                filled += (float)part.Width * part.Height;
        }

        return filled;
    }

    static (Vector2 Min, Vector2 Max) Join((Vector2 Min, Vector2 Max) a, (Vector2 Min, Vector2 Max) b) =>
        a.Min == a.Max ? b : (Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));

    /// <summary>Adds the picture, what moves among it, and what is drawn again around that.</summary>
    /// <returns>How many of the frame's drawables, from the back, it has drawn.</returns>
    public int AddTo(DrawList list, QuadLog frame)
    {
        if (picture is null)
            return 0;

        AddPart(list, picture, new PixelRect(0, 0, picture.Size.Width, picture.Size.Height), Vector4.One);
        foreach (var (quad, within) in freeQuads)
        {
            if (within is { } part)
                frame.AddQuadTo(list, quad, part);
            else
                frame.AddTo(list, quad, quad + 1);
        }

        // Drawn again in order from the last thing that hides all behind it there, else from black unless an opaque backdrop
        // begins it; not at all where something in front of all the picture hides it.
        foreach (var area in redrawn)
            AddArea(list, frame, area);

        return depth;
    }

    void AddArea(DrawList list, QuadLog frame, PixelRect area)
    {
        int start = FrontCover(area);
        if (start >= depth)
            return;

        var (left, top, right, bottom) = (area.X, area.Y, area.X + area.Width, area.Y + area.Height);
        bool isBackPicture = bands.Count > 0 && bands[0] is { From: 0, IsTrue: true, Picture: not null };
        if (start < 0 && !isBackOpaque && !isBackPicture)
            AddPart(list, null, area, Black);

        // A band's picture stands for all of it, even from within: where a thing of it hides all behind, so does the picture.
        // It is taken where it fills fewer pixels than the things it holds.
        int next = 0;
        for (int place = Math.Max(start, 0); place < depth; place++)
        {
            while (next < bands.Count && bands[next].To <= place)
                next++;
            if (next < bands.Count && bands[next] is { IsTrue: true, Picture: { } picture } band && band.From <= place)
            {
                // The back one is opaque all over, the start of the area.
                var part = Within(band.Bounds, area);
                if (band.From == 0 || part is null || part.Value.Width * part.Value.Height < FilledBy(band, place, area))
                {
                    if (band.From == 0)
                        AddPart(list, picture, area, Vector4.One);
                    else if (part is { } over)
                        AddPart(list, picture, over, Vector4.One, Blend.Over);
                    place = band.To - 1;
                    continue;
                }

                next++;
            }

            var (min, max) = bounds[place];
            if (min.X < right && max.X > left && min.Y < bottom && max.Y > top)
                frame.AddTo(list, place, new Rect(new(left, top), new(right, bottom)));
        }
    }

    public void Dispose()
    {
        Drop();
        foreach (var texture in spareCanvases.Concat(spareOverlays))
            texture.Dispose();
        spareCanvases.Clear();
        spareOverlays.Clear();
    }

    // Leaves the pictures, keeping their textures for the next.
    void Drop()
    {
        if (picture is not null)
            spareCanvases.Add(picture);
        picture = null;
        DropBands();
        depth = 0;
        redrawn.Clear();
        changed.Clear();
        freeQuads.Clear();
        composed.Clear(default);
    }

    void DropBands()
    {
        foreach (var band in bands)
        {
            if (band.Picture is { } texture)
                (band.From == 0 ? spareCanvases : spareOverlays).Add(texture);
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

    // Whether the drawables of the picture that are still in the frame stand in the same order, and what moved or changed
    // would not be drawn again over too much. Where one of them changed or left, what it drew is drawn again in order, so that
    // a counter that ticks or a caption that flies costs its own box and not the whole picture.
    bool Fits(QuadLog frame)
    {
        if (frame.Window != composed.Window)
            return false;

        changed.Clear();
        isStill.Clear();
        composedPlaces.Clear();
        composedSame.Clear();
        FindCovers(frame);
        int place = -1;
        for (int i = 0; i < composed.DrawableCount; i++)
        {
            int next = frame.PlaceOf(composed.DrawableAt(i));
            if (next >= 0 && next <= place)
                return false;

            bool isSame = next >= 0 && frame.DrawsAs(next, composed, i);
            if (!isSame)
                changed.Add(composed.PixelBounds(i));
            composedPlaces.Add(next);
            composedSame.Add(isSame);
            if (next < 0)
                continue;

            while (isStill.Count < next)
                isStill.Add(false);
            isStill.Add(isSame);
            place = next;
        }

        FollowBands();
        return Measure(frame, place + 1);
    }

    // Where each band now stands; its picture holds while all of it draws as it did, together, with nothing come in between.
    void FollowBands()
    {
        foreach (var band in bands)
        {
            int first = composedPlaces[band.First], last = composedPlaces[band.First + band.Count - 1];
            band.IsTrue &= first >= 0 && last - first + 1 == band.Count;
            for (int i = band.First; i < band.First + band.Count && band.IsTrue; i++)
                band.IsTrue &= composedSame[i];
            if (band.IsTrue)
                (band.From, band.To) = (first, last + 1);
        }
    }

    // Takes as scenery the drawables that drew in the frame before just as now, from the back as deep as what moves among them
    // lets; gives their count, and that of their quads.
    int Plan(QuadLog frame, QuadLog last, out int quads)
    {
        changed.Clear();
        isStill.Clear();
        FindCovers(frame);
        for (int place = 0; place < frame.DrawableCount; place++)
        {
            int before = last.PlaceOf(frame.DrawableAt(place));
            isStill.Add(before >= 0 && frame.DrawsAs(place, last, before));
        }

        // The deeper, the more is drawn again; the deepest that stays within bounds.
        int low = 0, high = frame.DrawableCount;
        while (low < high)
        {
            int middle = (low + high + 1) / 2;
            if (Measure(frame, middle))
                low = middle;
            else
                high = middle - 1;
        }

        while (low > 0 && !isStill[low - 1])
            low--;
        Measure(frame, low);
        (int stills, quads) = (0, 0);
        for (int place = 0; place < low; place++)
        {
            if (isStill[place])
                (stills, quads) = (stills + 1, quads + frame.FirstQuadOf(place + 1) - frame.FirstQuadOf(place));
        }

        return stills;
    }

    // Finds, for the first drawables, what moves and what of that must be drawn again; whether that stays within bounds.
    bool Measure(QuadLog frame, int end)
    {
        depth = end;
        bounds.Clear();
        redrawn.Clear();
        freeQuads.Clear();
        for (int place = 0; place < end; place++)
            bounds.Add(frame.PixelBounds(place));
        foreach (var box in changed)
            Redraw(box, frame.Window);
        isBackOpaque = end > 0 && isStill[0] && frame.FirstQuadOf(1) == 1 && frame.LookOf(0).Blend == Blend.None
            && bounds[0].Min.X <= 0 && bounds[0].Min.Y <= 0 && bounds[0].Max.X >= frame.Window.Width && bounds[0].Max.Y >= frame.Window.Height;

        // Each quad on its own, as the sparks and petals of a weather lie far apart. A quad is drawn over the picture, and
        // where something in front of it is in the picture, all is drawn again; unless something opaque in front hides it.
        for (int place = 0; place < end && redrawn.Count <= MostAreas; place++)
        {
            for (int quad = frame.FirstQuadOf(place); !isStill[place] && quad < frame.FirstQuadOf(place + 1); quad++)
            {
                var whole = frame.QuadBounds(quad);
                if (Unhidden(place, whole) is not { } box)
                    continue;

                freeQuads.Add((quad, box == whole ? null : new Rect(box.Min, box.Max)));
                RedrawWhereCovered(place, box, frame.Window);
            }
        }

        float drawnAgain = 0;
        foreach (var area in redrawn)
            drawnAgain += (float)area.Width * area.Height;
        return redrawn.Count <= MostAreas && drawnAgain <= MostRedrawn * frame.Window.Width * frame.Window.Height;
    }

    // A part of a picture of the window's size where it stands, or of one colour.
    static void AddPart(DrawList list, ITexture? texture, PixelRect area, Vector4 color = default, Blend blend = Blend.None)
    {
        var size = texture is null ? Vector2.One : new Vector2(texture.Size.Width, texture.Size.Height);
        Vector2 min = new(area.X, area.Y), max = min + new Vector2(area.Width, area.Height);
        Vector2 topRight = new(max.X, min.Y), bottomLeft = new(min.X, max.Y);
        list.Add(texture, null, [
            new(min, color, min / size), new(topRight, color, topRight / size),
            new(max, color, max / size), new(bottomLeft, color, bottomLeft / size)], blend);
    }

    sealed class Band(int first, int count)
    {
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

    // About how much of the window is drawn beyond the picture in a frame, as now measured: what moves, what is drawn again
    // and what stands in front of it all.
    float Drawn(QuadLog frame)
    {
        float pixels = 0;
        foreach (var area in redrawn)
            pixels += (float)area.Width * area.Height;
        foreach (var (quad, within) in freeQuads)
        {
            var (min, max) = within is { } part ? (part.Min, part.Max) : frame.QuadBounds(quad);
            pixels += (max.X - min.X) * (max.Y - min.Y);
        }

        for (int quad = frame.FirstQuadOf(depth); quad < frame.QuadCount; quad++)
        {
            var (min, max) = frame.QuadBounds(quad);
            pixels += Math.Max(0, Math.Min(max.X, frame.Window.Width) - Math.Max(min.X, 0))
                * Math.Max(0, Math.Min(max.Y, frame.Window.Height) - Math.Max(min.Y, 0));
        }

        return pixels / ((float)frame.Window.Width * frame.Window.Height);
    }

    void FindCovers(QuadLog frame)
    {
        covers.Clear();
        for (int place = 0; place < frame.DrawableCount; place++)
        {
            if (frame.CoverOf(place) is { } cover)
                covers.Add((place, cover));
        }
    }

    // Whether something opaque in front of a drawable hides all of a box of it.
    // What of a box of a drawable is not hidden by something opaque in front: a cover that reaches across all of the box cuts
    // off the side it lies over, as the top bar does a bird flying behind it. None when all is hidden.
    (Vector2 Min, Vector2 Max)? Unhidden(int place, (Vector2 Min, Vector2 Max) box)
    {
        for (int pass = 0; pass < 2; pass++)
        {
            foreach (var (front, cover) in covers)
            {
                if (front <= place)
                    continue;

                var (min, max) = box;
                Vector2 low = new(cover.X, cover.Y), high = low + new Vector2(cover.Width, cover.Height);
                if (low.X <= min.X && high.X >= max.X)
                {
                    if (low.Y <= min.Y && high.Y > min.Y)
                        min.Y = high.Y;
                    if (high.Y >= max.Y && low.Y < max.Y)
                        max.Y = low.Y;
                }

                if (low.Y <= min.Y && high.Y >= max.Y)
                {
                    if (low.X <= min.X && high.X > min.X)
                        min.X = high.X;
                    if (high.X >= max.X && low.X < max.X)
                        max.X = low.X;
                }

                if (max.X <= min.X || max.Y <= min.Y)
                    return null;

                box = (min, max);
            }
        }

        return box;
    }

    // The last drawable that hides all behind it in an area, or -1.
    int FrontCover(PixelRect area)
    {
        for (int i = covers.Count - 1; i >= 0; i--)
        {
            var (place, cover) = covers[i];
            if (cover.X <= area.X && cover.Y <= area.Y && cover.X + cover.Width >= area.X + area.Width
                && cover.Y + cover.Height >= area.Y + area.Height)
                return place;
        }

        return -1;
    }

    void RedrawWhereCovered(int place, (Vector2 Min, Vector2 Max) box, PixelSize window)
    {
        for (int later = place + 1; later < depth; later++)
        {
            var (min, max) = bounds[later];
            if (isStill[later] && min.X < box.Max.X && max.X > box.Min.X && min.Y < box.Max.Y && max.Y > box.Min.Y)
                Redraw((Vector2.Max(min, box.Min), Vector2.Min(max, box.Max)), window);
        }
    }

    // Areas that overlap are joined where the box round both is not much more than the two, so that little is drawn twice
    // over; else both stand, as each is drawn again from an opaque start and drawing one twice changes nothing.
    void Redraw((Vector2 Min, Vector2 Max) box, PixelSize window)
    {
        var min = Vector2.Max(new Vector2(MathF.Floor(box.Min.X), MathF.Floor(box.Min.Y)) - Vector2.One, Vector2.Zero);
        var max = Vector2.Min(new Vector2(MathF.Ceiling(box.Max.X), MathF.Ceiling(box.Max.Y)) + Vector2.One, new(window.Width, window.Height));
        if (max.X <= min.X || max.Y <= min.Y)
            return;

        var area = new PixelRect((int)min.X, (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
        for (int i = redrawn.Count - 1; i >= 0; i--)
        {
            var other = redrawn[i];
            if (area.X < other.X + other.Width && other.X < area.X + area.Width && area.Y < other.Y + other.Height
                && other.Y < area.Y + area.Height)
            {
                int left = Math.Min(area.X, other.X), top = Math.Min(area.Y, other.Y);
                var joined = new PixelRect(left, top, Math.Max(area.X + area.Width, other.X + other.Width) - left,
                    Math.Max(area.Y + area.Height, other.Y + other.Height) - top);
                if (AreaOf(joined) > MostJoined * (AreaOf(area) + AreaOf(other)))
                    continue;

                redrawn.RemoveAt(i);
                area = joined;
                i = redrawn.Count;
            }
        }

        redrawn.Add(area);

        static long AreaOf(PixelRect rect) => (long)rect.Width * rect.Height;
    }
}
