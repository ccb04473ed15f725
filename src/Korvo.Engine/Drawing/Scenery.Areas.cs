using Korvo.Engine.Hosting;

namespace Korvo.Engine;

/// <summary>What moves is drawn only where nothing opaque hides it, and what lies over it is drawn again in its box.</summary>
sealed partial class Scenery
{
    void AddArea(DrawList list, QuadLog frame, PixelRect area)
    {
        int start = FrontCover(area);
        if (start >= depth)
            return;

        var (left, top, right, bottom) = (area.X, area.Y, area.X + area.Width, area.Y + area.Height);
        int place = Math.Max(start, 0);
        if (Widest(frame, area, place, isBack: true) is { } back)
        {
            AddPart(list, back.Picture, area, Vector4.One);
            place = back.To;
        }
        else if (start < 0 && !isBackOpaque)
            AddPart(list, null, area, Black);

        // A band's picture stands for all of it, even from within: where a thing of it hides all behind, so does the picture.
        // It is taken where it fills fewer pixels than the things it holds.
        for (bool isFirst = true; place < depth; place++, isFirst = false)
        {
            if (Widest(frame, area, place, isBack: false, isFirst) is { } band)
            {
                var part = Within(band.Bounds, area);
                if (part is null || part.Value.Width * part.Value.Height < FilledBy(band, place, area))
                {
                    if (part is { } over)
                        AddPart(list, band.Picture, over, Vector4.One, Blend.Over);
                    place = band.To - 1;
                    continue;
                }
            }

            var (min, max) = bounds[place];
            if (min.X < right && max.X > left && min.Y < bottom && max.Y > top)
                frame.AddTo(list, place, new Rect(new(left, top), new(right, bottom)));
        }
    }

    // Of the bands that begin at a place, or hold it where the area begins there, and whose pictures hold in the area, the one
    // that reaches furthest to the front.
    Band? Widest(QuadLog frame, PixelRect area, int place, bool isBack, bool isFirst = true)
    {
        Band? widest = null;
        foreach (var band in bands)
        {
            bool begins = band.From == place || isFirst && band.From < place;
            if (band.IsTrue && band.IsBack == isBack && begins && band.To > place && band.To > (widest?.To ?? 0)
                && IsClear(frame, area, place, band.To))
                widest = band;
        }

        return widest;
    }

    // Whether nothing but the still things of the picture draws in an area between two places.
    bool IsClear(QuadLog frame, PixelRect area, int from, int to)
    {
        for (int place = from; place < to; place++)
        {
            if (isStill[place])
                continue;

            for (int quad = frame.FirstQuadOf(place); quad < frame.FirstQuadOf(place + 1); quad++)
            {
                var (min, max) = frame.QuadBounds(quad);
                if (min.X < area.X + area.Width && max.X > area.X && min.Y < area.Y + area.Height && max.Y > area.Y)
                    return false;
            }
        }

        return true;
    }

    // A quad that lies wholly in an area drawn again is drawn there, over an opaque start: drawn over the picture first, as
    // where a bird flies behind a veil over all the window, it would only be hidden again.
    void LeaveOutRedrawn(QuadLog frame)
    {
        int kept = 0;
        for (int i = 0; i < freeQuads.Count; i++)
        {
            var (quad, within) = freeQuads[i];
            var (min, max) = within is { } part ? (part.Min, part.Max) : frame.QuadBounds(quad);
            bool isRedrawn = false;
            foreach (var area in redrawn)
            {
                isRedrawn |= area.X <= min.X && area.Y <= min.Y && area.X + area.Width >= max.X && area.Y + area.Height >= max.Y;
            }

            if (!isRedrawn)
                freeQuads[kept++] = freeQuads[i];
        }

        freeQuads.RemoveRange(kept, freeQuads.Count - kept);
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

    void FindCovers(QuadLog frame)
    {
        covers.Clear();
        for (int place = 0; place < frame.DrawableCount; place++)
        {
            if (frame.CoverOf(place) is { } cover)
                covers.Add((place, cover));
        }
    }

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
