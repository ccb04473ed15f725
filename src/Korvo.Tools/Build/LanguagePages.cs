using System.Text.RegularExpressions;
using GameFramework;

namespace Korvo.Tools.Build;

/// <summary>
/// Cuts a page that holds a <c>&lt;section id="fr" lang="fr"&gt;</c> for each language into one page per language, so that the
/// language needs no '#' part in the address, which a file opened by the system may lose.
/// </summary>
public static partial class LanguagePages
{
    /// <param name="name">The page's own file name, such as privacy-policy.html: the links between the languages lead to its pages.</param>
    public static IEnumerable<(string Language, string Html)> Split(string html, string name)
    {
        var sections = Section().Matches(html);
        if (sections.Count == 0)
            yield break;

        string head = html[..sections[0].Index], tail = html[(sections[^1].Index + sections[^1].Length)..];
        foreach (Match section in sections)
        {
            string language = section.Groups["language"].Value;
            string top = Link().Replace(head, link => $"href=\"{WebAddresses.PageIn(name, link.Groups["language"].Value)}\"");
            yield return (language, HtmlLanguage().Replace(top, $"<html lang=\"{language}\"", 1) + section.Value + tail);
        }
    }

    [GeneratedRegex("""<section id="(?<language>[a-z]+)" lang="\k<language>">.*?</section>\s*""", RegexOptions.Singleline)]
    private static partial Regex Section();

    [GeneratedRegex("href=\"#(?<language>[a-z]+)\"")]
    private static partial Regex Link();

    [GeneratedRegex("<html lang=\"[a-z]*\"")]
    private static partial Regex HtmlLanguage();
}
