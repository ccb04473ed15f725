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

    static Task<(EmeraldsDataContainer Resources, CastlePrices.CastlesDataContainer Prices)>? readAhead;

    /// <summary>
    /// Begins to read the two packaged tables on another thread, for <see cref="Init"/> to take. Reading them takes some 60 ms,
    /// the most of any step of the start, so the program has them read while it opens its window.
    /// </summary>
    public static void ReadAhead()
    {
        // The files are those of the data folder of the moment; one that is missing is told when the tables are taken.
        string resources = Packaged.PathOf(FlowResources.FileName), prices = Packaged.PathOf(CastlePrices.FileName);
        readAhead = Task.Run(() => (FlowResources.Read(BytesOf(resources)), CastlePrices.Read(BytesOf(prices))));

        static byte[] BytesOf(string file) => File.Exists(file) ? File.ReadAllBytes(file) : throw new MissingDataException(file);
    }

    /// <summary>Reads the two packaged tables, or takes them as read ahead.</summary>
    public static void Init()
    {
        if (Interlocked.Exchange(ref readAhead, null) is { } ahead)
        {
            var (resources, prices) = ahead.GetAwaiter().GetResult();
            FlowResources.Init(resources);
            CastlePrices.data = prices;
            return;
        }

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
