namespace GameFramework;

/// <summary>The configuration of the maker's web pages. A link whose address is empty is not shown.</summary>
public static class WebAddresses
{
    /// <summary>The web site's address, without a slash at its end.</summary>
    public static string Site { get; set; } = "";

    public static string Social { get; set; } = "";

    public static string Privacy => PageOfSite("/static/privacy-policy.html");

    public static string Terms => PageOfSite("/static/terms-of-service.html");

    static string PageOfSite(string path) => Site == "" ? "" : Site + path;
}
