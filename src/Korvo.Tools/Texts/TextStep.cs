/*
 * Yields one job for the list of languages and one for each language; a job reads its files only
 * when it is run.
 */
using Korvo.Tools.Build;

namespace Korvo.Tools.Texts;

/// <summary>Packages the list of languages, and each language's files joined into one.</summary>
public static class TextStep
{
    public static IEnumerable<Job> Jobs(ContentBuild build)
    {
        var workspace = build.Workspace;
        yield return () => [build.Store("Local/Languages.txt", Join([TextSources.LanguageList(workspace)]))];
        foreach (string language in TextSources.Languages(workspace))
            yield return () => [build.Store($"Local/texts-mobile_{language}.txt", Join(TextSources.Files(workspace, language)))];
    }

    /// <summary>
    /// The line break put between lines also parts one file's last line from the next file's first.
    /// </summary>
    static string Join(IEnumerable<string> files) =>
        string.Join('\n', files.SelectMany(File.ReadLines).Where(line => !string.IsNullOrWhiteSpace(line)));
}
