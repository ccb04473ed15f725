using Korvo.Storage;

namespace GameFramework;

/// <summary>
/// The stored files of the save folder. Trouble with one is logged and told to the player, and never stops the game or costs
/// the file.
/// </summary>
public static class SaveFile
{
    // Files that could be neither read nor moved aside, with why the move failed: writing them would destroy what may yet be
    // recovered, so each save tries the move again first.
    static readonly Dictionary<string, Exception> Untouchable = [];

    // Files whose last write failed: the player has been told, and is told again only after one has worked.
    static readonly HashSet<string> Failing = [];

    static readonly List<string> keptAside = [];

    /// <summary>The names under which unreadable files were kept at this start, for the player to be told.</summary>
    public static IReadOnlyList<string> KeptAside => keptAside;

    /// <summary>Why a save failed, until the player has been told.</summary>
    public static string? untoldFailure { get; set; }

    /// <summary>The file's graph, checked and mended; none when it is missing, or unreadable and therefore moved aside.</summary>
    /// <param name="check">Mends a graph that could be read.</param>
    public static T? Load<T>(string name, Action<T, Repairs>? check = null) where T : class
    {
        string path = Global.saveFolder + name;
        if (!File.Exists(path))
            return null;

        try
        {
            var root = ObjectGraph.Read<T>(File.ReadAllBytes(path));
            var repairs = new Repairs(path);
            check?.Invoke(root, repairs);
            repairs.Tell();
            return root;
        }
        catch (Exception fault)
        {
            // A check that fails on a damage it does not know leaves the file as unusable as one that cannot be decoded.
            Log.Error(IsFileFault(fault) ? $"Cannot read {path}: {fault.Message}" : $"Cannot check {path}: {fault}");
            MoveAside(name, path);
            return null;
        }
    }

    static bool MoveAside(string name, string path)
    {
        if (!Attempt($"move {path} aside", () => keptAside.Add(SafeFile.MoveAside(path)), out var fault))
        {
            Untouchable[name] = fault!;
            return false;
        }

        Untouchable.Remove(name);
        Log.Warning($"It is kept as {keptAside[^1]}");
        return true;
    }

    public static void Save(string name, object root) => Write(name, ObjectGraph.Write(root));

    public static void Write(string name, byte[] bytes)
    {
        string path = Global.saveFolder + name;
        Exception? fault;
        if (Untouchable.ContainsKey(name) && File.Exists(path) && !MoveAside(name, path))
        {
            Log.Error($"Not saving over the unread file {path}");
            fault = Untouchable[name];
        }
        else if (Attempt($"write {path}", () => SafeFile.Write(path, bytes), out fault))
        {
            Untouchable.Remove(name);
            Failing.Remove(name);
            return;
        }

        if (Failing.Add(name))
            untoldFailure = ReasonOf(fault!);
    }

    /// <summary>Why a file cannot be written, in the player's words.</summary>
    public static string ReasonOf(Exception fault) => fault switch
    {
        DirectoryNotFoundException => TextManager.GetText("SaveFolderMissing"),
        UnauthorizedAccessException => TextManager.GetText("SaveFolderLocked"),
        IOException { HResult: var code } when code is ENOSPC or WindowsDiskFull or WindowsHandleDiskFull =>
            TextManager.GetText("SaveDiskFull"),
        IOException { HResult: EROFS } => TextManager.GetText("SaveFolderLocked"),
        _ => fault.Message,
    };

    const int ENOSPC = 28, EROFS = 30;
    const int WindowsDiskFull = unchecked((int)0x80070070), WindowsHandleDiskFull = unchecked((int)0x80070027);

    static bool Attempt(string what, Action action) => Attempt(what, action, out _);

    static bool Attempt(string what, Action action, out Exception? fault)
    {
        try
        {
            action();
            fault = null;
            return true;
        }
        catch (Exception caught) when (IsFileFault(caught))
        {
            Log.Error($"Cannot {what}: {caught.Message}");
            fault = caught;
            return false;
        }
    }

    static bool IsFileFault(Exception fault) => fault is IOException or UnauthorizedAccessException;
}
