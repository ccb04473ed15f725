/*
 * Init reads the list of languages and chooses the current one, the stored choice if it is listed,
 * else the first. It has to run before TextManager.Init, which loads the texts for the current
 * prefix. SetLanguage later switches, stores the choice and has the texts reloaded.
 */
namespace GameFramework;

/// <summary>An entry of the packaged language list.</summary>
public sealed record Language(string prefix, string title, string systemTitle)
{
    public static List<Language> languages { get; } = [];

    /// <summary>
    /// English stands in until Init has read a list, and remains if the list turns out empty.
    /// </summary>
    public static Language current { get; private set; } = new("en", "English", "English");

    public static void Init()
    {
        languages.Clear();
        foreach (string line in DesktopFiles.ReadLines("local/Languages", "Local/Languages.txt").Where(line => line.Trim() != ""))
        {
            // Fields after the third are ignored; a line with fewer is logged and skipped, and the
            // rest still load.
            if (line.Split('|') is [var prefix, var title, var systemTitle, ..])
                languages.Add(new Language(prefix, title, systemTitle));
            else
                Log.Error($"A language needs a prefix, a title and a system title: {line}");
        }

        if (languages.Count == 0)
            Log.Error("No localization texts loaded!");
        else
            current = FindStored() ?? languages[0];
    }

    public static void SetLanguage(Language language)
    {
        // Must be set before OnLanguageChanged, which reads the prefix from here.
        current = language;
        Settings.languagePrefix = language.prefix;
        TextManager.OnLanguageChanged();
    }

    public static Language? FindLanguagePrefix(string prefix) =>
        Find(language => language.prefix == prefix, $"No language with prefix: '{prefix}' found!");

    public static Language? FindLanguageSystemTitle(string title) =>
        Find(language => language.systemTitle == title, $"No language with system title: '{title}' found!");

    /// <summary>
    /// A stored prefix that is not two characters long counts as no choice and is passed over
    /// without a message.
    /// </summary>
    static Language? FindStored() => Settings.languagePrefix is { Length: 2 } stored
        ? Find(language => language.prefix == stored, $"No language '{stored}' found! Setting first available.")
        : null;

    static Language? Find(Predicate<Language> match, string complaint)
    {
        var found = languages.Find(match);
        if (found is null)
            Log.Info(complaint);
        return found;
    }
}
