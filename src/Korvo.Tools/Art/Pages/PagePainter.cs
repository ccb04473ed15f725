/*
 * Turns a page layout into encoded image files, one for each density. Files has Paint draw the
 * master bitmap, then shrinks and encodes it for the densities in parallel, all of them only
 * reading the master. Paint renders each picture by itself and Extrude copies it into its box with
 * its edges repeated. Sizes in a PageLayout are design pixels and must be multiplied by Scale
 * before they index the master.
 */
using System.Runtime.InteropServices;
using Korvo.Engine;
using SkiaSharp;

namespace Korvo.Tools.Art;

/// <summary>Renders a page once, at twice the design size, and makes its file for every density from that.</summary>
public static class PagePainter
{
    /// <summary>
    /// Tied to TopDensity: the master is itself the image for that density, where the factor is 1,
    /// so the two must change together.
    /// </summary>
    const int Scale = 2;
    const int TopDensity = 2160;
    const int LongestTexture = 4096;

    public static IEnumerable<(string Path, byte[] Bytes)> Files(PageLayout page)
    {
        using var master = Paint(page);
        // The list is filled before the method returns, because the master is disposed then.
        return [.. PictureIndex.Densities.AsParallel().AsOrdered().Select(density =>
        {
            // The division is of whole numbers, so a density must divide TopDensity to come out
            // exact; 1080 would give a factor of 2.
            using var bitmap = Shrink(master, TopDensity / density);
            return (PictureIndex.PagePath(density, page.Name), Encode(bitmap, page, density));
        })];
    }

    static SKBitmap Paint(PageLayout page)
    {
        // A page without margin holds a single picture that fills it, so its rendering is the
        // master.
        if (page.Margin == 0)
            return page.Cells[0].Picture.Render(page.Size.Width * Scale, page.Size.Height * Scale);

        var master = new SKBitmap(page.Size.Width * Scale, page.Size.Height * Scale, SKColorType.Rgba8888, SKAlphaType.Premul);
        master.Erase(SKColors.Transparent);
        // Cells can be written to the same bitmap at once because Arrange gives them boxes that do
        // not overlap.
        Parallel.ForEach(page.Cells, cell =>
        {
            var size = PageLayout.Pixels(cell.Picture);
            using var picture = cell.Picture.Render(size.Width * Scale, size.Height * Scale);
            Extrude(picture, master, cell.Box, page.Margin * Scale);
        });
        return master;
    }

    // The margin repeats the picture's edge, so that smooth sampling meets neither a neighbour nor a gap.
    static void Extrude(SKBitmap picture, SKBitmap page, SKRectI box, int margin)
    {
        // Pixels are copied as whole 32-bit values, which needs the same colour and alpha type in
        // both bitmaps and rows without padding.
        Span<uint> from = MemoryMarshal.Cast<byte, uint>(picture.GetPixelSpan()), to = MemoryMarshal.Cast<byte, uint>(page.GetPixelSpan());
        int width = picture.Width, height = picture.Height, stride = page.Width;
        for (int y = 0; y < box.Height * Scale; y++)
        {
            var source = from.Slice(Math.Clamp(y - margin, 0, height - 1) * width, width);
            var row = to.Slice((box.Top * Scale + y) * stride + box.Left * Scale, box.Width * Scale);
            row[..margin].Fill(source[0]);
            source.CopyTo(row[margin..]);
            // Also fills what rounding to the grid added: a picture 100 wide has a box of 108, so
            // 6 pixels go on the left, 200 are copied and 10 go here.
            row[(margin + width)..].Fill(source[^1]);
        }
    }

    /// <summary>
    /// The caller owns the result and disposes it, hence a copy even when the factor is 1.
    /// </summary>
    static SKBitmap Shrink(SKBitmap master, int factor)
    {
        var shrunk = factor == 1 ? master.Copy() : Average(master, factor);
        if (Math.Max(shrunk.Width, shrunk.Height) <= LongestTexture)
            return shrunk;

        using (shrunk)
        {
            // Each side is limited by itself, so 4800 by 2000 becomes 4096 by 2000. The index
            // places pictures by fractions of the page, which still hold.
            var size = new SKSizeI(Math.Min(shrunk.Width, LongestTexture), Math.Min(shrunk.Height, LongestTexture));
            return shrunk.Resize(size, new SKSamplingOptions(SKCubicResampler.CatmullRom));
        }
    }

    /// <summary>Each pixel is the mean of a square of the master's: what the renderer would give, and never across the grid.</summary>
    static SKBitmap Average(SKBitmap master, int factor)
    {
        int masterWidth = master.Width, masterHeight = master.Height, count = factor * factor;
        int width = (masterWidth + factor - 1) / factor, height = (masterHeight + factor - 1) / factor;
        var result = new SKBitmap(master.Info.WithSize(width, height));
        Span<byte> from = master.GetPixelSpan(), to = result.GetPixelSpan();
        int[] sums = new int[width * 4];
        for (int y = 0; y < height; y++)
        {
            // Starting at half the count makes the later division round to the nearest value
            // instead of down.
            Array.Fill(sums, count / 2);
            for (int line = y * factor; line < (y + 1) * factor; line++)
                AddRow(from.Slice(Math.Min(line, masterHeight - 1) * masterWidth * 4, masterWidth * 4), sums, factor);
            for (int i = 0; i < sums.Length; i++)
                to[y * sums.Length + i] = (byte)(sums[i] / count);
        }

        return result;
    }

    static void AddRow(ReadOnlySpan<byte> row, int[] sums, int factor)
    {
        // The position stops at the last pixel, which is then counted again: with 7 columns and a
        // factor of 3, the third sum takes column 6 three times.
        for (int sum = 0, at = 0; sum < sums.Length; sum += 4)
            for (int i = 0; i < factor; i++, at = Math.Min(at + 4, row.Length - 4))
                for (int channel = 0; channel < 4; channel++)
                    sums[sum + channel] += row[at + channel];
    }

    // Lossy WebP halves the resolution of colour, which shows on small red pips but not in scenery or at the top density.
    static byte[] Encode(SKBitmap bitmap, PageLayout page, int density)
    {
        // The order of the cases matters: the top density is settled first, whatever the page
        // holds, and JPEG, which has no alpha, is left to opaque pages of one picture.
        using var pixels = bitmap.PeekPixels();
        using var data = page switch
        {
            _ when density == TopDensity => pixels.Encode(new SKWebpEncoderOptions(SKWebpEncoderCompression.Lossy, 90)),
            { IsOpaque: true, Margin: 0 } => pixels.Encode(new SKJpegEncoderOptions(90, SKJpegEncoderDownsample.Downsample444, default)),
            { IsLossy: true } => pixels.Encode(new SKWebpEncoderOptions(SKWebpEncoderCompression.Lossy, 94)),
            _ => pixels.Encode(new SKWebpEncoderOptions(SKWebpEncoderCompression.Lossless, 20)),
        };
        return data?.ToArray() ?? throw new InvalidDataException($"{page.Name} cannot be encoded");
    }
}
