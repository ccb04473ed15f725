/*
 * Stores how far one quest has come: its own flags and a record for each level touched so far.
 * Levels are found or appended by GetLevel, and a level without a record counts as not passed.
 */
using Korvo.Storage;

namespace Profiles;

/// <summary>A level of a quest, by its position in the quest counted from 1.</summary>
[Stored]
public sealed class ProfileQuestLevel(int levelNumber)
{
    public int levelNumber = levelNumber;
    public bool isPassed;
}

[Stored]
public sealed class ProfileQuest(int questId)
{
    public int questId = questId;
    public List<ProfileQuestLevel> levels = [];
    public bool isUnlocked;
    public bool isPassed;
    public bool isShowedUnlocked;
    public bool isShowedPassed;

    public ProfileQuestLevel? GetLevel(int levelNumber, bool createIfNotExists) =>
        levels.Lookup(levelNumber, level => level.levelNumber) ?? (createIfNotExists ? levels.Append(new(levelNumber)) : null);

    public bool isLevelPassed(int levelNumber) => GetLevel(levelNumber, false)?.isPassed == true;

    /// <summary>
    /// Marks the level only; the quest's own isPassed is a separate flag that this leaves
    /// unchanged.
    /// </summary>
    public void PassLevel(int levelNumber) => GetLevel(levelNumber, true)!.isPassed = true;
}
