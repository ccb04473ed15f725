using Profiles;

namespace Maps;

/// <summary>What a locked level or solitaire says of the stars it needs.</summary>
public static class MissingStars
{
    /// <summary>How many stars the player still lacks; none once the threshold is met.</summary>
    public static int Count(int starsRequired) => Math.Max(0, starsRequired - Profile.current.stats.stars);

    /// <summary>
    /// The text of the tag with the stars still needed, or, once they are met, that the map opens it: what opens by stars opens
    /// where the map checks them.
    /// </summary>
    public static string Text(string tag, int starsRequired) => Count(starsRequired) is > 0 and var missing
        ? TextManager.GetText(tag).Replace("#AMMOUNT#", $"{missing}")
        : TextManager.GetText("StarsMet");
}
