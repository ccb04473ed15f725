using GameFramework;

namespace Korvo.Tools.Texts;

/// <summary>The files under <c>content/texts</c>.</summary>
static class TextSources
{
    public static string LanguageList(Workspace workspace) => Path.Combine(workspace.Content, "texts", "Languages.txt");

    public static string[] Languages(Workspace workspace) =>
        [.. File.ReadLines(LanguageList(workspace)).Where(line => line.Contains('|')).Select(line => line.Split('|')[0])];

    public static string[] Files(Workspace workspace, string language) => workspace.Files($"texts/{language}", "*.txt");

    /// <summary>Each line that is not blank, read as the game reads it; no text when it does not begin with a tag.</summary>
    public static IEnumerable<(string Place, TextTag? Text)> Lines(Workspace workspace, string language) =>
        from file in Files(workspace, language)
        from line in File.ReadLines(file).Index()
        where !string.IsNullOrWhiteSpace(line.Item)
        select ($"{workspace.NameIn(".", file)}({line.Index + 1})", line.Item.StartsWith('{') ? TextTag.Parse(line.Item) : null);
}
