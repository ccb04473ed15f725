namespace GameFramework;

/// <summary>
/// The maker's web pages. The privacy policy and the terms of service ship in the data folder, and a whole http or https address
/// in the packaged configuration takes their place. A link that has neither is not shown.
/// </summary>
public static class WebAddresses
{
    public const string File = "WebAddresses.txt";
    public const string PrivacyPage = "static/privacy-policy.html", TermsPage = "static/terms-of-service.html";

    /// <summary>The pages that the data folder must hold, each also as one page per language.</summary>
    public static IReadOnlyList<string> ShippedPages { get; } = [PrivacyPage, TermsPage];

    /// <summary>The page of one language that the build makes from a shipped page: privacy-policy.fr.html.</summary>
    public static string PageIn(string page, string language) => $"{page[..^".html".Length]}.{language}.html";

    public static string Privacy => Read("privacy");

    public static string Terms => Read("terms");

    public static string Social => Read("social");

    public static bool HasPrivacy => Privacy != "" || Packaged.Exists(PrivacyPage);

    public static bool HasTerms => Terms != "" || Packaged.Exists(TermsPage);

    public static void OpenPrivacy() => Open(Privacy, PrivacyPage);

    public static void OpenTerms() => Open(Terms, TermsPage);

    /// <summary>The entries of the configuration, as "name = address" lines; '#' starts a comment line.</summary>
    public static IEnumerable<(string Name, string Address)> Parse(string text) =>
        from line in text.Split('\n')
        where !line.TrimStart().StartsWith('#')
        let fields = line.Split('=', 2, StringSplitOptions.TrimEntries)
        where fields.Length == 2
        select (fields[0], fields[1]);

    // A shipped page opens in the player's language alone; the page of every language stands in should that one be missing.
    static void Open(string address, string page)
    {
        if (address != "")
        {
            Browser.Open(address);
            return;
        }

        string own = PageIn(page, Language.current.prefix);
        Browser.OpenPackaged(Packaged.Exists(own) ? own : page);
    }

    // Anything else, such as a file or a program, is never handed to the browser.
    static string Read(string page)
    {
        string address = Parse(Packaged.ReadText(File)).FirstOrDefault(entry => entry.Name == page).Address ?? "";
        if (address == "" || Machine.IsWebAddress(address))
            return address;

        Log.Warning($"{File}: {page} is not a whole http or https address: {address}");
        return "";
    }
}
