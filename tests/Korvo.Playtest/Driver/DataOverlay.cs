namespace Korvo.Playtest;

/// <summary>A data folder that has everything of the game's own, but for the files that a test writes into it.</summary>
public sealed class DataOverlay : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("korvo-data-");

    public DataOverlay(params (string Path, string Text)[] files)
    {
        foreach (var entry in new DirectoryInfo(Packaged.DefaultRoot).EnumerateFileSystemInfos())
        {
            string link = System.IO.Path.Combine(Root, entry.Name);
            if (files.Any(file => file.Path == entry.Name))
                continue;
            _ = entry is DirectoryInfo ? Directory.CreateSymbolicLink(link, entry.FullName) : File.CreateSymbolicLink(link, entry.FullName);
        }

        foreach (var (path, text) in files)
            File.WriteAllText(System.IO.Path.Combine(Root, path), text);
    }

    public string Root => folder.FullName;

    public void Dispose() => folder.Delete(recursive: true);
}
