/*
 * Builds a temporary data folder out of links to the packaged entries and a real More folder with
 * the caller's list and pictures, which lasts until disposal.
 */
namespace Korvo.Playtest;

/// <summary>A data folder that has everything of the game's own, and a list of more games.</summary>
public sealed class MoreGamesFixture : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("korvo-more-");

    /// <param name="pictured">The pages that get pictures, borrowed from the wallpapers.</param>
    public MoreGamesFixture(string list, params int[] pictured)
    {
        // Windows tells directory links from file links, so each entry gets its own kind.
        foreach (var entry in new DirectoryInfo(Packaged.DefaultRoot).EnumerateFileSystemInfos())
            _ = entry is DirectoryInfo
                ? Directory.CreateSymbolicLink(Path.Combine(Root, entry.Name), entry.FullName)
                : File.CreateSymbolicLink(Path.Combine(Root, entry.Name), entry.FullName);

        var more = folder.CreateSubdirectory("More");
        File.WriteAllText(Path.Combine(more.FullName, "MoreGames.bytes"), list);
        string[] names = ["Back.jpg", "Screenshot-1.png", "Screenshot-2.png", "Screenshot-3.png", "Screenshot-4.png", "Logo.png"];
        foreach (int page in pictured)
        {
            string game = more.CreateSubdirectory($"Game-{page}").FullName;
            // Six consecutive wallpapers, wrapping after 5, so no two pictures of a page are
            // alike: page 2 takes 2, 3, 4, 5, 0, 1. The .png names hold JPEG bytes.
            foreach (var (i, name) in names.Index())
                File.Copy(Path.Combine(Root, "Wallpapers", $"Wallpaper{(page + i) % names.Length}.jpg"), Path.Combine(game, name));
        }
    }

    public string Root => folder.FullName;

    /// <summary>
    /// The recursive delete removes the links themselves and leaves the packaged data they point
    /// to.
    /// </summary>
    public void Dispose() => folder.Delete(recursive: true);
}
