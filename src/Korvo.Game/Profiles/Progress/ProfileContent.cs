/*
 * Tracks which levels and packs of one bonus level type are unlocked, passed or already shown as
 * unlocked. Records are made only when first needed, so a missing one reads as locked. UnlockPack
 * is the main path: it marks the pack and then unlocks its six levels through UnlockLevel. Pack
 * indexes count from 0 and level numbers from 1, which the array methods turn into slots.
 */
using Korvo.Storage;

namespace Profiles;

[Stored]
public sealed class ProfileContentPack(LevelType contentType)
{
    public int packIndex;
    public bool isUnlocked;
    public bool isShowedUnlocked;
    public LevelType contentType = contentType;
}

/// <summary>The progress in one kind of bonus level: ten packs of six.</summary>
[Stored]
public sealed class ProfileContent(LevelType contentType, int maxLevels)
{
    public const int PackSize = 6;

    /// <summary>
    /// Sizes the array of GetLevelsArray and bounds DebugFillEmptyData; GetLevel itself checks no
    /// range.
    /// </summary>
    public int maxLevels = maxLevels;
    public LevelType contentType = contentType;
    public List<ProfileLevel> levels = [];
    public List<ProfileContentPack> packs = [];

    public List<ProfileLevel> levelsList => levels;

    public List<ProfileContentPack> packsList => packs;

    /// <summary>The level numbers of a pack.</summary>
    public static int[] GetPackArray(int packIndex) => [.. Enumerable.Range(packIndex * PackSize + 1, PackSize)];

    public ProfileLevel? GetLevel(int levelNumber, bool createIfNotExists) =>
        levels.Lookup(levelNumber, level => level.number) ?? (createIfNotExists ? levels.Append(new(levelNumber, contentType)) : null);

    public ProfileContentPack? GetPack(int packIndex, bool createIfNotExists) =>
        packs.Lookup(packIndex, pack => pack.packIndex)
            ?? (createIfNotExists ? packs.Append(new(contentType) { packIndex = packIndex }) : null);

    public void UnlockLevel(int levelNumber) => GetLevel(levelNumber, true)!.Unlock();

    /// <summary>
    /// Pack 2 unlocks levels 2 * 6 + 1 = 13 to 18. Repeating the call reuses the records, and
    /// isShowedUnlocked is left as it was.
    /// </summary>
    public ProfileContentPack UnlockPack(int packIndex)
    {
        var pack = GetPack(packIndex, true)!;
        pack.isUnlocked = true;
        Array.ForEach(GetPackArray(packIndex), UnlockLevel);
        return pack;
    }

    public void CheatUnlockPack(int packIndex) => UnlockPack(packIndex).isShowedUnlocked = true;

    public bool isPackUnlocked(int packIndex) => GetPack(packIndex, false)?.isUnlocked == true;

    public bool isPackShowedUnlocked(int packIndex) => GetPack(packIndex, false)?.isShowedUnlocked == true;

    /// <summary>
    /// Level 1 goes to slot 0; a null slot is a level without a record yet.
    /// </summary>
    public ProfileLevel?[] GetLevelsArray() => levels.ToSlots(maxLevels, level => level.number - 1);

    public ProfileContentPack?[] GetContentPackArray() => packs.ToSlots(Profile.maxContentPacks, pack => pack.packIndex);

    /// <summary>
    /// Makes the missing records only, all still locked; existing ones keep their state.
    /// </summary>
    public void DebugFillEmptyData()
    {
        for (int number = 1; number <= maxLevels; number++)
            GetLevel(number, true);
        for (int index = 0; index < Profile.maxContentPacks; index++)
            GetPack(index, true);
    }
}
