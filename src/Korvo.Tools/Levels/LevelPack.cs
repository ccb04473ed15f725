/*
 * Identifies a group of levels by flow, type and quest flag, and derives the folder, the level
 * count and the slots from those three values. LevelSlot walks All and asks each pack for its
 * Slots, which are numbered from 1 to Count. Count is worked out again at each read from profile
 * or quest data.
 */
using Profiles;

namespace Korvo.Tools.Levels;

/// <summary>One folder of numbered levels.</summary>
public sealed record LevelPack(FlowType Flow, LevelType Type, bool IsQuest = false)
{
    /// <summary>
    /// Normal quest packs are left out because Folder and Count ignore IsQuest for normal levels,
    /// so they would repeat the plain pack. That leaves nine packs per flow.
    /// </summary>
    public static IReadOnlyList<LevelPack> All { get; } =
    [
        .. from flow in Enum.GetValues<FlowType>()
           from type in new[] { LevelType.Normal, LevelType.Supersize, LevelType.Challenge, LevelType.Match2, LevelType.Sliding }
           from isQuest in new[] { false, true }
           where type != LevelType.Normal || !isQuest
           select new LevelPack(flow, type, isQuest),
    ];

    public bool IsNormal => Type == LevelType.Normal;

    /// <summary>How many levels the game can ask for.</summary>
    public int Count => (IsNormal, IsQuest, Flow) switch
    {
        (true, _, FlowType.Standard) => Profile.maxLevelsOfStandardFlow,
        (true, _, _) => Profile.maxLevelsOfCollectorsFlow,
        (_, false, _) => Profile.maxContentPacks * ProfileContent.PackSize,
        _ => (Flow == FlowType.Standard ? GameVars.questsSE : GameVars.questsCE)
            .Sum(quest => quest.levels.Count(level => level.levelType == Type)),
    };

    /// <summary>What the converter adds to the deck size of a header.</summary>
    public int ExtraDeckCards => IsNormal ? 0 : 52;

    /// <summary>
    /// Sliding is spelled in lower case, unlike the other types: a collectors quest gives
    /// "_CE/Levels/Quest-sliding".
    /// </summary>
    public string Folder => (Flow == FlowType.Collectors ? "_CE/Levels/" : "Levels/") + Type switch
    {
        LevelType.Normal => "Normal",
        LevelType.Supersize or LevelType.Challenge or LevelType.Match2 => $"{Prefix}{Type}",
        LevelType.Sliding => $"{Prefix}sliding",
        _ => throw new InvalidDataException($"URL UNAVAILABLE ({Flow} {Type})"),
    };

    public IEnumerable<LevelSlot> Slots => Enumerable.Range(1, Count).Select(number => new LevelSlot(this, number));

    string Prefix => IsQuest ? "Quest-" : "Bonus-";
}
