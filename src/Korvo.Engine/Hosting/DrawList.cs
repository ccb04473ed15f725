using System.Runtime.InteropServices;

namespace Korvo.Engine.Hosting;

/// <summary>A corner of a quad: a pixel (y down), a colour with its alpha multiplied in, and a texture point from 0 to 1.</summary>
/// <remarks>A colour with light but no alpha adds to what lies behind it.</remarks>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector2 Position, Vector4 Color, Vector2 TexturePoint);

/// <summary>How a quad's pixels meet what lies behind them.</summary>
public enum Blend
{
    /// <summary>Laid over it by their alpha, which is multiplied in.</summary>
    Over,

    /// <summary>Every pixel is opaque, so they replace it.</summary>
    None,

    /// <summary>Their light is added to it: the vertices' alpha is 0.</summary>
    Add,
}

/// <summary>A run of quads drawn with one call. No texture means plain colour.</summary>
public readonly record struct DrawBatch(ITexture? Texture, PixelRect? Clip, Blend Blend, int FirstQuad, int QuadCount);

/// <summary>One frame's quads, four vertices each in order round the quad.</summary>
/// <remarks>
/// Quads are added back to front. Each joins the earliest batch of its texture that is not drawn before something it overlaps,
/// so letters and pictures that alternate all over the screen still need few calls.
/// </remarks>
public sealed class DrawList
{
    const int Columns = 96, Rows = 54;

    readonly List<Vertex> vertices = [];
    readonly List<DrawBatch> batches = [];
    readonly List<List<Vertex>> verticesByBatch = [];

    // For each cell of a coarse grid over the window, the last batch that draws in it.
    readonly int[] lastBatchIn = new int[Columns * Rows];
    Vector2 cellsPerPixel = new(1 / 20f);
    bool isJoined;
    PixelSize window;

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(Joined().vertices);

    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(Joined().batches);

    /// <summary>The pixels that its quads fill, each as often as it is filled.</summary>
    public float Area
    {
        get
        {
            var corners = Vertices;
            float area = 0;
            foreach (var batch in Batches)
            {
                for (int quad = batch.FirstQuad; quad < batch.FirstQuad + batch.QuadCount; quad++)
                    area += AreaOf(corners.Slice(quad * 4, 4), batch.Clip ?? new PixelRect(0, 0, window.Width, window.Height));
            }

            return area;
        }
    }

    /// <summary>Fills this list with the quads of another, cut to the window: for renderers that go wrong on corners outside it.</summary>
    public void CutToWindow(DrawList other, PixelSize window)
    {
        Clear(window);
        var corners = other.Vertices;
        Span<Vertex> pieces = stackalloc Vertex[PolygonCut.MostQuads * 4];
        var area = new Rect(Vector2.Zero, new(window.Width, window.Height));
        foreach (var batch in other.Batches)
        {
            for (int quad = batch.FirstQuad; quad < batch.FirstQuad + batch.QuadCount; quad++)
            {
                var corner = corners.Slice(quad * 4, 4);
                bool isInside = true;
                foreach (var vertex in corner)
                    isInside &= area.Contains(vertex.Position);
                int count = isInside ? 1 : PolygonCut.Cut(corner, area, pieces);
                for (int piece = 0; piece < count; piece++)
                    Add(batch.Texture, batch.Clip, isInside ? corner : pieces.Slice(piece * 4, 4), batch.Blend);
            }
        }
    }

    public void Clear(PixelSize window)
    {
        this.window = window;
        cellsPerPixel = new Vector2(Columns, Rows) / new Vector2(window.Width, window.Height);
        verticesByBatch.ForEach(static list => list.Clear());
        batches.Clear();
        Array.Clear(lastBatchIn);
        isJoined = false;
    }

    public void Add(ITexture? texture, PixelRect? clip, ReadOnlySpan<Vertex> quad, Blend blend = Blend.Over)
    {
        var (left, top) = CellOf(
            Vector2.Min(Vector2.Min(quad[0].Position, quad[1].Position), Vector2.Min(quad[2].Position, quad[3].Position)));
        var (right, bottom) =
            CellOf(Vector2.Max(Vector2.Max(quad[0].Position, quad[1].Position), Vector2.Max(quad[2].Position, quad[3].Position)));
        int batch = 0;
        for (int row = top; row <= bottom; row++)
        {
            foreach (int last in lastBatchIn.AsSpan(row * Columns + left, right - left + 1))
                batch = Math.Max(batch, last);
        }

        while (batch < batches.Count
            && (batches[batch].Texture != texture || batches[batch].Clip != clip || batches[batch].Blend != blend))
            batch++;
        if (batch == batches.Count)
            batches.Add(new DrawBatch(texture, clip, blend, 0, 0));
        if (batch == verticesByBatch.Count)
            verticesByBatch.Add([]);

        verticesByBatch[batch].AddRange(quad);
        for (int row = top; row <= bottom; row++)
            lastBatchIn.AsSpan(row * Columns + left, right - left + 1).Fill(batch);
        isJoined = false;
    }

    // A quad is taken as no larger than its bounds within the clip, or the window.
    static float AreaOf(ReadOnlySpan<Vertex> quad, PixelRect clip)
    {
        float twice = 0;
        for (int i = 0; i < 4; i++)
        {
            Vector2 a = quad[i].Position, b = quad[(i + 1) % 4].Position;
            twice += a.X * b.Y - b.X * a.Y;
        }

        float area = MathF.Abs(twice) / 2;
        var (x, y, width, height) = clip;
        var min = Vector2.Max(Vector2.Min(Vector2.Min(quad[0].Position, quad[1].Position), Vector2.Min(quad[2].Position, quad[3].Position)), new(x, y));
        var max = Vector2.Min(Vector2.Max(Vector2.Max(quad[0].Position, quad[1].Position), Vector2.Max(quad[2].Position, quad[3].Position)), new(x + width, y + height));
        return MathF.Min(area, Math.Max(0, max.X - min.X) * Math.Max(0, max.Y - min.Y));
    }

    (int Column, int Row) CellOf(Vector2 pixel) =>
        (Math.Clamp((int)(pixel.X * cellsPerPixel.X), 0, Columns - 1), Math.Clamp((int)(pixel.Y * cellsPerPixel.Y), 0, Rows - 1));

    DrawList Joined()
    {
        if (isJoined)
            return this;

        isJoined = true;
        vertices.Clear();
        for (int i = 0; i < batches.Count; i++)
        {
            batches[i] = batches[i] with { FirstQuad = vertices.Count / 4, QuadCount = verticesByBatch[i].Count / 4 };
            vertices.AddRange(CollectionsMarshal.AsSpan(verticesByBatch[i]));
        }

        return this;
    }
}
