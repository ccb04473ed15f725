/*
 * Defines the progress record of a level in three steps of inheritance. ProfileLevel holds the
 * passed and unlocked flags, ProfileSolitaireLevel adds stars and cash, and ProfileNormalLevel
 * adds the mode and emeralds of a map level. The short read-only properties mirror the stored
 * fields, and the methods change them.
 */
using Korvo.Storage;

namespace Profiles;

[Stored]
public class ProfileLevel
{
    public LevelType levelType;
    public int levelNumber;
    public bool isLevelPassed;
    public bool isLevelUnlocked;

    public ProfileLevel(int number, LevelType levelType) => (levelNumber, this.levelType) = (number, levelType);

    public int number => levelNumber;

    public bool passed => isLevelPassed;

    public bool unlocked => isLevelUnlocked;

    public virtual string dumpString => $"Level ( {number} ) - PASSED: {passed}   UNLOCKED: {unlocked}";

    /// <summary>
    /// Passing also unlocks, so a level can be passed without a call to Unlock. UnPass and LockBack
    /// each take back just their own flag.
    /// </summary>
    public void Pass() => isLevelPassed = isLevelUnlocked = true;

    public void UnPass() => isLevelPassed = false;

    public void Unlock() => isLevelUnlocked = true;

    public void LockBack() => isLevelUnlocked = false;
}

[Stored]
public class ProfileSolitaireLevel(int number, LevelType levelType) : ProfileLevel(number, levelType)
{
    public int cash;
    public int stars;

    public int starsCollected => stars;

    public int cashCollected => cash;

    /// <summary>Only a better result is kept.</summary>
    public void SetStars(int earned) => stars = Math.Max(stars, earned);

    /// <summary>
    /// Unlike the stars, the latest amount replaces the earlier one even when lower: 50 after 80
    /// leaves 50.
    /// </summary>
    public void SetCash(int earned) => cash = earned;
}

/// <summary>A level of a map.</summary>
[Stored]
public sealed class ProfileNormalLevel(int number, GameMode mode) : ProfileSolitaireLevel(number, LevelType.Normal)
{
    public GameMode mode = mode;
    public int emeraldsCollected;

    public GameMode playedMode => mode;

    public int emeralds => emeraldsCollected;

    public override string dumpString => $"Level ( {number} - PASSED: {passed}   UNLOCKED: {unlocked} ) Emeralds collected: {emeralds}"
        + $"    Stars: {stars}   Gold collected: {cash}  Last played mode: {mode}";

    public void SetMode(GameMode played) => mode = played;

    /// <summary>
    /// Replaces the earlier count; nothing is added up.
    /// </summary>
    public void SetEmeralds(int collected) => emeraldsCollected = collected;
}
