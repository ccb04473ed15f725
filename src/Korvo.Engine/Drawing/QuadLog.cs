using System.Runtime.InteropServices;
using Korvo.Engine.Hosting;

namespace Korvo.Engine;

/// <summary>One frame's quads in drawing order, with the drawable that made each run of them.</summary>
sealed class QuadLog
{
    readonly List<Vertex> vertices = [];
    readonly List<(ITexture? Texture, PixelRect? Clip, Blend Blend)> looks = [];
    readonly List<(Drawable Drawable, int FirstQuad, PixelRect? Cover)> drawables = [];
    readonly Dictionary<Drawable, int> places = [];

    public PixelSize Window { get; private set; }

    public int DrawableCount => drawables.Count;

    public int QuadCount => looks.Count;


    public void Clear(PixelSize window)
    {
        Window = window;
        vertices.Clear();
        looks.Clear();
        drawables.Clear();
        places.Clear();
    }

    /// <param name="cover">Pixels that it fills wholly opaque, hiding all behind them.</param>
    public void Begin(Drawable drawable, PixelRect? cover = null)
    {
        places[drawable] = drawables.Count;
        drawables.Add((drawable, looks.Count, cover));
    }

    /// <summary>The pixels that a drawable fills wholly opaque, if it is known to.</summary>
    public PixelRect? CoverOf(int place) => drawables[place].Cover;

    public (ITexture? Texture, PixelRect? Clip, Blend Blend) LookOf(int quad) => looks[quad];

    public Drawable DrawableAt(int place) => drawables[place].Drawable;

    /// <summary>Where a drawable stands in the order, or -1.</summary>
    public int PlaceOf(Drawable drawable) => places.GetValueOrDefault(drawable, -1);

    /// <summary>Whether a drawable draws the same as one of the other log.</summary>
    public bool DrawsAs(int place, QuadLog other, int otherPlace)
    {
        int first = FirstQuadOf(place), count = FirstQuadOf(place + 1) - first;
        int otherFirst = other.FirstQuadOf(otherPlace);
        if (count != other.FirstQuadOf(otherPlace + 1) - otherFirst)
            return false;

        for (int quad = 0; quad < count; quad++)
        {
            if (looks[first + quad] != other.looks[otherFirst + quad])
                return false;
        }

        return CollectionsMarshal.AsSpan(vertices).Slice(first * 4, count * 4).SequenceEqual(
            CollectionsMarshal.AsSpan(other.vertices).Slice(otherFirst * 4, count * 4));
    }

    /// <summary>Whether a quad draws the same as one of the other log.</summary>
    public bool QuadDrawsAs(int quad, QuadLog other, int otherQuad) =>
        looks[quad] == other.looks[otherQuad] && CollectionsMarshal.AsSpan(vertices).Slice(quad * 4, 4).SequenceEqual(
            CollectionsMarshal.AsSpan(other.vertices).Slice(otherQuad * 4, 4));

    /// <summary>The pixels that a drawable's quads may touch.</summary>
    public (Vector2 Min, Vector2 Max) PixelBounds(int place) => BoundsOf(FirstQuadOf(place), FirstQuadOf(place + 1));

    /// <summary>The pixels that a quad may touch.</summary>
    public (Vector2 Min, Vector2 Max) QuadBounds(int quad) => BoundsOf(quad, quad + 1);

    (Vector2 Min, Vector2 Max) BoundsOf(int firstQuad, int endQuad)
    {
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        var corners = CollectionsMarshal.AsSpan(vertices);
        for (int i = firstQuad * 4; i < endQuad * 4; i++)
            (min, max) = (Vector2.Min(min, corners[i].Position), Vector2.Max(max, corners[i].Position));
        return (min, max);
    }

    /// <summary>Copies a drawable of another log to the end of this one.</summary>
    public void Append(QuadLog other, int place)
    {
        Begin(other.DrawableAt(place), other.CoverOf(place));
        int first = other.FirstQuadOf(place), count = other.FirstQuadOf(place + 1) - first;
        looks.AddRange(CollectionsMarshal.AsSpan(other.looks).Slice(first, count));
        vertices.AddRange(CollectionsMarshal.AsSpan(other.vertices).Slice(first * 4, count * 4));
    }

    /// <summary>Copies a drawable's quads into a draw list, cut to an area.</summary>
    public void AddTo(DrawList list, int place, Rect within)
    {
        for (int quad = FirstQuadOf(place); quad < FirstQuadOf(place + 1); quad++)
            AddQuadTo(list, quad, within);
    }

    /// <summary>Copies a quad into a draw list, cut to an area.</summary>
    public void AddQuadTo(DrawList list, int quad, Rect within)
    {
        Span<Vertex> pieces = stackalloc Vertex[PolygonCut.MostQuads * 4];
        var (texture, clip, blend) = looks[quad];
        int count = PolygonCut.Cut(CollectionsMarshal.AsSpan(vertices).Slice(quad * 4, 4), within, pieces);
        for (int piece = 0; piece < count; piece++)
            list.Add(texture, clip, pieces.Slice(piece * 4, 4), blend);
    }

    public void Add(ITexture? texture, PixelRect? clip, ReadOnlySpan<Vertex> quad, Blend blend)
    {
        vertices.AddRange(quad);
        looks.Add((texture, clip, blend));
    }

    /// <summary>The first quad of a drawable, or the end for the count.</summary>
    public int FirstQuadOf(int place) => place < drawables.Count ? drawables[place].FirstQuad : looks.Count;

    /// <summary>How many drawables from the back draw just as they do in the other log.</summary>
    public int SameStart(QuadLog other)
    {
        if (Window != other.Window)
            return 0;

        int count = Math.Min(drawables.Count, other.drawables.Count), same = 0;
        while (same < count && drawables[same].Drawable == other.drawables[same].Drawable
            && FirstQuadOf(same + 1) - FirstQuadOf(same) == other.FirstQuadOf(same + 1) - other.FirstQuadOf(same))
            same++;

        // Of those with the same drawables and counts of quads, the ones before the first quad that differs.
        int differs = FirstDifference(other, FirstQuadOf(same));
        while (same > 0 && FirstQuadOf(same) > differs)
            same--;
        return same;
    }

    /// <summary>Both draw the same.</summary>
    public bool IsSameAs(QuadLog other) =>
        Window == other.Window && drawables.Count == other.drawables.Count && looks.Count == other.looks.Count
        && SameStart(other) == drawables.Count;

    /// <summary>Copies the quads from one on, up to another or to the end, into a draw list.</summary>
    public void AddTo(DrawList list, int firstQuad, int endQuad = int.MaxValue)
    {
        var corners = CollectionsMarshal.AsSpan(vertices);
        for (int quad = firstQuad; quad < Math.Min(endQuad, looks.Count); quad++)
        {
            var (texture, clip, blend) = looks[quad];
            list.Add(texture, clip, corners.Slice(quad * 4, 4), blend);
        }
    }

    // The first of the given quads that differs, or their count.
    int FirstDifference(QuadLog other, int quads)
    {
        for (int quad = 0; quad < quads; quad++)
        {
            if (looks[quad] != other.looks[quad])
                return quad;
        }

        var mine = MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(vertices)[..(quads * 4)]);
        var theirs = MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(other.vertices)[..(quads * 4)]);
        int differs = mine.CommonPrefixLength(theirs);
        return differs == mine.Length ? quads : differs / (4 * Marshal.SizeOf<Vertex>());
    }
}
