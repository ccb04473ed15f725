namespace GameFramework;

/// <summary>The maker's web pages, from the packaged configuration. A link whose address is empty is not shown.</summary>
public static class WebAddresses
{
    public static string Privacy => Read("privacy");

    public static string Terms => Read("terms");

    public static string Social => Read("social");

    static string Read(string page) => Packaged.ReadText("WebAddresses.txt").Split('\n')
        .Select(line => line.Split('=', 2, StringSplitOptions.TrimEntries))
        .FirstOrDefault(fields => fields.Length == 2 && fields[0] == page)?[1] ?? "";
}
