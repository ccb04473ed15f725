/*
 * Tracks the cards in flight in one list for all, and in a second one for those bound for the
 * waste or the deck. A card must be removed with the same kind of target as it was added with, or
 * it stays in the second list. Deck's recheck waits until flyingToDeckCards is empty.
 */
using KorvoSolitaire.Cards;

namespace KorvoSolitaire;

/// <summary>The cards that are between two piles, in the order in which they set off.</summary>
public static class FlyingCards
{
    public static readonly List<Card> flyingCards = [];
    public static readonly List<Card> flyingToWasteCards = [];
    public static readonly List<Card> flyingToDeckCards = [];

    public static void AddFlyingCard(Card card, Location target)
    {
        flyingCards.Add(card);
        BoundFor(target)?.Add(card);
    }

    public static void RemoveFlyingCard(Card card, Location target)
    {
        flyingCards.Remove(card);
        BoundFor(target)?.Remove(card);
    }

    public static bool isCardFlying(Card card) => flyingCards.Contains(card);

    /// <summary>
    /// A destroyed card that is still listed counts as not flying here.
    /// </summary>
    public static bool isCardFlyingToWaste(Card card) => !card.IsDestroyed && flyingToWasteCards.Contains(card);

    public static bool isCardFlyingToDeck(Card card) => !card.IsDestroyed && flyingToDeckCards.Contains(card);

    public static Card? GetLastFlyingCard() => flyingCards.LastOrDefault();

    public static Card? GetLastCardFlyingToWaste() => flyingToWasteCards.LastOrDefault();

    public static void Clear()
    {
        flyingCards.Clear();
        flyingToWasteCards.Clear();
        flyingToDeckCards.Clear();
    }

    /// <summary>
    /// Any other pile gives null, so its cards are listed in flyingCards alone.
    /// </summary>
    static List<Card>? BoundFor(Location target) => target switch { Waste => flyingToWasteCards, Deck => flyingToDeckCards, _ => null };
}
