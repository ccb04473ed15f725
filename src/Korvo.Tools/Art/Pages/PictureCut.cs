using Korvo.Engine;
using SkiaSharp;

namespace Korvo.Tools.Art;

/// <summary>
/// Finds what of a picture need not be drawn: its clear margins, which are left off its page, and the part that is opaque, which
/// hides what lies behind it.
/// </summary>
public static class PictureCut
{
    // Cut edges stay on the grid of the pages, so that every pixel lies where it would on the whole picture.
    const int Grid = 3;

    // Less saved than this is not worth the cut.
    const float MostKept = 0.85f;

    // An opaque box smaller than this share of the picture hides too little to be worth the looking.
    const float LeastOpaque = 0.2f;

    public static SvgPicture Prepare(SvgPicture picture)
    {
        if (picture.IsOpaque)
            return picture with { Opaque = PictureEntry.Whole };

        using var bitmap = picture.Render(1);
        return picture.Slice == default
            ? Trim(picture, bitmap) with { Opaque = OpaqueBox(bitmap) }
            : picture with { Opaque = OpaqueMiddle(picture, bitmap) };
    }

    // The middle of a sliced picture stretches evenly, so an opaque box within it stays one however the picture is stretched.
    static Vector4 OpaqueMiddle(SvgPicture picture, SKBitmap bitmap)
    {
        var slice = picture.Slice;
        int left = (int)MathF.Ceiling(slice.X), top = (int)MathF.Ceiling(slice.Y);
        int right = bitmap.Width - (int)MathF.Ceiling(slice.Z), bottom = bitmap.Height - (int)MathF.Ceiling(slice.W);
        return OpaqueBox(bitmap, new SKRectI(left, top, right, bottom));
    }

    // The largest upright box of wholly opaque pixels, a pixel in from its edges for the smoothing of other sizes, as parts of
    // the picture; none when it is small. Each row keeps, for each column, how many opaque pixels stand above and in it; the
    // widest box under each such height is found with a stack of rising heights.
    static Vector4 OpaqueBox(SKBitmap bitmap, SKRectI? within = null)
    {
        var pixels = bitmap.GetPixelSpan();
        var part = within ?? new SKRectI(0, 0, bitmap.Width, bitmap.Height);
        int width = part.Width, height = part.Height;
        if (width <= 0 || height <= 0)
            return default;

        var heights = new int[width + 1];
        var rising = new Stack<int>();
        (long area, int left, int top, int right, int bottom) best = default;
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
                heights[x] = pixels[((part.Top + y) * bitmap.Width + part.Left + x) * 4 + 3] == 255 ? heights[x] + 1 : 0;

            rising.Clear();
            for (int x = 0; x <= width; x++)
            {
                while (rising.Count > 0 && heights[rising.Peek()] >= heights[x])
                {
                    int tall = heights[rising.Pop()], from = rising.Count > 0 ? rising.Peek() + 1 : 0;
                    long area = (long)tall * (x - from);
                    if (area > best.area)
                        best = (area, from, y + 1 - tall, x, y + 1);
                }

                rising.Push(x);
            }
        }

        // A box that reaches a side of the middle of a sliced picture keeps to it, as the middle's edge lies inside the ink.
        var (_, l, t, r, b) = best;
        bool isMiddle = within is not null;
        (l, t, r, b) = (l > 0 || !isMiddle ? l + 1 : l, t > 0 || !isMiddle ? t + 1 : t, r < width || !isMiddle ? r - 1 : r,
            b < height || !isMiddle ? b - 1 : b);
        if (r <= l || b <= t || (float)(r - l) * (b - t) < LeastOpaque * width * height)
            return default;

        return new Vector4(part.Left + l, part.Top + t, part.Left + r, part.Top + b)
            / new Vector4(bitmap.Width, bitmap.Height, bitmap.Width, bitmap.Height);
    }

    static SvgPicture Trim(SvgPicture picture, SKBitmap bitmap)
    {
        var pixels = bitmap.GetPixelSpan();
        int width = bitmap.Width, left = width, top = bitmap.Height, right = 0, bottom = 0;
        for (int i = 3; i < pixels.Length; i += 4)
        {
            if (pixels[i] > 0)
                (left, top, right, bottom) = (Math.Min(left, i / 4 % width), Math.Min(top, i / 4 / width), Math.Max(right, i / 4 % width), i / 4 / width);
        }

        // A clear pixel and more is kept all round, so that smooth sampling at the cut meets what it met before.
        var ink = new SKRect(Down(left - 1), Down(top - 1), Up(right + 2), Up(bottom + 2));
        var kept = SKRect.Intersect(SKRect.Create(picture.Size.X, picture.Size.Y), ink);
        if (left > right || kept.Width * kept.Height > MostKept * picture.Size.X * picture.Size.Y)
            return picture;

        kept.Offset(picture.Area.Left, picture.Area.Top);
        return picture with { Area = kept, Uncut = picture.Area };

        static float Down(int at) => MathF.Floor(at / (float)Grid) * Grid;

        static float Up(int at) => MathF.Ceiling(at / (float)Grid) * Grid;
    }
}
