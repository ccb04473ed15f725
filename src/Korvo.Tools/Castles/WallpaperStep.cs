/*
 * Turns each castle layout into a JPEG by drawing its pictures over its backdrop. Jobs makes one
 * cached job per layout, Make picks the wallpaper's number and stores the result, and Paint does
 * the drawing. The last collectors layout yields a second wallpaper, without its objects.
 */
using Castles;
using Korvo.Tools.Art;
using Korvo.Tools.Build;
using SkiaSharp;

namespace Converters;

/// <summary>
/// Paints the wallpapers from the castles' pictures. 1 to 5 are the finished standard castles and 11 to 13 the collectors ones.
/// Each gallery has one free: 0 is the title's scenery, and 10 the last castle's place before anything is built.
/// </summary>
public static class WallpaperStep
{
    const int FirstOfCollectors = 10;
    const int Quality = 94;

    public static string PathOf(int number) => $"Wallpapers/Wallpaper{number}.jpg";

    public static IEnumerable<Job> Jobs(ContentBuild build)
    {
        var art = new ArtLibrary(build.Workspace);
        var sources = CastleSource.All(build.Workspace);
        // Null when there are no collectors layouts; no source equals it then, and the bare
        // wallpaper is not made.
        var last = sources.FindLast(source => source.Flow == FlowType.Collectors);
        return sources.Select(source =>
        {
            string folder = CastleTemplate.ArtOf(source.Path);
            string[] files = [.. art.Files.Where(file => art.FolderOf(file) == folder)];
            // These are what the wallpaper is made from. Whatever else the painting comes to read
            // belongs in this list, or a change to it would not lead to a new wallpaper.
            return build.Cached(
                ["src/Korvo.Tools/Castles", source.File, .. PictureStep.Code, .. art.LibrariesOf(folder), .. files],
                () => Make(build, source, files.SelectMany(art.Pictures).ToDictionary(picture => picture.Name), source == last));
        });
    }

    static IEnumerable<Output> Make(ContentBuild build, CastleSource source, Dictionary<string, SvgPicture> pictures, bool alsoBare)
    {
        var castle = source.Convert();
        // Standard castle 2 gives wallpaper 2, and collectors castle 3 gives 10 + 3 = 13.
        int first = source.Flow == FlowType.Collectors ? FirstOfCollectors : 0;
        yield return build.Store(PathOf(first + source.CastleId), Paint(castle, pictures));
        if (alsoBare)
            yield return build.Store(PathOf(first), Paint(castle with { Objects = [] }, pictures));
    }

    static byte[] Paint(CastleTemplate castle, Dictionary<string, SvgPicture> pictures)
    {
        // The backdrop's own bitmap is painted on, so its size is the wallpaper's size.
        using var sheet = Render(castle.Background);
        using var canvas = new SKCanvas(sheet);
        foreach (var placed in castle.Pictures())
        {
            using var bitmap = Render(placed.Picture);
            using var image = SKImage.FromBitmap(bitmap);
            // Undoes the converter's placing: y is flipped back, the origin moves from the centre
            // to the top left, and units become pixels. Rounding removes the float error, so a
            // layout's "300.200" lands on pixel 300, 200 again.
            var corner = Vector2.Round((new Vector2(placed.X, -placed.Y) + CastleTemplate.DesignSize / 2) * CastleTemplate.PixelsPerUnit);
            canvas.DrawImage(image, corner.X, corner.Y, SKSamplingOptions.Default);
        }

        using var pixels = sheet.PeekPixels();
        using var jpeg = pixels.Encode(new SKJpegEncoderOptions(Quality, SKJpegEncoderDownsample.Downsample444, default));
        return jpeg?.ToArray() ?? throw new InvalidDataException($"{castle.Background} cannot be encoded");

        SKBitmap Render(string name) =>
            pictures.GetValueOrDefault(name)?.Render(1) ?? throw new InvalidDataException($"{name} is in a layout but is not drawn");
    }
}
