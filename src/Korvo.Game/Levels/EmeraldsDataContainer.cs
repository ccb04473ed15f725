/*
 * Keeps, for each of two flows, flat lists of gold and emeralds and a list of per-level entries.
 * The lookups hand out the stored lists themselves, so adding to a result changes the table.
 */
using Korvo.Storage;
using KorvoSolitaire;
using KorvoSolitaire.Cards;

/// <summary>The packaged table of the gold and emeralds that lie in the map levels of both flows.</summary>
[Stored]
public sealed class EmeraldsDataContainer
{
    public List<ResData> allStandardEmeralds = [];
    public List<ResData> allStandardGold = [];
    public List<EmeraldLevelData> standardLevels = [];
    public List<ResData> allCollectorsEmeralds = [];
    public List<ResData> allCollectorsGold = [];
    public List<EmeraldLevelData> collectorsLevels = [];

    public List<EmeraldLevelData> LevelsOf(FlowType flowType) => flowType == FlowType.Collectors ? collectorsLevels : standardLevels;

    /// <summary>
    /// Any flow but Collectors counts as standard, and any type but Gold, None included, gives
    /// emeralds.
    /// </summary>
    public List<ResData> AllOf(FlowType flowType, ResourceType resType) => (flowType, resType) switch
    {
        (FlowType.Collectors, ResourceType.Gold) => allCollectorsGold,
        (FlowType.Collectors, _) => allCollectorsEmeralds,
        (_, ResourceType.Gold) => allStandardGold,
        _ => allStandardEmeralds,
    };

    /// <summary>
    /// Null when no entry has the number; the first one wins if several do.
    /// </summary>
    public EmeraldLevelData? FindLevelData(FlowType flowType, int levelNumber) =>
        LevelsOf(flowType).Find(level => level.levelNumber == levelNumber);
}

[Stored]
public sealed class EmeraldLevelData(int levelNumber)
{
    public int levelNumber = levelNumber;
    public List<ResData> emeralds = [];
    public List<ResData> gold = [];

    /// <summary>
    /// Pieces a and b give "(a) (b) ", trailing space included; any type but Emerald gives gold.
    /// </summary>
    public string GetResIds(ResourceType resType) =>
        string.Concat((resType == ResourceType.Emerald ? emeralds : gold).Select(piece => $"({piece.resId}) "));
}
