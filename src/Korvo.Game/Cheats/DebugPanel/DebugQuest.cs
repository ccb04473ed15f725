using Profiles;
using static Cheats.DebugCell;

namespace Cheats;

sealed class DebugQuest(ProfileQuest quest, QuestData questData)
{
    readonly List<ProfileQuestLevel> levels =
        [.. Enumerable.Range(1, questData.levels.Length).Select(number => quest.GetLevel(number, true)!)];

    public Node[] Rows() =>
    [
        Row(new(1, $"Quest {quest.questId}"),
            new(1.4f, () => $"Passed: {quest.isPassed}", Switch_Passed),
            new(1.6f, () => $"Unlocked: {quest.isUnlocked}", Switch_Unlocked)),
        Row([.. levels.Select(level =>
            new DebugCell(0.5f, $"{level.levelNumber}", () => ClickLevel(level)) { color = () => level.isPassed ? Green : Color.White })]),
    ];

    void Switch_Passed()
    {
        if (quest.isPassed ^= true)
            levels.ForEach(level => level.isPassed = true);
    }

    void Switch_Unlocked()
    {
        if (!(quest.isUnlocked ^= true))
            levels.ForEach(level => level.isPassed = quest.isPassed = false);
    }

    void ClickLevel(ProfileQuestLevel level)
    {
        quest.isUnlocked |= level.isPassed ^= true;
        quest.isPassed = levels.TrueForAll(each => each.isPassed);
    }
}
