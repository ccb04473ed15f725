namespace Korvo.Playtest;

/// <summary>
/// A data folder that has everything of the game's own, but for the files that a test writes into it; a file in a folder
/// takes the place of that whole folder.
/// </summary>
public sealed class DataOverlay : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("korvo-data-");

    public DataOverlay(params (string Path, string Text)[] files)
    {
        foreach (var entry in new DirectoryInfo(Packaged.DefaultRoot).EnumerateFileSystemInfos())
        {
            string link = System.IO.Path.Combine(Root, entry.Name);
            if (files.Any(file => file.Path.Split('/')[0] == entry.Name))
                continue;
            _ = entry is DirectoryInfo ? Directory.CreateSymbolicLink(link, entry.FullName) : File.CreateSymbolicLink(link, entry.FullName);
        }

        foreach (var (path, text) in files)
        {
            string file = System.IO.Path.Combine(Root, path);
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(file)!);
            File.WriteAllText(file, text);
        }
    }

    public string Root => folder.FullName;

    public void Dispose() => folder.Delete(recursive: true);
}
