using Korvo.Engine.Hosting;

namespace Korvo.Platform;

/// <summary>
/// SDL's software renderer blits a stretched picture that the clip cuts from a part of it rounded to whole texels, which shifts
/// its pixels: an area drawn again there takes in each such picture whole, as where a whole frame is drawn.
/// </summary>
static class StretchedPictures
{
    public static PixelRect TakingWhole(DrawList list, PixelRect area)
    {
        var vertices = list.Vertices;
        for (bool isGrown = true; isGrown;)
        {
            isGrown = false;
            foreach (var batch in list.Batches)
            {
                if (batch.Texture is not SdlTexture texture)
                    continue;

                for (int quad = batch.FirstQuad; quad < batch.FirstQuad + batch.QuadCount; quad++)
                {
                    if (StretchedBox(vertices.Slice(quad * 4, 4), texture.Size) is not { } box || box.Intersect(area) is not { } part
                        || part == box)
                        continue;

                    area = area.Union(box);
                    isGrown = true;
                }
            }
        }

        return area;
    }

    // The pixels of an upright picture of one colour, drawn as a box, where it is stretched.
    static PixelRect? StretchedBox(ReadOnlySpan<Vertex> c, PixelSize texels)
    {
        if (!Quads.IsUpright(c[0].Position, c[1].Position, c[2].Position, c[3].Position, 0.01f)
            || !Quads.IsUpright(c[0].TexturePoint, c[1].TexturePoint, c[2].TexturePoint, c[3].TexturePoint, 1e-6f)
            || !Quads.IsOneColour(c))
            return null;

        Vector2 low = Vector2.Round(Vector2.Min(c[0].Position, c[2].Position)), high = Vector2.Round(Vector2.Max(c[0].Position, c[2].Position));
        var part = Vector2.Abs(c[2].TexturePoint - c[0].TexturePoint) * new Vector2(texels.Width, texels.Height);
        var size = high - low;
        if (size.X <= 0 || size.Y <= 0 || MathF.Abs(part.X - size.X) < 0.01f && MathF.Abs(part.Y - size.Y) < 0.01f)
            return null;
        return new PixelRect((int)low.X, (int)low.Y, (int)size.X, (int)size.Y);
    }
}
