using System.Diagnostics.CodeAnalysis;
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

    // The stored files, each of which keeps its previous good version beside it.
    static readonly HashSet<string> Stored = [];

    // Stored files whose version on the disk is known good: read at this start and sound, or written since.
    static readonly HashSet<string> Sound = [];

    static readonly List<string> keptAside = [];

    static readonly List<Unread> unread = [];

    /// <summary>The names under which unreadable files were kept at this start.</summary>
    public static IReadOnlyList<string> KeptAside => keptAside;

    /// <summary>The files that could not be read at this start, for the player to be told.</summary>
    public static IReadOnlyList<Unread> Unreadable => unread;

    /// <summary>Why a save failed, until the player has been told.</summary>
    internal static string? untoldFailure { get; set; }

    /// <summary>
    /// The file's graph, checked and mended; else that of the newest copy that can be read; none when there is neither. A file that
    /// cannot be read is moved aside, and one that was mended, or taken from a copy, is written again at once.
    /// </summary>
    /// <param name="check">Mends a graph that could be read.</param>
    /// <remarks>
    /// A file whose mends would leave out something the player made gives way to a copy that holds it all; without one, the mends
    /// are kept, and the file as it was read is kept aside too.
    /// </remarks>
    public static T? Load<T>(string name, Action<T, Repairs>? check = null) where T : class
    {
        Stored.Add(name);
        string path = Global.saveFolder + name;
        bool exists = File.Exists(path);
        T? mended = null;
        if (exists && TryRead(path, check, Log.Error, out T? root, out var repairs))
        {
            if (repairs.Lost.Count == 0)
            {
                if (repairs.Done.Count > 0)
                    Save(name, root);
                else
                    Sound.Add(name);
                return root;
            }

            mended = root;
        }

        // The file is missing, damaged beyond reading, or mended at a loss.
        string? keptAs = exists && MoveAside(name, path) ? keptAside[^1] : null;
        string interrupted = SafeFile.TemporaryOf(path);
        (string Copy, T Root)? mendedCopy = null;
        foreach (string copy in ((string[])[interrupted, SafeFile.CopyOf(path)]).Where(File.Exists).OrderByDescending(File.GetLastWriteTimeUtc))
        {
            if (!TryRead(copy, check, Log.Warning, out root, out repairs))
                continue;
            if (repairs.Lost.Count == 0)
                return Take(copy, root);
            mendedCopy ??= (copy, root);
        }

        // Where every graph loses something, the file's own keeps what was saved since the copy.
        if (mended is not null)
        {
            Log.Warning($"No copy of {path} holds what its mends left out, so they are kept");
            unread.Add(new(name, keptAs, null, IsMended: true));
            Save(name, mended);
            return mended;
        }

        if (mendedCopy is var (lastCopy, itsRoot))
            return Take(lastCopy, itsRoot);

        if (exists && keptAs is not null)
            unread.Add(new(name, keptAs, null));
        return null;

        T Take(string copy, T root)
        {
            // A save cut short between its two renames left its new version whole: nothing is lost, so there is nothing to tell.
            if (exists || copy != interrupted)
                unread.Add(new(name, keptAs, File.GetLastWriteTime(copy), IsMissing: !exists));
            Log.Warning($"{path} is taken from {copy}");

            // The next write begins by emptying the temporary file, which may be the only whole version of the last save.
            if (copy == interrupted && !File.Exists(path))
                Attempt($"put {copy} in its place", () => SafeFile.Rename(copy, path), out _);
            Save(name, root);
            return root;
        }
    }

    static bool TryRead<T>(string path, Action<T, Repairs>? check, Action<string> log, [NotNullWhen(true)] out T? root,
        [NotNullWhen(true)] out Repairs? repairs) where T : class
    {
        try
        {
            root = ObjectGraph.Read<T>(File.ReadAllBytes(path), out int listsCutShort);
            repairs = new Repairs(path);
            if (listsCutShort > 0)
                repairs.Lose($"{listsCutShort} lists held items past their end, which are left out");
            check?.Invoke(root, repairs);
            repairs.Tell();
            return true;
        }
        catch (Exception fault)
        {
            // A check that fails on a damage it does not know leaves the file as unusable as one that cannot be decoded.
            log(IsFileFault(fault) ? $"Cannot read {path}: {fault.Message}" : $"Cannot check {path}: {fault}");
            (root, repairs) = (null, null);
            return false;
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
        if (Untouchable.ContainsKey(name) && File.Exists(path) && !MoveAsideAtLast(name, path))
        {
            Log.Error($"Not saving over the unread file {path}");
            fault = Untouchable[name];
        }
        else if (Attempt($"write {path}", () => SafeFile.Write(path, bytes, keepsPrevious: Sound.Contains(name)), out fault))
        {
            if (Stored.Contains(name))
                Sound.Add(name);
            Failing.Remove(name);
            return;
        }

        if (Failing.Add(name))
            untoldFailure = ReasonOf(fault!);
    }

    // The player is told of it now, unless a copy was read in its place and that was told already.
    static bool MoveAsideAtLast(string name, string path)
    {
        if (!MoveAside(name, path))
            return false;

        if (!unread.Exists(told => told.Name == name))
            unread.Add(new(name, keptAside[^1], null));
        return true;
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

/// <summary>A stored file that could not be read whole: where it is kept, and the time of the copy read in its place.</summary>
/// <param name="KeptAs">None when it was missing, or could not be moved aside.</param>
/// <param name="WentBackTo">None when no copy could be read either, and the player starts afresh or from the mended file.</param>
/// <param name="IsMissing">Gone, with a copy beside it.</param>
/// <param name="IsMended">Read, but only by leaving out something the player made, which no copy held either.</param>
public sealed record Unread(string Name, string? KeptAs, DateTime? WentBackTo, bool IsMissing = false, bool IsMended = false);
