/*
 * Pairs each game that comes in packs with its icon name and the text tags its windows look up. Of
 * builds a new record from a fixed switch on each call, and IconOf turns its icon name into the
 * picture path that LevelBadge draws. Nothing is stored between calls.
 */
namespace Maps;

/// <summary>The icon and the words for one of the five games that come in packs.</summary>
public sealed record ContentKind(string Icon, string SetTag, string UnlockedTag, string PickTag, string UnableTag, string AboutTag)
{
    /// <summary>
    /// Throws for a type without packs, Classic included. Code that may meet a classic level, such
    /// as a quest badge, has to go through IconOf, which answers "spade" before Of is reached.
    /// </summary>
    public static ContentKind Of(LevelType type) => type switch
    {
        LevelType.Supersize =>
            new("supersize", "SupersizeSet", "UnlockedSupersize", "PickSupersizeGame", "UnableSupersize", "AboutSupersize"),
        LevelType.Challenge =>
            new("target", "ChallengeSet", "UnlockedChallenge", "PickChallengeGame", "UnableChallenge", "AboutChallenge"),
        LevelType.Match2 => new("pair", "Match2Set", "UnlockedMatch2", "PickMatch2Game", "UnableMatch2", "AboutMatch2"),
        LevelType.Sliding => new("slide", "SlidingSet", "UnlockedSliding", "PickSlidingGame", "UnableSliding", "AboutSliding"),
        LevelType.Mahjong => new("mahjong", "MahjongSet", "UnlockedMahjong", "PickMahjongame", "UnableMahjongMini", "AboutMahjong"),
        _ => throw new ArgumentException($"{type} has no packs."),
    };

    /// <summary>Also for the classic solitaires, which quests hold.</summary>
    public static string IconOf(LevelType type) => $"ui/icon-{(type == LevelType.Classic ? "spade" : Of(type).Icon)}";
}
