namespace Korvo.Tools.Texts;

/// <summary>The files under <c>content/texts</c>.</summary>
static class TextSources
{
    public static string LanguageList(Workspace workspace) => Path.Combine(workspace.Content, "texts", "Languages.txt");

    public static string[] Languages(Workspace workspace) =>
        [.. File.ReadLines(LanguageList(workspace)).Where(line => line.Contains('|')).Select(line => line.Split('|')[0])];

    public static string[] Files(Workspace workspace, string language) => workspace.Files($"texts/{language}", "*.txt");
}
