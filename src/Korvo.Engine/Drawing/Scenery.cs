using Korvo.Engine.Hosting;

namespace Korvo.Engine;

/// <summary>
/// The scenery at the back that stands still, composed once into one opaque picture of the window's size and drawn as one quad.
/// What moves among it is drawn on its own: around each thing that moves, the back is drawn again as it would be without the
/// picture. It is composed again when the window's size or anything in it changes, and when more has stood still a while.
/// </summary>
sealed class Scenery(IGraphics graphics) : IDisposable
{

    // Past this share of the window drawn again around what moves, or so many areas, the picture saves too little.
    const float MostRedrawn = 0.3f;
    const int FramesBetweenLooks = 30;
    const int MostAreas = 400;

    readonly QuadLog composed = new();
    readonly DrawList scratch = new();
    readonly List<int> stills = [];
    readonly List<PixelRect> redrawn = [];
    readonly List<(Vector2 Min, Vector2 Max)> bounds = [];
    ITexture? picture;
    int depth, framesSinceLook;

    /// <summary>Keeps the picture true to the frame.</summary>
    /// <param name="last">The frame before, to tell what stands still.</param>
    /// <returns>Whether it was composed afresh.</returns>
    public bool Update(QuadLog frame, QuadLog last)
    {
        bool holds = picture is not null && Fits(frame);
        if (holds && ++framesSinceLook < FramesBetweenLooks)
            return false;

        framesSinceLook = 0;
        int quads = Plan(frame, last);
        if (holds && stills.Count <= composed.DrawableCount)
            return false;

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
        stills.ForEach(place => composed.Append(frame, place));
        scratch.Clear(frame.Window);
        composed.AddTo(scratch, 0);
        graphics.Draw(scratch, picture);
        if (!Fits(frame))
            Dispose();
        return true;
    }

    /// <summary>Adds the picture and what is drawn again around what moves.</summary>
    /// <returns>How many of the frame's drawables, from the back, it has drawn.</returns>
    public int AddTo(DrawList list, QuadLog frame)
    {
        if (picture is null)
            return 0;

        var (width, height) = (picture.Size.Width, picture.Size.Height);
        list.Add(picture, null, [
            new(new(0, 0), Vector4.One, new(0, 0)), new(new(width, 0), Vector4.One, new(1, 0)),
            new(new(width, height), Vector4.One, new(1, 1)), new(new(0, height), Vector4.One, new(0, 1))], Blend.None);
        foreach (var area in redrawn)
        {
            for (int place = 0; place < depth; place++)
            {
                var (min, max) = bounds[place];
                if (min.X < area.X + area.Width && max.X > area.X && min.Y < area.Y + area.Height && max.Y > area.Y)
                    frame.AddTo(list, place, new Rect(new(area.X, area.Y), new(area.X + area.Width, area.Y + area.Height)));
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
        composed.Clear(default);
    }

    // Whether every drawable of the picture stands in the frame, in the same order and drawn the same; it then finds what moves.
    bool Fits(QuadLog frame)
    {
        if (frame.Window != composed.Window)
            return false;

        int place = -1;
        for (int i = 0; i < composed.DrawableCount; i++)
        {
            int next = frame.PlaceOf(composed.DrawableAt(i));
            if (next <= place || !frame.DrawsAs(next, composed, i))
                return false;
            place = next;
        }

        depth = place + 1;
        bounds.Clear();
        redrawn.Clear();
        for (int i = 0, still = 0; i < depth; i++)
        {
            bounds.Add(frame.PixelBounds(i));
            if (still < composed.DrawableCount && frame.DrawableAt(i) == composed.DrawableAt(still))
                still++;
            else
            {
                // Each quad on its own, as the sparks and petals of a weather lie far apart.
                for (int quad = frame.FirstQuadOf(i); quad < frame.FirstQuadOf(i + 1) && redrawn.Count <= MostAreas; quad++)
                    Redraw(frame.QuadBounds(quad), frame.Window);
            }
        }

        return redrawn.Count <= MostAreas
            && redrawn.Sum(area => (float)area.Width * area.Height) <= MostRedrawn * frame.Window.Width * frame.Window.Height;
    }

    // Finds the drawables, from the back, that drew in the frame before just as now, up to where what moves among them would
    // cover too much; gives their count of quads.
    int Plan(QuadLog frame, QuadLog last)
    {
        stills.Clear();
        float moving = 0, most = MostRedrawn * frame.Window.Width * frame.Window.Height;
        int quads = 0, areas = 0;
        for (int place = 0; place < frame.DrawableCount; place++)
        {
            int before = last.PlaceOf(frame.DrawableAt(place));
            if (before >= 0 && frame.DrawsAs(place, last, before))
            {
                stills.Add(place);
                quads += frame.FirstQuadOf(place + 1) - frame.FirstQuadOf(place);
                continue;
            }

            for (int quad = frame.FirstQuadOf(place); quad < frame.FirstQuadOf(place + 1); quad++, areas++)
            {
                var (low, high) = frame.QuadBounds(quad);
                moving += Math.Max(0, high.X - low.X) * Math.Max(0, high.Y - low.Y);
            }

            var (min, max) = frame.PixelBounds(place);
            if (moving > most || areas > MostAreas)
                break;
        }

        return quads;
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
            if (area.X < other.X + other.Width && other.X < area.X + area.Width && area.Y < other.Y + other.Height && other.Y < area.Y + area.Height)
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
