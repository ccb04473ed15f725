using Converters;
using Korvo.Engine;

namespace Korvo.Tools.Levels;

/// <summary>Tucks a map level's emeralds and gold under the edges of its cards, half in sight.</summary>
public sealed class Treasure(List<Spot> spots, Random random)
{
    const float Apart = 1.1f;

    readonly List<CardLine> pieces = [];

    /// <summary>The pieces, which go below every card; null when the layout has no room for them.</summary>
    public List<CardLine>? Try(int emeralds, int gold) => Place(CardLine.Emerald, emeralds) && Place(CardLine.Gold, gold) ? pieces : null;

    bool Place(int code, int count)
    {
        // An odd piece goes on the axis if it can; the others go in mirrored pairs.
        var places = random.Shuffled(spots.SelectMany(EdgesOf).Where(IsGood));
        if (count % 2 == 1 && !places.OrderBy(place => Math.Abs(place.X) > 0.01f).Any(place => Put(code, place)))
            return false;
        for (int pair = 0; pair < count / 2; pair++)
            if (!places.Any(place => place.X > Apart / 2 && IsGood(place.Mirrored) && Put(code, place, place.Mirrored))
                && !(places.Any(place => Put(code, place)) && places.Any(place => Put(code, place))))
                return false;
        return true;
    }

    bool Put(int code, params Spot[] places)
    {
        if (places.Any(place => pieces.Exists(piece => Vector2.Distance(LevelText.SpotOf(piece).At, place.At) < Apart)))
            return false;
        pieces.AddRange(places.Select(place => LevelText.Line(place, code)));
        return true;
    }

    static IEnumerable<Spot> EdgesOf(Spot card) =>
        from side in new[] { card.Box.HalfX, -card.Box.HalfX, card.Box.HalfY, -card.Box.HalfY }
        let place = card.At + side + Vector2.Normalize(side) * 0.06f
        select LevelText.Snap(new(place.X, place.Y));

    bool IsGood(Spot place)
    {
        var box = TurnedBox.Of(place.At, Table.PieceSize, 0);
        List<float> depths = [.. spots.Select(spot => spot.Box.OverlapDepth(box)).Where(depth => depth > -0.01f)];
        return depths.Count > 0 && depths.TrueForAll(depth => depth is > 0.21f and < 0.42f) && Table.Holds(box, isSliding: false);
    }
}
