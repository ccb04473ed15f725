using Korvo.Engine;

namespace Korvo.Tools;

/// <summary>A checkout of the repository: where the tools read sources and keep what they make.</summary>
public sealed record Workspace(string Root)
{
    public string Content => Path.Combine(Root, "content");

    public string Cache => Path.Combine(Root, "artifacts", "content-cache");

    /// <summary>The built data folder that the checks look at.</summary>
    public string Data { get; init; } = Packaged.DefaultRoot;

    /// <summary>The checkout that this program was built in, or else the one round the working folder.</summary>
    public static Workspace Find() => new(
        RootAbove(AppContext.BaseDirectory) ?? RootAbove(Environment.CurrentDirectory)
        ?? throw new DirectoryNotFoundException("Run this inside the game's repository."));

    /// <summary>The full paths of the files in and below a folder of <c>content</c>, in a fixed order.</summary>
    public string[] Files(string folder, string pattern = "*") => FilesBelow(Path.Combine(Content, folder), pattern);

    /// <summary>A path from a folder of <c>content</c>, with forward slashes.</summary>
    public string NameIn(string folder, string path) => Path.GetRelativePath(Path.Combine(Content, folder), path).Replace('\\', '/');

    public static string[] FilesBelow(string folder, string pattern = "*") =>
        Directory.Exists(folder) ? [.. Directory.GetFiles(folder, pattern, SearchOption.AllDirectories).Order(StringComparer.Ordinal)] : [];

    static string? RootAbove(string? folder) =>
        folder is null || File.Exists(Path.Combine(folder, "Korvo.slnx")) ? folder : RootAbove(Path.GetDirectoryName(folder));
}
