using Korvo.Storage;
using KorvoSolitaire;

/// <summary>The packaged table of the gold and emeralds that lie in the map levels of both flows.</summary>
public static class FlowResources
{
    public const string FileName = "Levels/ResourcesData.bytes";

    public static EmeraldsDataContainer data { get; private set; } = new();

    public static int standardEmeralds => data.allStandardEmeralds.Count;

    public static int collectorsEmeralds => data.allCollectorsEmeralds.Count;

    public static void Init() => Init(Read(Packaged.ReadBytes(FileName)));

    /// <summary>Takes the table as read already.</summary>
    public static void Init(EmeraldsDataContainer read) => data = read;

    public static EmeraldsDataContainer Read(byte[] file) => ObjectGraph.Read<EmeraldsDataContainer>(file);

    public static int GetEmeraldsCountForLevel(int levelNumber, FlowType ft) => GetEmeraldsListForLevel(levelNumber, ft).Count;

    /// <summary>Empty for a level without a record.</summary>
    public static List<ResData> GetEmeraldsListForLevel(int levelNumber, FlowType ft) =>
        data.FindLevelData(ft, levelNumber)?.emeralds ?? [];
}
