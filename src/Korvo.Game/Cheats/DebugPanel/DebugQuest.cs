/*
 * Lays out one quest as a row of flags and a row of level buttons, and carries a click on one over
 * to the other where the two depend on each other.
 */
using Profiles;
using static Cheats.DebugCell;

namespace Cheats;

/// <summary>A quest and its levels. Reading makes no record: a click makes the ones it changes.</summary>
sealed class DebugQuest(ProfileFlow flow, QuestData questData)
{
    ProfileQuest? quest => flow.GetQuest(questData.questId, false);

    ProfileQuest record => flow.GetQuest(questData.questId, true)!;

    IEnumerable<int> numbers => Enumerable.Range(1, questData.levels.Length);

    public Node[] Rows() =>
    [
        Row(new(1, $"Quest {questData.questId}"),
            new(1.4f, () => $"Passed: {quest?.isPassed == true}", Switch_Passed),
            new(1.6f, () => $"Unlocked: {quest?.isUnlocked == true}", Switch_Unlocked)),
        Row([.. numbers.Select(number =>
            new DebugCell(0.5f, $"{number}", () => ClickLevel(number)) { color = () => IsPassed(number) ? Green : Color.White })]),
    ];

    bool IsPassed(int number) => quest?.isLevelPassed(number) == true;

    void Switch_Passed()
    {
        // Only switching to passed reaches the levels; switching back leaves their marks alone.
        if (record.isPassed ^= true)
            numbers.ToList().ForEach(record.PassLevel);
    }

    void Switch_Unlocked()
    {
        // Unlocking stops here, while locking goes on to clear the passes of the quest and of
        // levels that have a record.
        if (record.isUnlocked ^= true)
            return;

        record.isPassed = false;
        foreach (int number in numbers)
            record.GetLevel(number, false)?.isPassed = false;
    }

    void ClickLevel(int number)
    {
        var level = record.GetLevel(number, true)!;
        // The level's mark flips first, and its new value can unlock the quest but not lock it.
        record.isUnlocked |= level.isPassed ^= true;
        record.isPassed = numbers.All(IsPassed);
    }
}
