/// <summary>A quest: a row of levels of different games, which wins a creature.</summary>
/// <param name="fishIndex">The creature, counted from 0.</param>
public sealed record QuestData(int questId, int fishIndex, bool isCE, QuestData.QuestLevelData[] levels)
{
    /// <param name="levelNumber">Its number among the flow's quest levels of its type; for a classic, which solitaire.</param>
    public sealed record QuestLevelData(LevelType levelType, int levelIndexInLevelsArray, int levelNumber);

    /// <summary>Makes a flow's quests from their level types, numbering each type across all of them.</summary>
    public static QuestData[] InitQuests(bool isCE, int firstFish, params LevelType[][] quests)
    {
        Dictionary<LevelType, int> met = [];
        return [.. quests.Select((types, i) => new QuestData(i + 1, firstFish + i, isCE, [.. types.Select(Number)]))];

        QuestLevelData Number(LevelType type, int position)
        {
            int count = met[type] = met.GetValueOrDefault(type) + 1;
            return new(type, position, type == LevelType.Classic ? (count - 1) % Profiles.Profile.maxClassicSolitaires : count);
        }
    }
}
