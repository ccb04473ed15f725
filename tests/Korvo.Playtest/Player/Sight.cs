using KorvoSolitaire;
using KorvoSolitaire.Cards;

namespace Korvo.Playtest;

/// <summary>What a player sees of the board: where every card lies, what is on it, and the faces that are turned up.</summary>
sealed class Sight
{
    public Sight(Board board)
    {
        Cards = [.. board.cards.Where(card => card is not Resource).Select(card => new SeenCard(card, board.isOutOfReach(card)))];
        for (int lower = 0; lower < Cards.Count; lower++)
        {
            for (int upper = lower + 1; upper < Cards.Count; upper++)
            {
                if (!Cards[lower].Box.Overlaps(Cards[upper].Box))
                    continue;
                Cards[upper].Under.Add(Cards[lower]);
                Cards[upper].Depth = Math.Max(Cards[upper].Depth, Cards[lower].Depth + 1);
                Cards[lower].Covers++;
            }
        }
        Seals = [.. board.cards.SelectMany(card => card.GetAddon<SealsHolder>()?.seals ?? []).OfType<Seal>()];
    }

    public List<SeenCard> Cards { get; }

    List<Seal> Seals { get; }

    public float Worth(Card card) => Cards.Find(seen => seen.Card == card) is { } seen ? Worth(seen) : 0;

    /// <summary>What taking a card is good for: about 1, and more for all that it helps to free.</summary>
    public float Worth(SeenCard seen)
    {
        float worth = 1 + 0.15f * seen.Depth + (seen.Card.GetAddon<Scissors>() is null ? 0 : 0.6f);
        foreach (var lower in seen.Under)
            worth += 0.6f / (lower.Covers * lower.Covers);
        foreach (var seal in Seals)
            worth += SealsHolder.areSealsMatching(seal.sealType, seen.Card.suit) ? 0.15f : 0;
        return worth;
    }
}

/// <summary>A board card in a plan, which counts its covers and ice down as it is thought through.</summary>
sealed class SeenCard(Card card, bool isOutOfReach)
{
    readonly Interlacer? gate = card.GetAddon<Interlacer>();
    readonly CardChanger? changer = card.GetAddon<CardChanger>();

    readonly bool isKnown = card is { side: CardSide.Front, cardType: Standard and not WildCard or ColorCard } && !isOutOfReach
        && !card.addons.Exists(addon => addon is not Interlacer && addon.isBlockingCardFromPlaying);

    public Card Card => card;

    public TurnedBox Box { get; } = card.myCollider.WorldBox;

    public List<SeenCard> Under { get; } = [];

    /// <summary>The longest chain of cards below it.</summary>
    public int Depth { get; set; }

    public int Covers { get; set; }

    public int PlaysLeft { get; set; } = 1 + (card.GetAddon<MultiPlay>()?.movesLeft ?? 0);

    public bool CanBePlayedAfter(int moves) => isKnown && Covers == 0 && PlaysLeft > 0 && !IsShutAfter(moves);

    public CardSeq RankAfter(int moves) => changer is null || card.cardType is not Standard
        ? card.seq
        : CardSeq.Ace + (card.seq - CardSeq.Ace + (changer.isIncrising ? moves : 12 * moves)) % 13;

    bool IsShutAfter(int moves)
    {
        if (gate is null)
            return false;
        int switches = moves < gate.count ? 0 : 1 + (moves - gate.count) / Math.Max(1, gate.maxCount);
        return gate.state == InterlacerState.Closed ^ switches % 2 == 1;
    }
}
