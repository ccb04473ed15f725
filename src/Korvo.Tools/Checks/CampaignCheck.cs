/*
 * Compares the game's built-in tables for quests, unlock thresholds, awards, shop items and charge
 * costs, and describes each disagreement in a sentence. Problems gathers the findings of all the
 * checks into one list, which is empty when the tables agree. Numbered and Rises are the two rules
 * that the checks share: ids that run from 1 without gaps, and numbers that strictly rise.
 */
using Awards;
using Highscores;
using Profiles;

namespace Korvo.Tools.Checks;

/// <summary>The campaign's tables agree with each other, and all that they promise can be reached.</summary>
public static class CampaignCheck
{
    /// <summary>A player who averages this many stars a level must be able to open everything.</summary>
    const double FairStars = 2.3;

    public static IEnumerable<string> Problems() =>
    [
        .. Quests(FlowType.Standard, GameVars.questsSE),
        .. Quests(FlowType.Collectors, GameVars.questsCE),
        .. Enum.GetValues<FlowType>().SelectMany(flow => Thresholds(flow, GameVars.unlockData)),
        .. Numbered("awards", AwardsData.awards.Select(award => award.awardId), 32),
        .. Numbered("shop items", PowerUpVars.powerUps.Select(item => item.id), 28),
        .. ChargeCosts(),
    ];

    public static IEnumerable<string> Quests(FlowType flow, QuestData[] quests)
    {
        foreach (string problem in Numbered($"{flow} quests", quests.Select(quest => quest.questId), Profile.maxQuests))
            yield return problem;

        foreach (var quest in quests)
        {
            bool hasStrayType = quest.levels.Any(level => level.levelType is LevelType.Normal or LevelType.BonusSolitaire);
            if (quest.levels.Length is < 4 or > 8 || hasStrayType)
                yield return $"{flow} quest {quest.questId} needs 4 to 8 levels, none of them a map level or a bonus solitaire.";
            // Standard quest 1 must name index 8, and collectors quest 1 index 20.
            if (quest.fishIndex != quest.questId + (flow == FlowType.Standard ? 7 : 19))
                yield return $"{flow} quest {quest.questId} promises a creature that it does not unlock.";
        }

        // Counted over all quests of the flow together, not quest by quest.
        if (quests.SelectMany(quest => quest.levels).Count(level => level.levelType == LevelType.Mahjong) > HighscoreFlow.maxQuestMahjongs)
            yield return $"The {flow} quests have more mahjong levels than there are best-time tables.";
    }

    public static IEnumerable<string> Thresholds(FlowType flow, UnlockData data)
    {
        bool isCE = flow == FlowType.Collectors;
        // A collectors player has the standard levels' stars as well. The product is cut to a
        // whole number: 55 levels would give 126.5, so 126.
        int most = (int)(FairStars * (Profile.maxLevelsOfStandardFlow + (isCE ? Profile.maxLevelsOfCollectorsFlow : 0)));
        (string Name, int[] Stars, int Count)[] rows =
        [
            .. ProfileFlow.ContentTypes.Select(type => ($"{type} packs", data.PacksOf(flow, type)!, Profile.maxContentPacks)),
            ("solitaires", isCE ? data.solitairesCE : data.solitaires, new ProfileFlow(flow).maxSolitaires),
            ("quests", isCE ? data.questsCE : data.quests, Profile.maxQuests),
        ];
        // The added ends turn both limits into part of the rising test: the first threshold must
        // be above 0 and the last at most the reachable stars. With 126 reachable, 0, 5, 20, 127
        // passes, while a last threshold of 127 fails.
        return rows
            .Where(row => row.Stars.Length != row.Count || !Rises([0, .. row.Stars, most + 1]))
            .Select(row => $"The {flow} {row.Name} need {row.Count} rising star thresholds of at most {most}.");
    }

    /// <summary>
    /// Costs are read from the highest level down, so costs of 30, 20 and 10 for levels 0, 1 and 2
    /// are tested as 0, 10, 20, 30.
    /// </summary>
    static IEnumerable<string> ChargeCosts() =>
        from isHard in (bool[])[false, true]
        from tool in Enumerable.Range(0, 3)
        where !Rises([0, .. Enumerable.Range(0, 3).Reverse().Select(level => GameVars.GetPowerUpCards(tool, level, isHard))])
        select $"The {(isHard ? "hard" : "normal")} charge costs of tool {tool} must fall with its level and stay above 0.";

    /// <summary>
    /// Sorting first lets the table keep any order, while a gap, a duplicate or a surplus id still
    /// fails: 1, 2, 2 is not 1, 2, 3.
    /// </summary>
    static string[] Numbered(string what, IEnumerable<int> ids, int count) =>
        ids.Order().SequenceEqual(Enumerable.Range(1, count)) ? [] : [$"The {what} must have the ids 1 to {count}, each once."];

    /// <summary>
    /// Equal neighbours fail, so two packs cannot share a threshold.
    /// </summary>
    static bool Rises(int[] numbers) => numbers.Zip(numbers.Skip(1)).All(pair => pair.First < pair.Second);
}
