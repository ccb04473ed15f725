using Korvo.Storage;

namespace GameFramework;

/// <summary>The stored files of the save folder. Trouble with one is logged and never stops the game or costs the file.</summary>
public static class SaveFile
{
    // Files that could be neither read nor moved aside: writing them would destroy what may yet be recovered.
    static readonly HashSet<string> Untouchable = [];

    /// <summary>The file's graph; none when it is missing, or unreadable and therefore moved aside.</summary>
    /// <param name="isWhole">Whether a graph that could be read has all that the game needs.</param>
    public static T? Load<T>(string name, Func<T, bool>? isWhole = null) where T : class
    {
        string path = Global.saveFolder + name;
        if (!File.Exists(path))
            return null;

        try
        {
            var root = ObjectGraph.Read<T>(File.ReadAllBytes(path));
            return isWhole?.Invoke(root) != false ? root : throw new UnreadableGraphException("a record is missing");
        }
        catch (Exception fault) when (IsFileFault(fault))
        {
            Log.Error($"Cannot read {path}: {fault.Message}");
            if (!Attempt($"move {path} aside", () => Log.Warning($"It is kept as {SafeFile.MoveAside(path)}")))
                Untouchable.Add(name);
            return null;
        }
    }

    public static void Save(string name, object root) => Write(name, ObjectGraph.Write(root));

    public static void Write(string name, byte[] bytes)
    {
        string path = Global.saveFolder + name;
        if (Untouchable.Contains(name))
            Log.Error($"Not saving over the unread file {path}");
        else
            Attempt($"write {path}", () => SafeFile.Write(path, bytes));
    }

    static bool Attempt(string what, Action action)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception fault) when (IsFileFault(fault))
        {
            Log.Error($"Cannot {what}: {fault.Message}");
            return false;
        }
    }

    static bool IsFileFault(Exception fault) => fault is IOException or UnauthorizedAccessException;
}
