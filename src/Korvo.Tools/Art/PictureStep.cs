using Korvo.Engine;
using Korvo.Tools.Build;

namespace Korvo.Tools.Art;

/// <summary>Turns each folder of <c>content/art</c> into pages and lines of the picture index.</summary>
public static class PictureStep
{
    /// <summary>The code that decides how pictures come out: a source of every job that makes some.</summary>
    public static readonly string[] Code = ["src/Korvo.Tools/Art/Sources", "src/Korvo.Tools/Art/Pages"];

    public static IEnumerable<Job> Jobs(ContentBuild build)
    {
        var art = new ArtLibrary(build.Workspace);
        return art.Files.GroupBy(art.FolderOf).Select(folder => build.Cached(
            [.. Code, .. art.LibrariesOf(folder.Key), .. folder],
            () => Pack(build, folder.Key, [.. folder.SelectMany(art.Pictures)])));
    }

    /// <summary>Packages pictures that are loaded together. A page is drawn again only when something on it has changed.</summary>
    public static IEnumerable<Output> Pack(ContentBuild build, string folder, IReadOnlyList<SvgPicture> pictures)
    {
        var pages = PageLayout.Arrange(folder, [.. pictures.AsParallel().AsOrdered().Select(PictureCut.Prepare)]).ToList();
        string index = string.Concat(pages.SelectMany(page => page.Entries).Select(entry => PictureIndex.Format(entry) + "\n"));
        return [build.Store(PictureIndex.File, index), .. pages.AsParallel().AsOrdered().SelectMany(page => Files(build, page))];
    }

    static List<Output> Files(ContentBuild build, PageLayout page) => build.Cache.Get(
        ContentCache.Hash([.. Code.Select(build.HashOf), page.Name, .. page.Cells.Select(cell => cell.ToString())]),
        () => PagePainter.Files(page).Select(file => build.Store(file.Path, file.Bytes)));
}
