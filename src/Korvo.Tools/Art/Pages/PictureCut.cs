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

    public static SvgPicture Prepare(SvgPicture picture)
    {
        if (picture.IsOpaque)
            return picture with { Opaque = PictureEntry.Whole };

        using var bitmap = picture.Render(1);
        return picture.Slice == default ? Trim(picture, bitmap) : picture with { Opaque = OpaqueMiddle(picture, bitmap) };
    }

    // The middle of a sliced picture stretches; the engine needs to know only whether all of it is opaque.
    static Vector4 OpaqueMiddle(SvgPicture picture, SKBitmap bitmap)
    {
        var slice = picture.Slice;
        int left = (int)MathF.Ceiling(slice.X), top = (int)MathF.Ceiling(slice.Y);
        int right = bitmap.Width - (int)MathF.Ceiling(slice.Z), bottom = bitmap.Height - (int)MathF.Ceiling(slice.W);
        var pixels = bitmap.GetPixelSpan();
        for (int y = top; y < bottom; y++)
        {
            for (int x = left; x < right; x++)
            {
                if (pixels[(y * bitmap.Width + x) * 4 + 3] < 255)
                    return default;
            }
        }

        return new Vector4(slice.X, slice.Y, picture.Size.X - slice.Z, picture.Size.Y - slice.W) / new Vector4(picture.Size, picture.Size.X, picture.Size.Y);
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
