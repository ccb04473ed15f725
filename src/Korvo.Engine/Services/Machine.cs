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

    /// <summary>A whole http or https address.</summary>
    public static bool IsWebAddress(string address) =>
        Uri.TryCreate(address.Trim(), UriKind.Absolute, out var page) && page.Scheme is "http" or "https";

    /// <summary>
    /// Opens a web page in the browser; false when no browser took it. Anything but an http or https address is logged and refused.
    /// </summary>
    public static bool OpenPage(string address)
    {
        if (IsWebAddress(address))
            return Host.OpenPage(new Uri(address.Trim()));

        Log.Warning($"Not a web address: {address}");
        return false;
    }

    /// <summary>Opens a page of the data folder in the browser; false when it was refused or no browser took it.</summary>
    public static bool OpenPackagedPage(string path) => PackagedPage(path) is { } page && Host.OpenPage(page);

    /// <summary>The address of a page of the data folder. Only an existing .html file inside that folder has one.</summary>
    public static Uri? PackagedPage(string path)
    {
        string root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(Packaged.Root)) + Path.DirectorySeparatorChar;
        string file = Path.GetFullPath(Packaged.PathOf(path));
        if (file.StartsWith(root, StringComparison.Ordinal) && Path.GetExtension(file) == ".html" && File.Exists(file))
            return FileAddress(file);

        Log.Warning($"Not a page of the game: {path}");
        return null;
    }

    /// <summary>The file address of a whole path of this machine, a Windows one (C:\...) as well as a Unix one.</summary>
    public static Uri FileAddress(string fullPath) => new(fullPath, UriKind.Absolute);
}
