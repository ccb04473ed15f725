using Profiles;

namespace Maps;

/// <summary>Where something that stars open lies on the chart.</summary>
/// <param name="Type">A pack's game, a bonus solitaire, or none for a quest.</param>
/// <param name="Index">Counted from 0 among its kind.</param>
public sealed record Site(LevelType? Type, int Index, int Stars, Vector2 Place = default)
{
    /// <summary>A flow's sites in the order in which they open, not yet placed.</summary>
    public static IEnumerable<Site> Of(FlowType flow)
    {
        (LevelType? Type, int Count)[] kinds =
        [
            (null, Profile.maxQuests),
            (LevelType.BonusSolitaire, new ProfileFlow(flow).maxSolitaires),
            .. ProfileFlow.ContentTypes.Select(type => ((LevelType?)type, Profile.maxContentPacks)),
        ];
        return kinds
            .SelectMany(kind => Enumerable.Range(0, kind.Count).Select(i => new Site(kind.Type, i, StarsOf(flow, kind.Type, i))))
            .OrderBy(site => site.Stars);
    }

    public static int StarsOf(FlowType flow, LevelType? type, int index) => (type, flow == FlowType.Collectors) switch
    {
        (null, var isCE) => GameVars.GetQuestStarsValue(index + 1, isCE),
        (LevelType.BonusSolitaire, true) => GameVars.GetStarsValueCE(LevelType.BonusSolitaire, index),
        (LevelType.BonusSolitaire, false) => GameVars.GetStarsValue(LevelType.BonusSolitaire, index),
        ({ } game, true) => GameVars.GetStarsValueCEForPack(game, index),
        ({ } game, false) => GameVars.GetStarsValueForPack(game, index),
    };
}
