/*
 * Makes one cached job for each PNG that is wanted outside the pages: it finds a picture by name
 * in its SVG file, renders it at a fixed height and stores it.
 */
using Korvo.Tools.Build;
using SkiaSharp;

namespace Korvo.Tools.Art;

/// <summary>Pictures that are also packaged as files of their own, for the window system.</summary>
public static class PictureFileStep
{
    public static IEnumerable<Job> Jobs(ContentBuild build) =>
    [
        Png(build, "cursor.png", "ui/panels.svg", "ui/cursor", height: 32),
        Png(build, "icon.png", "app/icon.svg", "app/icon", height: 128),
    ];

    static Job Png(ContentBuild build, string path, string source, string name, int height)
    {
        var art = new ArtLibrary(build.Workspace);
        string file = Path.Combine(build.Workspace.Content, "art", source);
        // This file is among the sources because the names and heights in Jobs decide the result
        // too.
        string[] code = ["src/Korvo.Tools/Art/PictureFileStep.cs", .. PictureStep.Code];
        return build.Cached([file, .. code, .. art.LibrariesOf(art.FolderOf(file))], () =>
        {
            var picture = art.Pictures(file).Find(p => p.Name == name) ?? throw new InvalidDataException($"{file}: {name} is missing");
            // The scale comes from the height alone and the width follows: a picture 64 high drawn
            // at 32 gets 0.5.
            using var bitmap = picture.Render(height / picture.Size.Y);
            using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
            return [build.Store(path, png.ToArray())];
        });
    }
}
