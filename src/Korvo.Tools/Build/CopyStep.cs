using Korvo.Tools.Art;

namespace Korvo.Tools.Build;

/// <summary>Files that are packaged as they are.</summary>
public static class CopyStep
{
    public static IEnumerable<Job> Config(ContentBuild build) =>
        build.Workspace.Files("config").Select(file => Copy(build, file, build.Workspace.NameIn("config", file)));

    /// <summary>The pages that the game opens in the browser.</summary>
    public static IEnumerable<Job> Static(ContentBuild build) =>
        build.Workspace.Files("static").Select(file => Copy(build, file, $"static/{build.Workspace.NameIn("static", file)}"));

    public static IEnumerable<Job> Fonts(ContentBuild build) =>
        PackagedTypeface.Files.Select(file => Copy(build, file, $"Fonts/{Path.GetFileName(file)}"));

    static Job Copy(ContentBuild build, string file, string path) => () => [build.Store(path, File.ReadAllBytes(file))];
}
