/*
 * Reads the packaged levels that exist, together with the table of pick-ups, and returns what is
 * wrong with them as lines of text. Problems loads all of it first, then applies the rules for
 * single levels, and then the checks that need many levels at once: layouts used twice, kinds used
 * too rarely, and pick-ups that disagree with the table. A missing level is reported and left out
 * of the other checks, but the table has to be there, or reading it throws.
 */
using Korvo.Storage;
using KorvoSolitaire;
using KorvoSolitaire.Cards;
using KorvoSolitaire.Levels;

namespace Korvo.Tools.Levels;

/// <summary>Checks the packaged levels, each by the <see cref="LevelRules"/> and all of them together.</summary>
public static class LevelCheck
{
    /// <summary>In how many levels every kind of card, addon, seal and objective must appear.</summary>
    const int MinUses = 8;

    /// <summary>A sixth or so more than the flow's castles cost.</summary>
    static int EmeraldsNeeded(FlowType flow) => flow == FlowType.Standard ? 520 : 310;

    public static IEnumerable<string> Problems(Workspace workspace)
    {
        string PathOf(string packaged) => Path.Combine(workspace.Data, packaged);
        var slots = LevelSlot.All.ToLookup(slot => File.Exists(PathOf(slot.PackagedPath)));
        var levels = slots[true].ToDictionary(slot => slot, slot => ObjectGraph.Read<Level>(File.ReadAllBytes(PathOf(slot.PackagedPath))));
        var table = ObjectGraph.Read<EmeraldsDataContainer>(File.ReadAllBytes(PathOf("Levels/ResourcesData.bytes")));
        // The list is filled before it is returned, so the files are read and the checks done by
        // the time the caller sees the first line.
        return
        [
            .. slots[false].Select(slot => $"{slot.PackagedPath} is missing"),
            .. from level in levels
               from problem in LevelRules.Problems(level.Value, level.Key)
               select $"content/levels/{level.Key.SourcePath}({problem.Line}): {problem.Text}",
            .. SharedLayouts(levels),
            .. RareKinds(levels.Values),
            .. Enum.GetValues<FlowType>().SelectMany(flow => PickUpProblems(flow, levels, table)),
        ];
    }

    /// <summary>
    /// Twins have the same x, y and rotation for their cards in the same order; the same places
    /// listed in another order make a different key. Gold and emeralds are left out, so moving only
    /// those does not make a layout new.
    /// </summary>
    static IEnumerable<string> SharedLayouts(Dictionary<LevelSlot, Level> levels) =>
        from level in levels
        let places = level.Value.boards[0].cards.Where(card => card is not SerialResource).Select(card => (card.x, card.y, card.rotation))
        group level.Key.Name by string.Concat(places) into twins
        where twins.Count() > 1
        select $"{string.Join(" and ", twins)} share a layout";

    static IEnumerable<string> RareKinds(IEnumerable<Level> levels)
    {
        // Distinct makes a level count once for a kind, however many of its cards show it. Boxed
        // enums are equal only if type and value both match, so a seal and a feature with the same
        // number stay apart.
        var uses = levels.SelectMany(level => KindsIn(level).Distinct()).CountBy(kind => kind).ToDictionary();
        Enum[] kinds = [.. Enum.GetValues<BoardFeature>(), .. Enum.GetValues<SealType>(), .. Enum.GetValues<ObjectiveType>()];
        return kinds.Where(kind => uses.GetValueOrDefault(kind) < MinUses)
            .Select(kind => $"{kind.GetType().Name} {kind} appears in fewer than {MinUses} levels");
    }

    static Enum[] KindsIn(Level level) =>
    [
        .. level.boards[0].cards.SelectMany(LevelRules.FeaturesOf),
        .. level.boards[0].cards.SelectMany(card => card.addons).OfType<SerialSeals>()
            .SelectMany(all => all.seals).Select(seal => seal!.type),
        .. level.objectives?.objective.Select(objective => objective.type) ?? [],
    ];

    static IEnumerable<string> PickUpProblems(FlowType flow, Dictionary<LevelSlot, Level> levels, EmeraldsDataContainer table)
    {
        List<ResData> all = [];
        foreach (var slot in new LevelPack(flow, LevelType.Normal).Slots.Where(levels.ContainsKey))
        {
            List<ResData> lying =
                [.. levels[slot].boards[0].cards.OfType<SerialResource>().Select(piece => new ResData(piece.resType, piece.resId))];
            all.AddRange(lying);
            // Sets ignore order and repeats, so a piece that lies twice in a level passes here and
            // is left to the count below.
            if (table.FindLevelData(flow, slot.Number) is not { } listed
                || !lying.ToHashSet().SetEquals(listed.emeralds.Concat(listed.gold)))
                yield return $"the table of pick-ups differs from {slot.Name}";
        }

        var emeralds = table.AllOf(flow, ResourceType.Emerald);
        // Pieces that share an id count once on the left: two of them give 1 against the 2 that
        // the table lists.
        if (all.DistinctBy(piece => piece.resId).Count() != emeralds.Count + table.AllOf(flow, ResourceType.Gold).Count)
            yield return $"the pick-ups of the {flow} flow do not add up, or share ids";
        if (emeralds.Count < EmeraldsNeeded(flow))
            yield return $"the {flow} flow has {emeralds.Count} emeralds and needs {EmeraldsNeeded(flow)}";
    }
}
