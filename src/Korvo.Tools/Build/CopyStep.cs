using GameFramework;
using Korvo.Tools.Art;

namespace Korvo.Tools.Build;

/// <summary>Files that are packaged as they are.</summary>
public static class CopyStep
{
    public static IEnumerable<Job> Config(ContentBuild build) =>
        build.Workspace.Files("config").Select(file => Copy(build, file, build.Workspace.NameIn("config", file)));

    /// <summary>The pages that the game opens in the browser, and a page of each language made from each of them.</summary>
    public static IEnumerable<Job> Static(ContentBuild build) =>
        build.Workspace.Files("static").Select(file => (Job)(() =>
        {
            string path = $"static/{build.Workspace.NameIn("static", file)}";
            byte[] bytes = File.ReadAllBytes(file);
            return Path.GetExtension(file) != ".html"
                ? [build.Store(path, bytes)]
                :
                [
                    build.Store(path, bytes),
                    .. LanguagePages.Split(File.ReadAllText(file), Path.GetFileName(path))
                        .Select(page => build.Store(WebAddresses.PageIn(path, page.Language), page.Html)),
                ];
        }));

    public static IEnumerable<Job> Fonts(ContentBuild build) =>
        PackagedTypeface.Files.Select(file => Copy(build, file, $"Fonts/{Path.GetFileName(file)}"));

    static Job Copy(ContentBuild build, string file, string path) => () => [build.Store(path, File.ReadAllBytes(file))];
}
