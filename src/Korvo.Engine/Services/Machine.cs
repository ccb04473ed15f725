using Korvo.Engine.Hosting;

namespace Korvo.Engine;

/// <summary>What the game may ask of the computer it runs on.</summary>
public static class Machine
{
    static IHost? host;

    public static IHost Host
    {
        get => host ?? throw new InvalidOperationException("No host is running.");
        set => host = value;
    }

    public static string SaveFolder => Host.SaveFolder;

    public static string TempFolder => Host.TempFolder;

    /// <summary>The local date and time.</summary>
    public static DateTime Now => Host.Now;

    /// <summary>The two-letter code of the user's language.</summary>
    public static string Language => Host.SystemLanguage;

    public static string AppVersion { get; } = typeof(Machine).Assembly.GetName().Version!.ToString(3);

    /// <summary>Opens a web page in the browser. Anything but an http or https address is logged and refused.</summary>
    public static bool OpenPage(string address)
    {
        if (Uri.TryCreate(address.Trim(), UriKind.Absolute, out var page) && page.Scheme is "http" or "https")
        {
            Host.OpenPage(page);
            return true;
        }

        Log.Warning($"Not a web address: {address}");
        return false;
    }
}
