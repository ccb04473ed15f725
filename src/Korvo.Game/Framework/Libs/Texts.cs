/*
 * Logs where a packaged .bytes file lies, then reads all its lines.
 */
namespace Libs;

public static class Texts
{
    public static string[] LoadLinesFromDataFolder(string name)
    {
        Log.Info($"Path: {Packaged.PathOf($"{name}.bytes")}");
        return File.ReadAllLines(Packaged.Require($"{name}.bytes"));
    }
}
