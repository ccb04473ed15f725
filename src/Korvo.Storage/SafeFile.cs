namespace Korvo.Storage;

public static class SafeFile
{
    /// <summary>Opens a new file for writing. A test puts a stream here that fails as a full disk or a vanished folder does.</summary>
    public static Func<string, Stream> Create { get; set; } = DefaultCreate;

    /// <summary>Renames a file; a test puts a move here that fails as a folder that refuses writes does.</summary>
    public static Action<string, string> Move { get; set; } = DefaultMove;

    /// <summary>Replaces a file so that, whenever the program or the machine stops, it is the old one or the new one, whole.</summary>
    /// <remarks>A write that fails leaves the old file, and takes its unfinished copy away so as not to fill a full disk further.</remarks>
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        string temporary = path + ".new";
        try
        {
            using (var file = Create(temporary))
            {
                file.Write(bytes);
                file.Flush();
                (file as FileStream)?.Flush(flushToDisk: true);
            }

            File.Move(temporary, path, overwrite: true);
        }
        catch
        {
            TryDelete(temporary);
            throw;
        }
    }

    /// <summary>Moves a file out of the way, under a name that no other file has, and gives that name.</summary>
    public static string MoveAside(string path)
    {
        string aside = Enumerable.Range(1, int.MaxValue - 1).Select(n => $"{path}.unreadable-{n}").First(name => !Path.Exists(name));
        Move(path, aside);
        return aside;
    }

    static void DefaultMove(string from, string to) => File.Move(from, to);

    static Stream DefaultCreate(string path) => new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None);

    static void TryDelete(string temporary)
    {
        try
        {
            if (File.Exists(temporary))
                File.Delete(temporary);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            // It is replaced at the next write that works.
        }
    }
}
