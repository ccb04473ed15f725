using Korvo.Engine.Hosting;

namespace Korvo.Engine;

/// <summary>
/// The scenery that stands still, composed once into one opaque picture of the window's size and drawn as one quad. What moves
/// among it is drawn on its own over the picture; where the picture holds something in front of a moving thing, that small area
/// is drawn again in the order of the whole. It is composed again when the window's size changes or the order of what is in it,
/// and when more has stood still, or something in it changed, where a new picture saves a good share of every frame.
/// </summary>
sealed partial class Scenery(IGraphics graphics) : IDisposable
{
    // How often it looks whether more stands still, in frames.
    const int FramesBetweenLooks = 30;

    // Past this share of the window drawn again, or so many areas, the picture saves too little.
    const float MostRedrawn = 0.3f;
    const int MostAreas = 400;

    // Two areas are drawn again as one while the box round them is no larger than this times the two.
    const float MostJoined = 1.2f;

    // The pictures of bands take no more memory than this, so that a large window keeps to the one picture.
    const long MostBandBytes = 24 << 20;

    // A new picture is made when it saves at least this share of the window's pixels in each frame; the smaller share once
    // nothing more has come to rest since the last look.
    const float LeastSaved = 0.25f;
    const float LeastSavedSettled = 0.05f;

    // A change to what is in the picture over this share of the window makes a new one.
    const float LeastChanged = 0.05f;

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
    int depth, framesSinceLook, framesHeld, stillsAtLook = -1;
    bool wasLasting = true;
    bool isBackOpaque;

    /// <summary>The picture of the scenery, if it is drawn from one.</summary>
    public ITexture? Picture => picture;

    /// <summary>The areas drawn again over the picture in order, where they may differ a little from the picture itself.</summary>
    public IReadOnlyList<PixelRect> Redrawn => redrawn;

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

        // What stood still stands still at a new size too, once the window has kept it for a frame, as after a drag that
        // resized it over several frames; what was saved at the old size tells nothing of the new.
        if (frame.Window != last.Window && last.Window != default)
            (framesSinceLook, leastSaved) = (FramesBetweenLooks - 2, LeastSaved);

        wasLasting = framesHeld >= FramesBetweenLooks;

        if (++framesSinceLook < FramesBetweenLooks)
            return false;

        framesSinceLook = 0;
        bool hasChanged = changed.Count > 0;
        float changedShare = 0;
        foreach (var (min, max) in changed)
            changedShare += Math.Max(0, max.X - min.X) * Math.Max(0, max.Y - min.Y) / ((float)frame.Window.Width * frame.Window.Height);
        float drawnNow = Drawn(frame);
        int stills = Plan(frame, last, out int quads);
        bool hasSettled = stills == stillsAtLook;
        stillsAtLook = stills;

        // A new picture costs a frame of drawing it all, so it is made only where it saves a good share of every frame; and
        // while things keep coming to rest, as cards being dealt, each new one must save twice the last; once they have, a small
        // share is enough. A large change to the
        // scenery, as a castle object built, is always taken in; a counter that ticks keeps to its own box.
        leastSaved = Math.Max(LeastSaved, leastSaved * 0.8f);
        bool isWorth = changedShare >= LeastChanged || drawnNow - Drawn(frame) >= (hasSettled ? LeastSavedSettled : leastSaved);
        if (holds && (stills <= composed.DrawableCount && !hasChanged || !isWorth))
        {
            Fits(frame);
            return false;
        }

        // Where one quad would stand for one, nothing is saved; nor are the spare textures kept for it.
        if (quads < 2)
        {
            Drop();
            DisposeSpares();
            return false;
        }

        if (holds)
            leastSaved = 2 * Math.Max(LeastSaved, leastSaved);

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

    public void Dispose()
    {
        Drop();
        DisposeSpares();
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

    // Finds, for the first drawables, what moves and what of that must be drawn again; whether that stays within bounds. Where
    // the renderer cannot draw a piece as the whole would, nothing is drawn in part: what moves must lie clear of all in front.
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

        LeaveOutRedrawn(frame);
        float drawnAgain = 0;
        foreach (var area in redrawn)
            drawnAgain += (float)area.Width * area.Height;
        return redrawn.Count <= MostAreas && drawnAgain <= MostRedrawn * frame.Window.Width * frame.Window.Height
            && (graphics.DrawsPiecesAsWhole || redrawn.Count == 0 && !freeQuads.Exists(free => free.Within is not null));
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
}
