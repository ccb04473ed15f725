/*
 * Maps results and settings to picture names, so that map nodes need not know how the pictures are
 * called.
 */
namespace Maps;

/// <summary>The pictures that show a player's results.</summary>
public static class MapAssets
{
    static readonly string[] GemColors = ["green", "blue", "pink", "red", "yellow"];

    public static ButtonLooks greenButton { get; } = LooksOf("green");

    public static ButtonLooks yellowButton { get; } = LooksOf("yellow");

    public static ButtonLooks redButton { get; } = new("map/nodes/level-locked");

    /// <summary>
    /// Indexed directly by a record's stars, which must therefore lie between 0 and 3.
    /// </summary>
    public static Picture[] stars { get; } = Picture.Numbered("map/nodes/stars-", 4);

    /// <summary>
    /// Keeps the order of GemColors, so an index here means the same colour as
    /// Settings.currGemColor.
    /// </summary>
    public static Picture[] Gems => [.. GemColors.Select(color => Picture.Named($"cards/treasure/{color}-0"))];

    /// <summary>
    /// Gives null for a level without emeralds, and green when the colour setting is out of range.
    /// A count above the maximum is cut: 5 of 3 in blue becomes gems-blue-3-of-3.
    /// </summary>
    public static Picture? GetEmeraldSprite(int maxEmeralds, int howManyEmeralds)
    {
        string color = GemColors.ElementAtOrDefault(Settings.currGemColor) ?? GemColors[0];
        return maxEmeralds <= 0 ? null : $"map/nodes/gems-{color}-{Math.Min(howManyEmeralds, maxEmeralds)}-of-{maxEmeralds}";
    }

    public static Picture GetModeSprite(GameMode gameMode) => $"map/nodes/mode-{gameMode.ToString().ToLowerInvariant()}";

    /// <summary>
    /// Creature numbers run one ahead of fishIndex, and the creature must exist.
    /// </summary>
    public static Picture CreatureOf(QuestData quest) => Creatures.CreatureManager.GetCreatureData(quest.fishIndex + 1)!.icon;

    static ButtonLooks LooksOf(string color) =>
        new($"map/nodes/level-{color}", $"map/nodes/level-{color}-hover", $"map/nodes/level-{color}-pressed");
}
