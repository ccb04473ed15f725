using Korvo.Engine.Hosting;

namespace Korvo.Engine;

/// <summary>
/// Cuts a quad to an upright rectangle, keeping each corner's colour and picture point true to where it lies, so that the quad
/// drawn in pieces shows what the whole showed there. The result is a fan of quads from its first corner.
/// </summary>
static class PolygonCut
{
    /// <summary>The most quads that one cut gives.</summary>
    public const int MostQuads = 3;

    /// <summary>Cuts a quad to an area of the window; gives how many quads were written.</summary>
    public static int Cut(ReadOnlySpan<Vertex> quad, Rect area, Span<Vertex> quads)
    {
        Span<Vertex> a = stackalloc Vertex[12], b = stackalloc Vertex[12];
        quad.CopyTo(a);
        int count = Edge(a[..quad.Length], b, 0, area.Min.X, 1);
        count = Edge(b[..count], a, 0, area.Max.X, -1);
        count = Edge(a[..count], b, 1, area.Min.Y, 1);
        count = Edge(b[..count], a, 1, area.Max.Y, -1);

        int written = 0;
        for (int i = 1; i + 1 < count; i += 2, written++)
        {
            quads[written * 4] = a[0];
            quads[written * 4 + 1] = a[i];
            quads[written * 4 + 2] = a[i + 1];
            quads[written * 4 + 3] = a[Math.Min(i + 2, count - 1)];
        }

        return written;
    }

    /// <summary>Cuts a quad to a part of its picture.</summary>
    public static int Cut(ReadOnlySpan<Corner> quad, Rect part, Span<Corner> quads)
    {
        // The picture point is what is cut, so it stands in the vertex's place for a while.
        Span<Vertex> asVertices = stackalloc Vertex[4], cut = stackalloc Vertex[MostQuads * 4];
        for (int i = 0; i < 4; i++)
            asVertices[i] = new(quad[i].PicturePoint, ToVector(quad[i].Color), quad[i].Position);
        int count = Cut(asVertices, part, cut);
        for (int i = 0; i < count * 4; i++)
            quads[i] = new(cut[i].TexturePoint, new(cut[i].Color.X, cut[i].Color.Y, cut[i].Color.Z, cut[i].Color.W), cut[i].Position);
        return count;
    }

    static Vector4 ToVector(Color c) => new(c.R, c.G, c.B, c.A);

    // Keeps the side of one edge on which (point - edge) * side is not negative.
    static int Edge(ReadOnlySpan<Vertex> polygon, Span<Vertex> into, int axis, float edge, float side)
    {
        int count = 0;
        for (int i = 0; i < polygon.Length; i++)
        {
            Vertex from = polygon[i], to = polygon[(i + 1) % polygon.Length];
            float d0 = (from.Position[axis] - edge) * side, d1 = (to.Position[axis] - edge) * side;
            if (d0 >= 0)
                into[count++] = from;
            if (d0 >= 0 != d1 >= 0)
            {
                float p = d0 / (d0 - d1);
                into[count++] = new(Vector2.Lerp(from.Position, to.Position, p), Vector4.Lerp(from.Color, to.Color, p),
                    Vector2.Lerp(from.TexturePoint, to.TexturePoint, p));
            }
        }

        return count;
    }
}
