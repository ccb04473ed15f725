/*
 * Sets out which level types make up each quest, twelve quests for each flow, and hands the rows
 * to QuestData.InitQuests. Both arrays are built once, by the static initializers, and all readers
 * share them. The static using lets the rows name the level types bare.
 */
using static LevelType;

/// <summary>The games of every quest. Each flow needs twelve quest level files of each type that has files.</summary>
static class QuestTable
{
    // Without it the name would be taken for the namespace.
    const LevelType Mahjong = LevelType.Mahjong;

    /// <summary>
    /// Twelve rows growing from four games to eight make 72 games, and each of the six types occurs
    /// exactly twelve times. Changing a type in one row therefore needs the opposite change in
    /// another.
    /// </summary>
    public static QuestData[] Standard { get; } = QuestData.InitQuests(isCE: false, firstFish: 8,
        [Supersize, Challenge, Match2, Mahjong],
        [Classic, Sliding, Mahjong, Match2],
        [Classic, Challenge, Supersize, Sliding, Mahjong],
        [Classic, Challenge, Supersize, Match2, Sliding],
        [Challenge, Supersize, Match2, Sliding, Mahjong, Classic],
        [Supersize, Challenge, Mahjong, Sliding, Classic, Match2],
        [Supersize, Mahjong, Classic, Match2, Challenge, Sliding],
        [Classic, Mahjong, Challenge, Supersize, Sliding, Match2],
        [Challenge, Supersize, Classic, Sliding, Mahjong, Match2, Classic],
        [Supersize, Challenge, Sliding, Match2, Mahjong, Classic, Supersize],
        [Match2, Challenge, Mahjong, Sliding, Supersize, Match2, Challenge, Classic],
        [Sliding, Mahjong, Match2, Challenge, Sliding, Mahjong, Classic, Supersize]);

    /// <summary>
    /// Balanced like the standard rows, with 72 games and twelve of each type. Its firstFish is the
    /// standard 8 plus that table's twelve rows.
    /// </summary>
    public static QuestData[] Collectors { get; } = QuestData.InitQuests(isCE: true, firstFish: 20,
        [Supersize, Challenge, Sliding, Match2],
        [Mahjong, Classic, Sliding, Match2],
        [Supersize, Classic, Challenge, Mahjong, Supersize],
        [Match2, Sliding, Challenge, Classic, Mahjong],
        [Supersize, Challenge, Sliding, Match2, Mahjong, Classic],
        [Supersize, Match2, Sliding, Challenge, Mahjong, Classic],
        [Supersize, Challenge, Classic, Match2, Mahjong, Sliding],
        [Classic, Supersize, Challenge, Sliding, Mahjong, Match2],
        [Challenge, Supersize, Classic, Match2, Mahjong, Sliding, Challenge],
        [Match2, Sliding, Mahjong, Supersize, Classic, Sliding, Match2],
        [Challenge, Mahjong, Classic, Supersize, Challenge, Match2, Classic, Supersize],
        [Mahjong, Sliding, Classic, Match2, Challenge, Supersize, Mahjong, Sliding]);
}
