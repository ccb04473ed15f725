using Korvo.Engine.Hosting;
using Korvo.Platform;
using SkiaSharp;

namespace Korvo.Playtest;

/// <summary>
/// Compares the frame shown with the same state drawn whole afresh. The composed pictures may differ from a direct draw in the
/// last bit or two of a colour; a picture that is missing, misplaced or left over from before differs by far more.
/// </summary>
sealed class SoakReport
{
    // A pixel differs when a channel is off by more than this.
    const int Tolerance = 24;

    // A frame fails with more pixels differing than a few stray edge pixels make.
    const int MostStrayPixels = 40;

    readonly string folder = Directory.CreateTempSubdirectory("korvo-soak-frames-").FullName;

    public int Checks { get; private set; }

    public int Failures { get; private set; }

    public void Check(SdlHost host, Stage stage, string where)
    {
        Checks++;
        var size = View.Pixels;
        var (shown, fresh) = host.ReadShownAndFresh(stage);
        if (Difference(shown, fresh, size) is not var (count, box))
            return;

        Failures++;
        string name = Path.Combine(folder, $"{Failures:000}");
        Save(shown, size, name + "-shown.png");
        Save(fresh, size, name + "-fresh.png");
        SoakRound.Say($"FAILED: {where}: {count} pixels differ from a fresh repaint within {box.Width} x {box.Height} at "
            + $"({box.X}, {box.Y}); see {name}-shown.png and {name}-fresh.png");
    }

    /// <summary>How many pixels differ and the box round them, or none where the two match.</summary>
    public static (int Count, PixelRect Box)? Difference(byte[] shown, byte[] fresh, PixelSize size)
    {
        int count = 0, left = size.Width, top = size.Height, right = 0, bottom = 0;
        for (int i = 0; i < Math.Min(shown.Length, fresh.Length); i += 3)
        {
            if (Math.Abs(shown[i] - fresh[i]) <= Tolerance && Math.Abs(shown[i + 1] - fresh[i + 1]) <= Tolerance
                && Math.Abs(shown[i + 2] - fresh[i + 2]) <= Tolerance)
                continue;

            count++;
            int x = i / 3 % size.Width, y = i / 3 / size.Width;
            (left, top, right, bottom) = (Math.Min(left, x), Math.Min(top, y), Math.Max(right, x + 1), Math.Max(bottom, y + 1));
        }

        return count > MostStrayPixels || shown.Length != fresh.Length
            ? (count, new PixelRect(left, top, Math.Max(0, right - left), Math.Max(0, bottom - top)))
            : null;
    }

    static void Save(byte[] rgb, PixelSize size, string file)
    {
        using var bitmap = new SKBitmap(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        for (int y = 0; y < size.Height; y++)
        {
            for (int x = 0; x < size.Width; x++)
            {
                int at = (y * size.Width + x) * 3;
                if (at + 2 < rgb.Length)
                    bitmap.SetPixel(x, y, new SKColor(rgb[at], rgb[at + 1], rgb[at + 2]));
            }
        }

        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(file, data.ToArray());
    }
}
