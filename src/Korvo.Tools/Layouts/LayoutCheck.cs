/*
 * Loads every layout that LayoutPack lists from its converter text and reports its faults under
 * the path of that text. Run puts each level through Problems and then compares the levels with
 * each other to find twins. Problems turns the slots into places on the half-tile grid for the
 * geometric rules, but plays the original tokens to see whether the board can be emptied.
 */
using Converters;
using Mahjong;

namespace Korvo.Tools.Layouts;

/// <summary>Checks that every mahjong layout is whole, stands firm, is symmetric, can be emptied and has no twin.</summary>
public static class LayoutCheck
{
    public static IEnumerable<string> Run(Workspace workspace)
    {
        // A missing or malformed text throws here, before any layout is judged.
        var levels = LayoutPack.Layouts.ToDictionary(
            layout => $"content/mahjong/{layout.Pack.GetLevelUrl(layout.Number, onInput: true)}",
            layout => new MahjongConverter().LoadLevel(LayoutPack.SourcesOf(workspace), layout.Pack, layout.Number));
        // Twins are found by their sorted slots, so two texts with the same lines in another order
        // still count as twins.
        return
        [
            .. from level in levels from problem in Problems(level.Value) select $"{level.Key}: {problem}",
            .. from level in levels
               group level.Key by string.Concat(level.Value.tokens.Select(slot => (slot.layer, slot.baseX, slot.baseY)).Order()) into twins
               where twins.Count() > 1
               select $"{string.Join(" and ", twins)} share a layout",
        ];
    }

    public static IEnumerable<string> Problems(Level level)
    {
        // Slots off the grid become null and drop out, so the geometric rules below see only the
        // others.
        List<Place> places = [.. level.tokens.Select(Place.Of).OfType<Place>()];
        HashSet<Place> filled = [.. places.SelectMany(place => place.Quarters)];
        if (level.tokens.Count != Level.Slots)
            yield return $"{level.tokens.Count} slots instead of {Level.Slots}";
        if (places.Count != level.tokens.Count)
            yield return "a slot is off the grid";
        // Each tile fills four quarters and the set merges shared ones: two tiles that share one
        // quarter fill 7 instead of 8.
        if (filled.Count != 4 * places.Count)
            yield return "two tiles overlap";
        foreach (var place in places.Where(place => !place.RestsOn(filled)))
            yield return $"{place.Line} does not rest on the layer below";
        // A tile at X 3 needs one at X -3 in the same layer and row, while one at X 0 is its own
        // mirror image.
        if (!places.ToHashSet().SetEquals(places.Select(place => place.Mirrored)))
            yield return "it is not symmetric";
        if (!CanBeEmptied(level))
            yield return "it cannot be emptied in free pairs";
    }

    // The highest tiles go first, so that no stack is left standing alone.
    static bool CanBeEmptied(Level level)
    {
        List<SerialToken> left = [.. level.tokens.OrderByDescending(slot => slot.layer)];
        // The pair is copied to a list before the removal, and freedom is judged anew each round
        // among what is left. With fewer than two free tiles the pattern fails and the loop ends.
        while (left.Where(slot => slot.isFreeAmong(left)).Take(2).ToList() is [_, _] pair)
            left.RemoveAll(pair.Contains);
        // A single tile left over also counts as failure.
        return left.Count == 0;
    }
}
