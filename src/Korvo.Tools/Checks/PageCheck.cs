using GameFramework;
using Korvo.Engine;
using Korvo.Tools.Texts;

namespace Korvo.Tools.Checks;

/// <summary>The pages that the game opens in the browser: each shipped one has a part in every language, and each address is whole.</summary>
public static class PageCheck
{
    public static IEnumerable<string> Run(Workspace workspace)
    {
        foreach (string page in WebAddresses.ShippedPages)
        {
            string file = Path.Combine(workspace.Data, page);
            if (!File.Exists(file))
            {
                yield return $"{page} is not packaged";
                continue;
            }

            string html = File.ReadAllText(file);
            foreach (string language in TextSources.Languages(workspace).Where(language => !html.Contains(Part(language))))
                yield return $"{page} has no {Part(language)}";
        }

        string addresses = Path.Combine(workspace.Data, WebAddresses.File);
        foreach (var (name, address) in WebAddresses.Parse(File.ReadAllText(addresses)))
        {
            if (address != "" && !Machine.IsWebAddress(address))
                yield return $"{WebAddresses.File}: {name} is not a whole http or https address";
        }
    }

    // The game opens a page at the part of the player's language.
    static string Part(string language) => $"<section id=\"{language}\" lang=\"{language}\">";
}
