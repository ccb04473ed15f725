/*
 * Says which mahjong layouts exist and where their texts and converted files lie. Layouts walks
 * All and numbers each pack from 1 to its Count; the check, the build step and make-mahjong all
 * follow that list.
 */
using Converters;
using Profiles;

namespace Korvo.Tools.Layouts;

/// <summary>One folder of numbered mahjong layouts.</summary>
public sealed record LayoutPack(FlowType Flow, ContentPack Type)
{
    /// <summary>
    /// Within each flow the bonus pack comes before the quest pack. make-mahjong pairs figures with
    /// layouts in this order, so changing it reassigns the figures.
    /// </summary>
    public static IReadOnlyList<LayoutPack> All { get; } =
    [
        .. from flow in Enum.GetValues<FlowType>()
           from type in new[] { ContentPack.Bonus, ContentPack.Quest }
           select new LayoutPack(flow, type),
    ];

    /// <summary>Every layout that the game can ask for.</summary>
    public static IEnumerable<(LayoutPack Pack, int Number)> Layouts =>
        from pack in All from number in Enumerable.Range(1, pack.Count) select (pack, number);

    /// <summary>
    /// A quest pack needs one layout for each mahjong level in the quests of its flow, so its size
    /// follows the quest tables.
    /// </summary>
    public int Count => Type != ContentPack.Quest ? Profile.maxLevelsOfContent
        : (Flow == FlowType.Standard ? GameVars.questsSE : GameVars.questsCE)
            .Sum(quest => quest.levels.Count(level => level.levelType == LevelType.Mahjong));

    public static string SourcesOf(Workspace workspace) => Path.Combine(workspace.Content, "mahjong");

    /// <summary>
    /// Only the output number is padded: layout 7 is read from Level-7.txt and written to
    /// Level-07.bytes.
    /// </summary>
    public string GetLevelUrl(int number, bool onInput) =>
        (Flow == FlowType.Collectors ? "_CE/Levels/" : "Levels/") + (Type == ContentPack.Quest ? "Quest-" : "Bonus-")
        + "Mahjong/Level-" + (onInput ? $"{number}.txt" : $"{number:00}.bytes");
}
