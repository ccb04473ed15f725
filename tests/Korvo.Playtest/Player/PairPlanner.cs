using KorvoSolitaire;
using KorvoSolitaire.Cards;

namespace Korvo.Playtest;

/// <summary>Picks the pair that frees most. The waste's card counts for nothing, as it can wait.</summary>
static class PairPlanner
{
    /// <returns>The cards to click, or none for a draw.</returns>
    public static Card[] Choose(Sight sight, Card? picked)
    {
        // A click that was lost has left half a pair.
        if (picked is not null)
            return [picked];

        var free = sight.Cards.Where(seen => seen.CanBePlayedAfter(0)).Select(seen => (seen.Card, Worth: sight.Worth(seen))).ToList();
        if (GameLogic.instance.waste.GetLastCard() is { } top)
            free.Add((top, 0));
        var pairs =
            from first in free.Index()
            from second in free.Skip(first.Index + 1)
            where BoardMatch2Control.Match(first.Item.Card, second.Card)
            orderby first.Item.Worth + second.Worth descending
            select new[] { first.Item.Card, second.Card };
        return pairs.FirstOrDefault([]);
    }
}
