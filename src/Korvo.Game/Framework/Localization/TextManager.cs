/*
 * LoadTexts parses the current language's lines into a dictionary that GetText searches. A change
 * of language reloads it first and then refreshes the labels, which would otherwise show the old
 * texts again.
 */
namespace GameFramework;

public sealed record TextTag(string tag, string text)
{
    /// <summary>Reads "{Tag} text": the one character after the closing brace is a separator. None for a line without a tag.</summary>
    public static TextTag? Parse(string line)
    {
        // "{Play} Start" has its brace at 5, so the tag is PLAY and the text begins at 7. With
        // nothing after the separator the text is empty.
        int close = line.IndexOf('}');
        string tag = (close < 0 ? line : line[..close].ToUpperInvariant()).Replace("{", "").Trim();
        return tag == "" ? null : new TextTag(tag, close < 0 || close + 2 > line.Length ? "" : line[(close + 2)..]);
    }
}

/// <summary>The texts of the current language, by tag.</summary>
public static class TextManager
{
    public const string NoTag = "(NO TAG)";

    static readonly Dictionary<string, string> tags = [];

    public static void Init() => LoadTexts();

    public static string GetText(string tag)
    {
        // Tags are stored in upper case, so the lookup ignores the caller's case.
        if (tags.TryGetValue(tag.ToUpperInvariant(), out string? text))
            return text;

        Log.Warning($"{NoTag} {tag}");
        return NoTag;
    }

    public static void OnSceneLoaded() => Libs.Misc.GetSceneObjects<LangLocalize>().ForEach(label => label.Init());

    public static void OnLanguageChanged()
    {
        LoadTexts();
        OnSceneLoaded();
    }

    static void LoadTexts()
    {
        tags.Clear();
        string prefix = Language.current.prefix;
        foreach (string line in DesktopFiles.ReadLines($"local/Texts-Desktop_{prefix}", $"Local/texts-mobile_{prefix}.txt"))
        {
            // Lines without a tag give null and do not match; of several lines with the same tag
            // the first wins.
            if (TextTag.Parse(line) is var (tag, text))
                tags.TryAdd(tag, text);
        }
    }
}
