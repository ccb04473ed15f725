namespace Mahjong;

/// <summary>
/// Lays faces so that the board can be cleared: the slots are emptied two free ones at a time, and each pair of equal faces goes on
/// one pair of that order. Taking the pairs in the same order then clears the board, whatever else the player tries first.
/// </summary>
public static class FairDeal
{
    /// <summary>The faces for the slots, in the slots' order, or null when the slots cannot be emptied in free pairs.</summary>
    public static Face[]? Lay(IReadOnlyList<SerialToken> slots, IReadOnlyList<Face> faces)
    {
        if (slots.Count != faces.Count || Pairs(faces) is not { } pairs || new SlotGraph(slots).ClearingOrder() is not { } order)
            return null;

        var laid = new Face[slots.Count];
        foreach (var ((first, second), (face1, face2)) in order.Zip(pairs))
            (laid[first], laid[second]) = (face1, face2);
        return laid;
    }

    /// <summary>The faces two by two, equal ids together, in a random order; null when an id is left over.</summary>
    static List<(Face, Face)>? Pairs(IReadOnlyList<Face> faces)
    {
        List<Face> drawn = [.. faces];
        Libs.Misc.RandomizeList(drawn);
        var pairs = drawn.GroupBy(face => face.tokenId).SelectMany(same => same.Chunk(2)).ToList();
        if (pairs.Exists(pair => pair.Length != 2))
            return null;

        List<(Face, Face)> shuffled = pairs.ConvertAll(pair => (pair[0], pair[1]));
        Libs.Misc.RandomizeList(shuffled);
        return shuffled;
    }
}
