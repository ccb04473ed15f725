/*
 * Gives a campaign access to its bonus solitaires, its quests and its five ProfileContent objects,
 * one for each level type that comes in packs. Solitaires and quests follow one pattern: Get looks
 * a record up or makes it, Unlock sets its flag and returns it, and the boolean queries take a
 * missing record as false. Calls about packs and their levels go through Content, which picks the
 * object by level type and hands the work on. CreateContentData fills the five fields, both on
 * construction and when CreateAll resets the progress.
 */
using System.Diagnostics.CodeAnalysis;

namespace Profiles;

// Quests, bonus solitaires and content packs.
public sealed partial class ProfileFlow
{
    /// <summary>
    /// A type listed here needs its case in GetProfileContent and its object in CreateContentData;
    /// without the case, Content throws for it.
    /// </summary>
    public static IReadOnlyList<LevelType> ContentTypes { get; } =
        [LevelType.Supersize, LevelType.Challenge, LevelType.Match2, LevelType.Sliding, LevelType.Mahjong];

    public int maxContentLevels => Profile.maxLevelsOfContent;

    public int maxSolitaires => flowType == FlowType.Collectors ? Profile.maxCollectorsSolitaires : Profile.maxStandardSolitaies;

    public ProfileSolitaire? GetSolitaire(int solitaireIndex, bool createIfNotExists) =>
        bonusSolitaires.Lookup(solitaireIndex, record => record.solitaireIndex)
            ?? (createIfNotExists ? bonusSolitaires.Append(new(solitaireIndex)) : null);

    /// <summary>
    /// Leaves isShowedUnlocked alone, so the returned record tells the caller whether the unlocking
    /// has been shown yet.
    /// </summary>
    public ProfileSolitaire UnlockSolitaire(int solitaireIndex)
    {
        var record = GetSolitaire(solitaireIndex, true)!;
        record.isUnlocked = true;
        return record;
    }

    public bool isSolitaireUnlocked(int index) => GetSolitaire(index, false)?.isUnlocked == true;

    public bool isSolitaireUnlockedShowed(int index) => GetSolitaire(index, false)?.isShowedUnlocked == true;

    /// <summary>
    /// Solitaire indexes count from 0 and serve as slots directly; an index of maxSolitaires or
    /// above is left out.
    /// </summary>
    public ProfileSolitaire?[] GetSolitaireArray() => bonusSolitaires.ToSlots(maxSolitaires, record => record.solitaireIndex);

    public ProfileQuest? GetQuest(int questId, bool createIfNotExists) =>
        quests.Lookup(questId, record => record.questId) ?? (createIfNotExists ? quests.Append(new(questId)) : null);

    public ProfileQuest UnlockQuest(int questId)
    {
        var record = GetQuest(questId, true)!;
        record.isUnlocked = true;
        return record;
    }

    public bool isQuestUnlocked(int questId) => GetQuest(questId, false)?.isUnlocked == true;

    public bool isQuestUnlockedShowed(int questId) => GetQuest(questId, false)?.isShowedUnlocked == true;

    public bool isQuestPassed(int questId) => GetQuest(questId, false)?.isPassed == true;

    public int CountPassedQuests() => quests.Count(record => record.isPassed);

    /// <summary>
    /// Quest ids count from 1, so quest 1 fills slot 0, while an id of 0 would give slot -1 and be
    /// left out.
    /// </summary>
    public ProfileQuest?[] GetQuestsArray() => quests.ToSlots(Profile.maxQuests, record => record.questId - 1);

    /// <summary>None for a level type that comes in no packs.</summary>
    public ProfileContent? GetProfileContent(LevelType levelType) => levelType switch
    {
        LevelType.Supersize => supersize,
        LevelType.Challenge => challenge,
        LevelType.Match2 => match2,
        LevelType.Sliding => sliding,
        LevelType.Mahjong => mahjong,
        _ => null,
    };

    /// <summary>
    /// Throws for a type without packs, even when createIfNotExists is false; null means only that
    /// the level has no record.
    /// </summary>
    public ProfileLevel? GetContentLevel(LevelType levelType, int levelNumber, bool createIfNotExists) =>
        Content(levelType).GetLevel(levelNumber, createIfNotExists);

    public ProfileContentPack? GetContentPack(LevelType levelType, int packId, bool createIfNotExists) =>
        Content(levelType).GetPack(packId, createIfNotExists);

    /// <summary>
    /// The live list, not a copy: adding or removing here changes the stored progress.
    /// </summary>
    public List<ProfileLevel> GetContentLevelsList(LevelType levelType) => Content(levelType).levels;

    public void UnlockContentLevel(LevelType levelType, int levelNumber) => Content(levelType).UnlockLevel(levelNumber);

    public ProfileContentPack UnlockContentPack(LevelType levelType, int packIndex) => Content(levelType).UnlockPack(packIndex);

    public void CheatUnlockContentPack(LevelType levelType, int packIndex) => Content(levelType).CheatUnlockPack(packIndex);

    public bool isContentPackUnlocked(LevelType levelType, int packIndex) => Content(levelType).isPackUnlocked(packIndex);

    public bool isContentPackUnlockedShowed(LevelType levelType, int packIndex) => Content(levelType).isPackShowedUnlocked(packIndex);

    /// <summary>
    /// Turns the null of GetProfileContent into an exception, so a wrong level type stops the call
    /// instead of passing for a locked pack.
    /// </summary>
    ProfileContent Content(LevelType levelType) =>
        GetProfileContent(levelType) ?? throw new ArgumentException($"{levelType} has no packs.");

    /// <summary>
    /// The attribute tells the compiler that these fields are set on return, which lets the
    /// constructor leave non-nullable fields to this method.
    /// </summary>
    [MemberNotNull(nameof(supersize), nameof(challenge), nameof(match2), nameof(sliding), nameof(mahjong))]
    void CreateContentData()
    {
        supersize = new(LevelType.Supersize, maxContentLevels);
        challenge = new(LevelType.Challenge, maxContentLevels);
        match2 = new(LevelType.Match2, maxContentLevels);
        sliding = new(LevelType.Sliding, maxContentLevels);
        mahjong = new(LevelType.Mahjong, maxContentLevels);
    }
}
