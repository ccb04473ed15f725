using Korvo.Engine.Hosting;

namespace Korvo.Platform;

/// <summary>The four corners of each picture in a draw list, as SDL's renderer is given them.</summary>
static class Quads
{
    /// <summary>The two triangles of a quad, by its corners.</summary>
    public static readonly int[] Corners = [0, 1, 2, 0, 2, 3];

    /// <summary>Corners in order round an upright box, either way.</summary>
    public static bool IsUpright(Vector2 a, Vector2 b, Vector2 c, Vector2 d, float tolerance) =>
        Near(a.X, d.X, tolerance) && Near(b.X, c.X, tolerance) && Near(a.Y, b.Y, tolerance) && Near(c.Y, d.Y, tolerance)
        || Near(a.X, b.X, tolerance) && Near(c.X, d.X, tolerance) && Near(a.Y, d.Y, tolerance) && Near(b.Y, c.Y, tolerance);

    public static bool Near(float a, float b, float tolerance) => MathF.Abs(a - b) <= tolerance;

    public static bool IsOneColour(ReadOnlySpan<Vertex> c) => c[0].Color == c[1].Color && c[0].Color == c[2].Color && c[0].Color == c[3].Color;
}
