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

    static readonly Vector4 Black = new(0, 0, 0, 1);

    readonly QuadLog composed = new();
    readonly DrawList scratch = new();
    readonly List<(Vector2 Min, Vector2 Max)> bounds = [];
    readonly List<bool> isStill = [];
    readonly List<int> freeQuads = [];
    readonly List<PixelRect> redrawn = [];
    readonly List<(Vector2 Min, Vector2 Max)> changed = [];
    ITexture? picture;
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
            Dispose();
            framesSinceLook = wasLasting ? FramesBetweenLooks - 2 : 0;
        }

        wasLasting = framesHeld >= FramesBetweenLooks;

        if (++framesSinceLook < FramesBetweenLooks)
            return false;

        framesSinceLook = 0;
        bool hasChanged = changed.Count > 0;
        int stills = Plan(frame, last, out int quads);
        if (holds && stills <= composed.DrawableCount && !hasChanged)
        {
            Fits(frame);
            return false;
        }

        // Where one quad would stand for one, nothing is saved.
        if (quads < 2)
        {
            Dispose();
            return false;
        }

        if (picture?.Size != frame.Window)
        {
            picture?.Dispose();
            picture = graphics.CreateCanvas(frame.Window);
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
        return true;
    }

    /// <summary>Adds the picture, what moves among it, and what is drawn again around that.</summary>
    /// <returns>How many of the frame's drawables, from the back, it has drawn.</returns>
    public int AddTo(DrawList list, QuadLog frame)
    {
        if (picture is null)
            return 0;

        var (width, height) = (picture.Size.Width, picture.Size.Height);
        list.Add(picture, null, [
            new(new(0, 0), Vector4.One, new(0, 0)), new(new(width, 0), Vector4.One, new(1, 0)),
            new(new(width, height), Vector4.One, new(1, 1)), new(new(0, height), Vector4.One, new(0, 1))], Blend.None);
        foreach (int quad in freeQuads)
            frame.AddTo(list, quad, quad + 1);

        // Drawn again in order, from black unless an opaque backdrop begins it.
        foreach (var area in redrawn)
        {
            var (left, top, right, bottom) = (area.X, area.Y, area.X + area.Width, area.Y + area.Height);
            if (!isBackOpaque)
            {
                list.Add(null, null, [
                    new(new(left, top), Black, default), new(new(right, top), Black, default),
                    new(new(right, bottom), Black, default), new(new(left, bottom), Black, default)], Blend.None);
            }

            for (int place = 0; place < depth; place++)
            {
                var (min, max) = bounds[place];
                if (min.X < right && max.X > left && min.Y < bottom && max.Y > top)
                    frame.AddTo(list, place, new Rect(new(left, top), new(right, bottom)));
            }
        }

        return depth;
    }

    public void Dispose()
    {
        picture?.Dispose();
        picture = null;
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
        int place = -1;
        for (int i = 0; i < composed.DrawableCount; i++)
        {
            int next = frame.PlaceOf(composed.DrawableAt(i));
            if (next >= 0 && next <= place)
                return false;

            bool isSame = next >= 0 && frame.DrawsAs(next, composed, i);
            if (!isSame)
                changed.Add(composed.PixelBounds(i));
            if (next < 0)
                continue;

            while (isStill.Count < next)
                isStill.Add(false);
            isStill.Add(isSame);
            place = next;
        }

        return Measure(frame, place + 1);
    }

    // Takes as scenery the drawables that drew in the frame before just as now, from the back as deep as what moves among them
    // lets; gives their count, and that of their quads.
    int Plan(QuadLog frame, QuadLog last, out int quads)
    {
        changed.Clear();
        isStill.Clear();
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
        // where something in front of it is in the picture, all is drawn again.
        for (int place = 0; place < end && redrawn.Count <= MostAreas; place++)
        {
            for (int quad = frame.FirstQuadOf(place); !isStill[place] && quad < frame.FirstQuadOf(place + 1); quad++)
            {
                freeQuads.Add(quad);
                RedrawWhereCovered(place, frame.QuadBounds(quad), frame.Window);
            }
        }

        float drawnAgain = 0;
        foreach (var area in redrawn)
            drawnAgain += (float)area.Width * area.Height;
        return redrawn.Count <= MostAreas && drawnAgain <= MostRedrawn * frame.Window.Width * frame.Window.Height;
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

    // Areas that overlap are joined, so that nothing is drawn twice over in one.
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
                redrawn.RemoveAt(i);
                int left = Math.Min(area.X, other.X), top = Math.Min(area.Y, other.Y);
                area = new PixelRect(left, top, Math.Max(area.X + area.Width, other.X + other.Width) - left,
                    Math.Max(area.Y + area.Height, other.Y + other.Height) - top);
                i = redrawn.Count;
            }
        }

        redrawn.Add(area);
    }
}
