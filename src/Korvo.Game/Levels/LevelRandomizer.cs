/*
 * Fills in the open ranks and suits of a level's standard cards, in place, from a pool of shuffled
 * 52-card decks. RandomizeLevel gathers the cards of all piles, orders them by Freedom, and takes
 * each out of the pool, directly if exact or through Deal if open. The pool carries over from card
 * to card.
 */
using KorvoSolitaire.Cards;
using KorvoSolitaire.Levels;

namespace KorvoSolitaire;

/// <summary>Deals the ranks and suits that a level file leaves open, from as many shuffled decks as it takes.</summary>
public static class LevelRandomizer
{
    readonly record struct RandomizerCard(CardSeq seq, CardSuit suit);

    public static void RandomizeLevel(Level level)
    {
        List<RandomizerCard> pool = [];
        // Exact cards go first, since an open card could otherwise take the one they need.
        List<SerialStandard> cards = [.. level.GetAllCards().Select(card => card.type).OfType<SerialStandard>().OrderBy(Freedom)];
        foreach (var card in cards)
        {
            if (pool.Count == 0)
                AddDeck(pool);
            // An exact card keeps its face even when the pool lacks it; that is only logged.
            if (Freedom(card) > 0)
                Deal(card, pool);
            else if (!pool.Remove(new(card.seq, card.suit)))
                Log.Error($"No specific card in deck: {card.seq}, {card.suit}");
        }
    }

    /// <summary>The most constrained cards are dealt first; an exact card has no freedom at all.</summary>
    static int Freedom(SerialStandard card) => (card.seq, card.suit) switch
    {
        (not CardSeq.Random, >= CardSuit.Clubs) => 0,
        (not CardSeq.Random, CardSuit.Random) => 1,
        (_, >= CardSuit.Clubs) => 2,
        (not CardSeq.Random, _) => 3,
        (_, not CardSuit.Random) => 4,
        _ => 5,
    };

    static void Deal(SerialStandard card, List<RandomizerCard> pool)
    {
        // Leftovers stay, so a Clubs card meeting only red ones adds 52 more.
        if (!pool.Exists(Fits))
            AddDeck(pool);
        var fitting = pool.FindAll(Fits);
        // Reached when even a full deck cannot match, as with a Joker.
        if (fitting.Count == 0)
        {
            Log.Error($"No specific card in deck: {card.seq}, {card.suit}");
            return;
        }

        var dealt = Dice.Pick(fitting);
        pool.Remove(dealt);
        (card.seq, card.suit) = dealt;

        // A Random_Red card fits a Hearts entry through its colour group.
        bool Fits(RandomizerCard entry) =>
            (card.seq == CardSeq.Random || card.seq == entry.seq)
            && (card.suit == CardSuit.Random || card.suit == entry.suit || card.suit == entry.suit.ColorGroup());
    }

    static void AddDeck(List<RandomizerCard> pool)
    {
        List<RandomizerCard> deck = [];
        for (var suit = CardSuit.Clubs; suit <= CardSuit.Pikes; suit++)
            for (var seq = CardSeq.Ace; seq <= CardSeq.King; seq++)
                deck.Add(new(seq, suit));
        Libs.Misc.RandomizeList(deck);
        pool.AddRange(deck);
    }
}
