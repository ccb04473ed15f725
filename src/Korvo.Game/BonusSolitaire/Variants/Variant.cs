using Profiles;

namespace MultiSolitaire;

/// <summary>One solitaire: its key (which names its icon), its table, and the text tags of its goal and of each rule.</summary>
public sealed record Variant(string Key, Func<RuleSet> Build, params string[] Tags)
{
    public static IEnumerable<Variant> All => [.. Classics.All, .. StandardVariants.All, .. CollectorsVariants.All];

    public Picture Icon => $"bonus/icons/{Key}";

    public static IReadOnlyList<Variant> ListOf(LevelType levelType, FlowType flow) =>
        levelType == LevelType.Classic ? Classics.All : flow == FlowType.Collectors ? CollectorsVariants.All : StandardVariants.All;

    public static Variant Of(ProfileTarget target) => ListOf(target.levelType, target.flowType)[target.levelNumber];

    public static string NameTag(LevelType levelType, FlowType flow, int index) =>
        levelType == LevelType.Classic ? $"MiniClassic_{index + 1}" : flow == FlowType.Collectors
            ? $"MiniSolCE_{index}"
            : $"MiniSol_{index}";
}
