namespace Mahjong;

/// <summary>
/// Lays faces so that the board can be cleared: the slots are emptied two free ones at a time, and each pair of equal faces goes on
/// one pair of that order. Taking the pairs in the same order then clears the board, whatever else the player tries first.
/// </summary>
public static class FairDeal
{
    /// <summary>The faces for the slots, in the slots' order, or null when the slots cannot be emptied in free pairs.</summary>
    /// <param name="unlike">Faces that the deal does not give back slot for slot, where other faces can be laid.</param>
    public static Face[]? Lay(IReadOnlyList<SerialToken> slots, IReadOnlyList<Face> faces, IReadOnlyList<Face>? unlike = null) =>
        slots.Count == faces.Count && Pairs(faces) is { } pairs && new SlotGraph(slots).ClearingOrder() is { } order
            ? LayOn(order, pairs, unlike)
            : null;

    /// <summary>Each pair of equal faces on one pair of slots of the order, or null when an id is left over.</summary>
    public static Face[]? LayOn(IReadOnlyList<(int First, int Second)> order, IReadOnlyList<Face> faces, IReadOnlyList<Face>? unlike = null) =>
        Pairs(faces) is { } pairs ? LayOn(order, pairs, unlike) : null;

    static Face[] LayOn(IReadOnlyList<(int First, int Second)> order, List<(Face, Face)> pairs, IReadOnlyList<Face>? unlike)
    {
        var laid = new Face[pairs.Count * 2];
        foreach (var ((first, second), (face1, face2)) in order.Zip(pairs))
            (laid[first], laid[second]) = (face1, face2);

        if (unlike is null || !laid.Select(face => face.tokenId).SequenceEqual(unlike.Select(face => face.tokenId)))
            return laid;

        // Two pairs of slots trade their faces, so that each still holds an equal pair.
        if (order.FirstOrDefault(pair => laid[pair.First].tokenId != laid[order[0].First].tokenId) is var (c, d) && c != d)
        {
            var (a, b) = order[0];
            (laid[a], laid[b], laid[c], laid[d]) = (laid[c], laid[d], laid[a], laid[b]);
        }

        // One id is left, such as the four flowers, whose pictures differ: any two slots may trade, and the player must see it.
        else if (laid.SequenceEqual(unlike))
            TradeTwoPictures(laid);

        return laid;
    }

    /// <summary>Swaps the first face with one that shows another picture, where there is one.</summary>
    public static void TradeTwoPictures(IList<Face> faces)
    {
        for (int i = 1; i < faces.Count; i++)
        {
            if (faces[i] != faces[0])
            {
                (faces[0], faces[i]) = (faces[i], faces[0]);
                return;
            }
        }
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
