/*
 * Exports a picture as a PNG to one fixed path in the temp folder, so each export replaces the one
 * before. The Wallpapers gallery calls it and chooses its message by the result.
 */
namespace Extras;

public static class ExternCommands
{
    public static string WallpaperPath => Path.Combine(Machine.TempFolder, "wallpaper.png");

    /// <summary>Exports a picture file to <see cref="WallpaperPath"/>, darkened by the brightness setting. False when that fails.</summary>
    public static bool SetWallpaper(string file)
    {
        // Brightness 0 gives a factor of 0.7, 0.5 gives 0.85 and 1 gives 1. Having no Graphics
        // ends in the same branch as getting no PNG.
        if (Machine.Host.Graphics?.ToPng(file, 0.7f + 0.3f * Settings.brightness) is not { } png)
        {
            Log.Warning($"Cannot read the wallpaper {file}.");
            return false;
        }

        Log.Info($"Temp Path: {WallpaperPath}");
        try
        {
            File.WriteAllBytes(WallpaperPath, png);
            return true;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Cannot write the wallpaper: {fault.Message}");
            return false;
        }
    }
}
