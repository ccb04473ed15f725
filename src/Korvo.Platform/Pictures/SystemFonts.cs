using SkiaSharp;

namespace Korvo.Platform;

/// <summary>The fonts installed on this computer.</summary>
static class SystemFonts
{
    static readonly string[] LinuxFolders =
    [
        "/usr/share/fonts",
        "/usr/local/share/fonts",
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), "fonts"),
    ];

    static readonly List<SKTypeface> Chosen = [];

    /// <summary>One that can draw a character, or none.</summary>
    public static SKTypeface? Find(int codePoint, SKFontStyle style) =>
        SKFontManager.Default.MatchCharacter(null, style, null, codePoint)
        ?? Chosen.Find(face => Has(face, codePoint))
        ?? Search(codePoint);

    // The Skia that we ship for Linux needs no system library, and so knows of no system font.
    static SKTypeface? Search(int codePoint)
    {
        var files =
            from folder in LinuxFolders.Where(Directory.Exists)
            from file in Directory.EnumerateFiles(folder, "*", new EnumerationOptions { RecurseSubdirectories = true })
            where Path.GetExtension(file).ToLowerInvariant() is ".ttf" or ".otf" or ".ttc"
            orderby !file.Contains("Sans", StringComparison.Ordinal), Path.GetFileName(file).Length, file
            select file;
        foreach (var face in files.Select(file => SKTypeface.FromFile(file)).OfType<SKTypeface>())
        {
            if (Has(face, codePoint))
            {
                Chosen.Add(face);
                return face;
            }

            face.Dispose();
        }

        return null;
    }

    static bool Has(SKTypeface face, int codePoint)
    {
        using var font = new SKFont(face);
        return font.ContainsGlyph(codePoint);
    }
}
