/*
 * Turns a player's flow into rows of debug cells: one set for its progress, quests and bonus
 * solitaires, another for its map levels. The handlers change the flow directly, and values passed
 * as functions are read again when the cells refresh, so no copy has to be kept in step. Each
 * quest is left to its own DebugQuest.
 */
using Profiles;
using static Cheats.DebugCell;

namespace Cheats;

/// <summary>Where a flow continues, and its quests, bonus solitaires and map levels. Only a click changes the flow.</summary>
static class DebugFlow
{
    /// <summary>
    /// The level steps are held between 1 and maxLevels, so -10 at level 5 gives 1. Quest data must
    /// exist for each id up to maxQuests, because DebugQuest reads its levels.
    /// </summary>
    public static Node[] Rows(ProfileFlow flow) =>
    [
        Heading($"{flow.flowType} flow"),
        Value("Current level", () => flow.currLevel),
        Row([.. Steps(1, step => flow.currLevel = Math.Clamp(flow.currLevel + step, 1, flow.maxLevels), -10, -1, 1, 50)]),
        Value("Last level", () => flow.lastLevel),
        Row(new(1.7f, "Saved game"), new(1.1f, () => flow.level is not null), new(1.2f, "CLEAR", () => ClearLevel(flow))),
        Value("Continues at", () => flow.currScene),
        Row(new(1.3f, "MAP", () => flow.currScene = flow.flowType == FlowType.Collectors ? SceneType.CEMap : SceneType.Map),
            new(1.4f, "CASTLE", () => flow.currScene = SceneType.Castle),
            new(1.3f, "GAME", () => flow.currScene = SceneType.MainGame)),
        Heading("Quests"),
        .. Enumerable.Range(1, Profile.maxQuests)
            .SelectMany(id => new DebugQuest(flow, GameVars.GetQuestData(flow.flowType, id)!).Rows()),
        Heading("Solitaires"),
        .. Enumerable.Range(0, flow.maxSolitaires).Select(index => Solitaire(flow, index)),
    ];

    /// <summary>
    /// The texts are fixed when the rows are built; only the colour is worked out again on a
    /// refresh. Passed is tested before unlocked, so a level that is both shows the passed colour.
    /// </summary>
    public static Node[] LevelRows(ProfileFlow flow) =>
    [
        Heading($"{flow.flowType} levels"),
        .. flow.levels.Select(level => Row(
            new(1.1f, $"Level {level.number}")
            { color = () => level.passed ? new(0, 0.5f, 0) : level.unlocked ? new(0.5f, 0.5f, 0) : new(0, 0.75f, 0.75f) },
            new(1, $"{level.cash} gold"),
            new(0.8f, $"{level.stars} stars"),
            new(1.1f, $"{level.emeraldsCollected}/{FlowResources.GetEmeraldsCountForLevel(level.number, flow.flowType)} gems"))),
    ];

    static Node Solitaire(ProfileFlow flow, int index)
    {
        string name = TextManager.GetText(MultiSolitaire.Variant.NameTag(LevelType.BonusSolitaire, flow.flowType, index));
        // The label counts from 1 and the lookups from 0, so index 0 reads SOL 1.
        return Row(new DebugCell(DebugColumn.Width, $"SOL {index + 1}  {name}", () => flow.GetSolitaire(index, true)!.isUnlocked ^= true)
        {
            color = () => flow.isSolitaireUnlocked(index) ? Green : Red,
        });
    }

    static void ClearLevel(ProfileFlow flow)
    {
        // The saved level is freed while the flow still refers to it; without one, the call is
        // skipped.
        flow.level?.Free();
        flow.level = null;
    }
}
