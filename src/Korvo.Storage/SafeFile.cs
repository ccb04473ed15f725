namespace Korvo.Storage;

public static class SafeFile
{
    /// <summary>Replaces a file so that, whenever the program or the machine stops, it is the old one or the new one, whole.</summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        string temporary = path + ".new";
        using (var file = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            file.Write(bytes);
            file.Flush(flushToDisk: true);
        }

        File.Move(temporary, path, overwrite: true);
    }

    /// <summary>Moves a file out of the way, under a name that no other file has, and gives that name.</summary>
    public static string MoveAside(string path)
    {
        string aside = Enumerable.Range(1, int.MaxValue - 1).Select(n => $"{path}.unreadable-{n}").First(name => !Path.Exists(name));
        File.Move(path, aside);
        return aside;
    }
}
