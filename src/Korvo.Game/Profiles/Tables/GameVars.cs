using Awards;
using KorvoSolitaire;
using Profiles;

/// <summary>The read-only tables of the campaign.</summary>
public static class GameVars
{
    public static QuestData[] questsSE => QuestTable.Standard;

    public static QuestData[] questsCE => QuestTable.Collectors;

    public static UnlockData unlockData { get; } = new();

    public static IReadOnlyList<Award> awardsArray => AwardsData.awards;

    /// <summary>Reads the two packaged tables.</summary>
    public static void Init()
    {
        FlowResources.Init();
        CastlePrices.Init();
    }

    public static QuestData? GetQuestDataSE(int questId) => GetQuestData(FlowType.Standard, questId);

    public static QuestData? GetQuestDataCE(int questId) => GetQuestData(FlowType.Collectors, questId);

    public static QuestData? GetQuestData(FlowType flowType, int questId) =>
        Array.Find(flowType == FlowType.Collectors ? questsCE : questsSE, quest => quest.questId == questId);

    public static int GetLevelPartByLevelNumber(int levelNumber) => (levelNumber - 1) / ProfileContent.PackSize;

    /// <summary>The stars that open a content level, or a bonus solitaire by its index.</summary>
    public static int GetStarsValue(LevelType levelType, int levelNumber) => levelType == LevelType.BonusSolitaire
        ? unlockData.solitaires[levelNumber]
        : GetStarsValueForPack(levelType, GetLevelPartByLevelNumber(levelNumber));

    public static int GetStarsValueCE(LevelType levelType, int levelNumber) => levelType == LevelType.BonusSolitaire
        ? unlockData.solitairesCE[levelNumber]
        : GetStarsValueCEForPack(levelType, GetLevelPartByLevelNumber(levelNumber));

    public static int GetStarsValueForPack(LevelType levelType, int packIndex) =>
        unlockData.PacksOf(FlowType.Standard, levelType)?[packIndex] ?? 0;

    public static int GetStarsValueCEForPack(LevelType levelType, int packIndex) =>
        unlockData.PacksOf(FlowType.Collectors, levelType)?[packIndex] ?? 0;

    public static int GetQuestStarsValue(int questId, bool isCE) => (isCE ? unlockData.questsCE : unlockData.quests)[questId - 1];

    public static PowerUpData? GetPowerUpData(int id) => PowerUpVars.FindPowerUpData(id);

    public static int GetPowerUpCards(int powerUpType, int powerUpLevel, bool isHardMode) =>
        PowerUpVars.GetPowerUpPlayedCards(powerUpType, powerUpLevel, isHardMode);

    /// <summary>An award that the catalogue must have.</summary>
    public static Award GetAward(int id) => AwardsData.GetAward(id) ?? throw new ArgumentException($"There is no award {id}.");
}
