namespace Korvo.Storage;

public static class SafeFile
{
    /// <summary>Opens a new file for writing. A test puts a stream here that fails as a full disk or a vanished folder does.</summary>
    internal static Func<string, Stream> Create { get; set; } = DefaultCreate;

    /// <summary>Renames a file over any other of that name; a test puts a move here that fails as a folder that refuses writes does.</summary>
    internal static Action<string, string> Move { get; set; } = DefaultMove;

    /// <summary>The previous good version of a file, kept beside it.</summary>
    public static string CopyOf(string path) => path + ".backup";

    /// <summary>Where a file's new version is written before it takes the file's place.</summary>
    public static string TemporaryOf(string path) => path + ".new";

    /// <summary>Replaces a file so that, whenever the program or the machine stops, it is the old one or the new one, whole.</summary>
    /// <param name="keepsPrevious">The file replaced becomes the copy beside it, which then holds the save before this one.</param>
    /// <remarks>
    /// The copy is made by renaming the old file, so it costs no writing. Between that rename and the next the file itself is
    /// missing, and the temporary file, already whole on the disk, holds the new version. A write that fails leaves the old file,
    /// and takes its unfinished copy away so as not to fill a full disk further.
    /// </remarks>
    public static void Write(string path, ReadOnlySpan<byte> bytes, bool keepsPrevious = false)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        string temporary = TemporaryOf(path);
        bool isOldOneMoved = false;
        try
        {
            using (var file = Create(temporary))
            {
                file.Write(bytes);
                file.Flush();
                (file as FileStream)?.Flush(flushToDisk: true);
            }

            if (keepsPrevious && File.Exists(path))
            {
                Move(path, CopyOf(path));
                isOldOneMoved = true;
            }

            Move(temporary, path);
        }
        catch
        {
            if (isOldOneMoved && !File.Exists(path))
                Try(() => Move(CopyOf(path), path));
            Try(() => File.Delete(temporary));
            throw;
        }
    }

    /// <summary>Renames a file over any other of that name.</summary>
    public static void Rename(string from, string to) => Move(from, to);

    /// <summary>Moves a file out of the way, under a name that no other file has, and gives that name.</summary>
    public static string MoveAside(string path)
    {
        string aside = Enumerable.Range(1, int.MaxValue - 1).Select(n => $"{path}.unreadable-{n}").First(name => !Path.Exists(name));
        Move(path, aside);
        return aside;
    }

    static void DefaultMove(string from, string to) => File.Move(from, to, overwrite: true);

    static Stream DefaultCreate(string path) => new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None);

    static void Try(Action tidy)
    {
        try
        {
            tidy();
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            // What is left is set right at the next write that works.
        }
    }
}
