namespace Korvo.Engine;

/// <summary>The read-only data folder that ships beside the program. Paths are relative to it and carry their extension.</summary>
public static class Packaged
{
    public static string DefaultRoot { get; } = Path.Combine(AppContext.BaseDirectory, "data");

    public static string Root { get; set; } = DefaultRoot;

    public static string PathOf(string path) => Path.Combine(Root, path.TrimStart('/'));

    public static bool Exists(string path) => File.Exists(PathOf(path));

    /// <exception cref="MissingDataException">The file is not there.</exception>
    public static byte[] ReadBytes(string path) => File.ReadAllBytes(Require(path));

    /// <exception cref="MissingDataException">The file is not there.</exception>
    public static string ReadText(string path) => File.ReadAllText(Require(path));

    /// <summary>The full path of a file that must exist.</summary>
    public static string Require(string path) => Exists(path) ? PathOf(path) : throw new MissingDataException(PathOf(path));
}

public sealed class MissingDataException(string path) : FileNotFoundException($"A file of the game is missing: {path}", path);
