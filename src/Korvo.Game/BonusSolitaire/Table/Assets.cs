/*
 * Finds the picture for a card and builds unshuffled decks. Suit and rank values serve directly as
 * indexes, so the order of the face table must follow the enums. CreateDeck repeats the suits of a
 * deck type howMany times; the short deck keeps rank 0 and ranks 6 to 12, so one copy has 4 × 8 =
 * 32 cards.
 */
using static MultiSolitaire.CardSuite;

namespace MultiSolitaire;

/// <summary>The decks and pictures of the bonus solitaires. Their faces are always those of the set made for narrow fans.</summary>
public static class Assets
{
    /// <summary>
    /// One row per suit, one column per rank. The file numbers start at 1 and the ranks at 0.
    /// </summary>
    static readonly Picture[][] faces =
        [.. ((string[])["clubs", "hearts", "spades", "pikes"]).Select(suit => Picture.Numbered($"cards/set1/{suit}-", 13, first: 1))];

    public static Picture[] reverses { get; } = Picture.Numbered("cards/backs/back-", 8);

    /// <summary>Taken from the settings when a game starts.</summary>
    public static int currReverse { get; set => field = (uint)value < reverses.Length ? value : 0; }

    public static Picture GetCardImage(CardSuite suite, CardSeq seq) => faces[(int)suite][(int)seq];

    /// <summary>
    /// The setter keeps currReverse in range: cast to uint, -1 becomes a huge number and falls back
    /// to 0.
    /// </summary>
    public static Picture GetReverseImage() => reverses[currReverse];

    /// <summary>Face-down cards: deck by deck, suit by suit, Ace to King.</summary>
    public static List<Card> CreateDeck(DeckType type, int howMany) =>
    [
        .. from suite in Enumerable.Repeat(SuitsOf(type), howMany).SelectMany(suits => suits)
           from rank in Enumerable.Range(0, 13)
           where type != DeckType.Short_Four_Suits || rank is 0 or >= 6
           select new Card((CardSeq)rank, suite),
    ];

    /// <summary>
    /// CreateDeck calls this once and repeats the result, so a random suit is the same in all
    /// copies: two copies give 26 cards of one suit. Types not listed get all four suits.
    /// </summary>
    static CardSuite[] SuitsOf(DeckType type) => type switch
    {
        DeckType.Single_Suite_Random => [(CardSuite)Dice.Below(4)],
        DeckType.Single_Suite_Clubs => [Clubs],
        DeckType.Single_Suite_Heart => [Heart],
        DeckType.Single_Suite_Spades => [Spades],
        DeckType.Single_Suite_Pike => [Pikes],
        DeckType.Double_Single_Clubs_And_Heart => [Clubs, Heart],
        DeckType.Double_Single_Clubs_And_Spades => [Clubs, Spades],
        DeckType.Double_Single_Clubs_And_Pike => [Clubs, Pikes],
        DeckType.Double_Single_Heart_And_Spades => [Heart, Spades],
        DeckType.Double_Single_Heart_And_Pike => [Heart, Pikes],
        DeckType.Double_Single_Spades_And_Pike => [Spades, Pikes],
        _ => [Clubs, Heart, Spades, Pikes],
    };
}

/// <summary>
/// Picks one of several recordings at random on each call.
/// </summary>
public static class BonusSolitaireSounds
{
    static readonly Sound[] cardPlay = ["sfx/card-played-1", "sfx/card-played-2", "sfx/card-played-3", "sfx/card-played-4"];
    static readonly Sound[] cardShuffle = ["sfx/shuffle-1", "sfx/shuffle-2"];

    public static void OnCardPlayed() => SoundManager.PlaySound(Dice.Pick(cardPlay));

    public static void OnCardsShuffle() => SoundManager.PlaySound(Dice.Pick(cardShuffle));
}
