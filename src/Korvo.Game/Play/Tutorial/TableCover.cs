using KorvoSolitaire.Cards;

namespace KorvoSolitaire.Tutorial;

/// <summary>A part of the table in sight, and what it costs a tip to hide it, per square unit.</summary>
public readonly record struct Patch(Rect Box, float Weight);

/// <summary>
/// What shows of the table's cards, weighed by what a tip would hide there: the rank in a face's corner must stay in sight
/// above all, the rest of a face or a piece of treasure too, and a back may be covered when there is no other room.
/// </summary>
public static class TableCover
{
    public const float Face = 1000, Back = 20, Index = 20 * Face;

    /// <summary>
    /// Where a card prints its rank and suit, in shares of its size from its middle: the top left corner and, turned, the
    /// bottom right. It holds the index of every card set; the special cards print none.
    /// </summary>
    public static readonly Rect[] IndexCorners = [new(new(-0.5f, 0.19f), new(-0.17f, 0.5f)), new(new(0.17f, -0.5f), new(0.5f, -0.19f))];

    /// <summary>
    /// The parts of the board's cards that no later card lies over, each card where it comes to rest; a face's corners are
    /// parts of their own.
    /// </summary>
    public static List<Patch> Of(Board board) => Showing([.. board.cards.SelectMany(Parts)]);

    /// <summary>Whether a box hides some of a rank in a corner.</summary>
    public static bool HidesIndex(Rect box, IReadOnlyList<Patch> table) =>
        table.Any(patch => patch.Weight >= Index && OverlapArea(box, patch.Box) > 0);

    /// <summary>What shows of <paramref name="cards"/>, which are in drawing order: a later one lies over the earlier.</summary>
    public static List<Patch> Showing(IReadOnlyList<Patch> cards)
    {
        List<Patch> shown = [];
        List<Rect> pieces = [], cut = [];
        for (int i = 0; i < cards.Count; i++)
        {
            pieces.Clear();
            pieces.Add(cards[i].Box);
            for (int above = i + 1; above < cards.Count && pieces.Count > 0; above++)
            {
                cut.Clear();
                foreach (var piece in pieces)
                    Subtract(piece, cards[above].Box, cut);
                (pieces, cut) = (cut, pieces);
            }
            shown.AddRange(pieces.Select(piece => new Patch(piece, cards[i].Weight)));
        }
        return shown;
    }

    /// <summary>What a tip over <paramref name="box"/> would hide, weighed.</summary>
    public static float Cost(Rect box, IReadOnlyList<Patch> table)
    {
        float cost = 0;
        foreach (var patch in table)
            cost += patch.Weight * OverlapArea(box, patch.Box);
        return cost;
    }

    public static float OverlapArea(Rect a, Rect b)
    {
        var size = Vector2.Min(a.Max, b.Max) - Vector2.Max(a.Min, b.Min);
        return size.X > 0 && size.Y > 0 ? size.X * size.Y : 0;
    }

    // The corners come after their card, which they cut, and before the cards over it, which cut them.
    static IEnumerable<Patch> Parts(Card card)
    {
        bool isFace = card is Resource || card.side == CardSide.Front || card.isUncovered;
        var (world, size) = (RestingPlace(card), card.myCollider.Size);
        yield return new Patch(TurnedBox.Of(Rect.Around(default, size), world).Bounds, isFace ? Face : Back);
        if (!isFace || card.cardType is not Standard)
            yield break;
        foreach (var corner in IndexCorners)
            yield return new Patch(TurnedBox.Of(new Rect(corner.Min * size, corner.Max * size), world).Bounds, Index);
    }

    // Not the click area as it stands, which narrows while the card flips and swings while it shakes.
    static Matrix3x2 RestingPlace(Card card)
    {
        var place = card.place;
        var local = Matrix3x2.CreateRotation(float.DegreesToRadians(place.Rotation)) * Matrix3x2.CreateTranslation(place.X, place.Y);
        return card.Node.Parent is { } holder ? local * holder.WorldMatrix : local;
    }

    /// <summary>Adds the parts of <paramref name="piece"/> outside <paramref name="hole"/>: a band above, one below, two beside.</summary>
    static void Subtract(Rect piece, Rect hole, List<Rect> into)
    {
        if (OverlapArea(piece, hole) == 0)
        {
            into.Add(piece);
            return;
        }

        float low = MathF.Max(piece.Min.Y, hole.Min.Y), high = MathF.Min(piece.Max.Y, hole.Max.Y);
        if (hole.Max.Y < piece.Max.Y)
            into.Add(piece with { Min = piece.Min with { Y = hole.Max.Y } });
        if (hole.Min.Y > piece.Min.Y)
            into.Add(piece with { Max = piece.Max with { Y = hole.Min.Y } });
        if (hole.Min.X > piece.Min.X)
            into.Add(new Rect(new(piece.Min.X, low), new(hole.Min.X, high)));
        if (hole.Max.X < piece.Max.X)
            into.Add(new Rect(new(hole.Max.X, low), new(piece.Max.X, high)));
    }
}
