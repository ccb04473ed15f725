/*
 * Gem frames come from one strip of 30 per colour, and the colour setting is read on each call, so
 * a new choice shows at the next redraw.
 */
using KorvoSolitaire.Cards;

namespace KorvoSolitaire;

/// <summary>The pictures that are the same with every card set.</summary>
public static partial class NoAtlasAssets
{
    static readonly Picture[][] gems =
        [.. new[] { "green", "blue", "pink", "red", "yellow" }.Select(colour => Picture.Numbered($"cards/treasure/{colour}-", 30))];

    /// <summary>
    /// An unknown colour number falls back to green, but the frame is not checked and must be 0 to
    /// 29.
    /// </summary>
    public static Picture GetGemImage(int frame) => (gems.ElementAtOrDefault(Settings.currGemColor) ?? gems[0])[frame];

    public static Picture GetWildCardImage(CardSeq seq) => $"cards/wild/wild-{(int)seq}";
}
