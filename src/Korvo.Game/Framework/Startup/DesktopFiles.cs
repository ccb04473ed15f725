namespace GameFramework;

/// <summary>
/// The loose files that the desktop branch reads in place of packaged ones. Where there is none, the packaged one serves.
/// </summary>
public static class DesktopFiles
{
    /// <summary>The file from which a level or a mahjong layout is read.</summary>
    public static string LevelFile(string path) =>
        Global.isLevelToBeLoadedFromDataFolder && Packaged.Exists($"Shipped/{path}") ? $"Shipped/{path}" : path;

    /// <param name="looseName">Without its extension.</param>
    public static string[] ReadLines(string looseName, string packagedPath) =>
        Global.isThisDesktop() && Packaged.Exists($"{looseName}.bytes")
            ? Libs.Texts.LoadLinesFromDataFolder(looseName)
            : Packaged.ReadText(packagedPath).Split('\n');
}
