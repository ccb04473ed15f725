using KorvoSolitaire.Cards;

namespace KorvoSolitaire;

public static partial class ActionReporter
{
    /// <summary>The cards played since the last draw, hammer or sickle, oldest first.</summary>
    public static readonly List<PlayedCardData> playedCards = [];

    /// <summary>The latest of them that each follow the one before, without the wild cards.</summary>
    public static readonly List<PlayedCardData> inSequencePlayedCards = [];

    /// <summary>The latest cards of one suit. A draw does not end this run.</summary>
    public static readonly List<CardSuit> inSuitCardsList = [];

    // What has happened in this level so far, for the lessons.
    public static bool wasDeckCardPlayed, wasKeyPlayed, wasIceBroken, wasRibbonCut, wasChainBroken, wasSealRemoved;
    public static bool wasCoinCollected, wasEmeraldCollected, wasSicklePlayed, wasMoveMissed, wasLevelSlided;

    public static PlayedCardData? lastPlayedCard { get; private set; }

    public static void Init()
    {
        ClearPlayedCards();
        inSuitCardsList.Clear();
    }

    public static void ClearFlags()
    {
        wasDeckCardPlayed = wasKeyPlayed = wasIceBroken = wasRibbonCut = wasChainBroken = wasSealRemoved = false;
        wasCoinCollected = wasEmeraldCollected = wasSicklePlayed = wasMoveMissed = wasLevelSlided = false;
    }

    public static void ClearPlayedCards()
    {
        lastPlayedCard = null;
        playedCards.Clear();
        inSequencePlayedCards.Clear();
    }

    /// <summary>Takes a card whose play was undone out of the history.</summary>
    public static void OnUndoCardPlayer(Card card)
    {
        var (played, chained) = (playedCards.LastOrDefault(), inSequencePlayedCards.LastOrDefault());
        if (played?.card == card)
            playedCards.Remove(played);
        if (chained is not null && (chained == played || chained.card == card))
        {
            playedCards.Remove(chained);
            inSequencePlayedCards.Remove(chained);
        }
    }

    static void AddNewPlayedCard(Card card)
    {
        var entry = new PlayedCardData(card);
        if (inSuitCardsList is [var suit, ..] && suit != entry.suit)
            inSuitCardsList.Clear();
        if (!entry.isWildCard)
        {
            if (lastPlayedCard is not null && !entry.isQuickSequence(lastPlayedCard))
                inSequencePlayedCards.Clear();
            inSequencePlayedCards.Add(entry);
            inSuitCardsList.Add(entry.suit);
        }
        playedCards.Add(lastPlayedCard = entry);
        if (inSuitCardsList.Count >= 5)
            awards?.On5CardsInSuit();
    }
}
