/*
 * Renders pictures, lays them out in rows and saves the sheet as a PNG. Save measures each picture
 * with its label and has Arrange place the boxes before it draws; FittingScale works out a scale
 * that can be passed to Save.
 */
using SkiaSharp;

namespace Korvo.Tools.Art;

/// <summary>Pictures in rows, each above its name. A single picture stands alone.</summary>
public static class ContactSheet
{
    const int Width = 2000;
    const int Gap = 8;
    const int LabelHeight = 18;

    public static void Save(IReadOnlyList<SvgPicture> pictures, float scale, SKColor background, string file)
    {
        // Rendering runs in parallel, but the order must hold, as bitmaps, labels and boxes are
        // paired by position.
        var bitmaps = pictures.AsParallel().AsOrdered().Select(picture => picture.Render(scale)).ToList();
        string[] labels = [.. pictures.Select(picture => pictures.Count == 1 ? "" : Path.GetFileName(picture.Name))];
        using var font = new SKFont(PackagedTypeface.Provider.Nearest(600), 13);
        var boxes = bitmaps is [var only]
            ? [SKRectI.Create(only.Info.Size)]
            : Arrange(bitmaps.Zip(labels, (bitmap, label) =>
                new SKSizeI(Math.Max(bitmap.Width, (int)font.MeasureText(label)), bitmap.Height + LabelHeight)));

        using var sheet = new SKBitmap(boxes.Max(box => box.Right), boxes.Max(box => box.Bottom));
        using var canvas = new SKCanvas(sheet);
        using var ink = new SKPaint { Color = background.Green > 150 ? SKColors.Black : SKColors.White, IsAntialias = true };
        canvas.Clear(background);
        foreach (var (bitmap, label, box) in bitmaps.Zip(labels, boxes))
        {
            using var image = SKImage.FromBitmap(bitmap);
            canvas.DrawImage(image, box.Left + (box.Width - bitmap.Width) / 2, box.Top, SKSamplingOptions.Default);
            canvas.DrawText(label, box.MidX, box.Bottom - 4, SKTextAlign.Center, font, ink);
            bitmap.Dispose();
        }

        using var png = sheet.Encode(SKEncodedImageFormat.Png, 100);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(file, png.ToArray());
    }

    /// <summary>A scale at which the sheet is about a screenful.</summary>
    public static float FittingScale(IReadOnlyList<SvgPicture> pictures)
    {
        float widest = pictures.Max(picture => picture.Size.X);
        float scale = Math.Min(2, MathF.Sqrt(2_400_000 / pictures.Sum(picture => picture.Size.X * picture.Size.Y)));
        // The column count is rounded to the nearest whole, then the scale is cut so that the
        // widest picture fits its column with the gap and a spare pixel. For 52 pictures of 200 x
        // 300 the area gives 0.877, 11.4 columns become 11, and (181 - 9) / 200 lowers the scale
        // to 0.86.
        int columns = Math.Min(pictures.Count, (int)MathF.Ceiling(Width / (widest * scale) - 0.5f));
        return Math.Min(scale, (Width / Math.Max(1, columns) - Gap - 1) / widest);
    }

    static List<SKRectI> Arrange(IEnumerable<SKSizeI> sizes)
    {
        List<SKRectI> boxes = [];
        int x = 0, y = 0;
        foreach (var size in sizes)
        {
            // A box wider than the sheet's limit still gets a place, at the start of a row. With
            // three boxes 900 wide, the second starts at 908 and the third, which would end at
            // 2716, opens a new row below the lowest box so far.
            if (x > 0 && x + size.Width > Width)
                (x, y) = (0, boxes.Max(box => box.Bottom) + Gap);
            boxes.Add(SKRectI.Create(new SKPointI(x, y), size));
            x += size.Width + Gap;
        }

        return boxes;
    }
}
