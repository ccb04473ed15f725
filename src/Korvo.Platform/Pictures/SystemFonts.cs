using SkiaSharp;

namespace Korvo.Platform;

/// <summary>The fonts installed on this computer.</summary>
static class SystemFonts
{
    /// <summary>One that can draw a character, or none.</summary>
    public static SKTypeface? Find(int codePoint, SKFontStyle style)
    {
        var manager = SKFontManager.Default;

        // On Linux the manager only lists the font folder, and cannot search it by character.
        return manager.MatchCharacter(null, style, null, codePoint)
            ?? manager.FontFamilies.Select(family => manager.MatchFamily(family, style)).FirstOrDefault(face => Has(face, codePoint));
    }

    static bool Has(SKTypeface? face, int codePoint)
    {
        using var font = face is null ? null : new SKFont(face);
        return font?.ContainsGlyph(codePoint) == true;
    }
}
