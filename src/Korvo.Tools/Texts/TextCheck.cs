/*
 * Reads each language's lines into memory, then yields a message for each line without a tag or
 * text, each tag repeated in a language, and each tag that only other languages have.
 */
namespace Korvo.Tools.Texts;

/// <summary>Every language has every text, once.</summary>
public static class TextCheck
{
    public static IEnumerable<string> Run(Workspace workspace)
    {
        var languages = TextSources.Languages(workspace)
            .ToDictionary(prefix => prefix, prefix => TextSources.Lines(workspace, prefix).ToList());
        // The first line met for a tag stands for it, so a missing tag is reported at a place
        // where another language has it.
        var everyTag = languages.Values.SelectMany(lines => lines).Where(line => line.Text is not null).DistinctBy(line => line.Text!.tag);
        foreach (var (language, lines) in languages)
        {
            Dictionary<string, string> places = [];
            foreach (var (place, text) in lines)
            {
                if (text is null || string.IsNullOrWhiteSpace(text.text))
                    yield return $"{place}: expected \"{{Tag}} The text\"";
                // A tag with a blank text is entered too, so it is not also reported as missing.
                if (text is not null && !places.TryAdd(text.tag, place))
                    yield return $"{place}: {text.tag} is already defined at {places[text.tag]}";
            }

            foreach (var (place, text) in everyTag.Where(line => !places.ContainsKey(line.Text!.tag)))
                yield return $"{place}: {text!.tag} has no text in {language}";
        }
    }
}
