/*
 * Plays one deal to its end and reports the deck it took. Each draw starts a new run, which grows
 * until no free card fits the waste; pair boards match cards instead. Every play asks the board
 * for its free cards first, which also uses up tools, and then tells it the move. Board and
 * objectives are both used up, so a player serves one deal.
 */
using KorvoSolitaire.Cards;
using KorvoSolitaire.Levels;

namespace Korvo.Tools.Levels;

/// <summary>Plays a <see cref="ModelBoard"/> greedily: the longest run in sight, and an objective whenever one is in reach.</summary>
public sealed class ModelPlayer(ModelBoard board, List<LevelObjective> objectives)
{
    const int MaxDraws = 150, Foresight = 5;

    readonly Stack<Face> waste = [];
    readonly List<Face> run = [];

    /// <summary>The smallest deck with which this deal is won; null when it is lost with any.</summary>
    public int? DeckNeeded()
    {
        int needed = 0;
        for (int draws = 0; draws < MaxDraws; draws++)
        {
            // Counted before the draw, so cards added later cannot pay for it. The first draw is
            // free; the eleventh, with 3 cards added by then, needs a deck of 7.
            needed = Math.Max(needed, draws - board.CardsAdded);
            waste.Push(board.Deal());
            run.Clear();
            while (board.Type == LevelType.Match2 ? PlayPair() : PlayCard())
                objectives.RemoveAll(IsMet);
            if (board.IsCleared)
                return objectives.Count == 0 ? needed : null;
            // A move without cards still counts, and turns the changers and gates.
            board.Move();
        }

        return null;
    }

    bool PlayCard()
    {
        var free = board.FreeCards();
        var playable = free.FindAll(index => board.FaceOf(index).Follows(waste.Peek()));
        if (playable.Count == 0)
            return false;

        // Urgency only decides between equal promises.
        int best = playable.Count == 1 ? playable[0] : playable.MaxBy(index => (Promise(index, free, Foresight), board.Urgency(index)));
        waste.Push(board.FaceOf(best));
        run.Add(waste.Peek());
        board.Move(best);
        return true;
    }

    /// <summary>The worth of the best run that starts with a card.</summary>
    int Promise(int index, List<int> free, int depth)
    {
        // Only cards already free are looked at, at most five deep. A run of three whose last card
        // meets an objective is worth 1 + 1 + 11 = 13.
        var face = board.FaceOf(index);
        run.Add(face);
        var others = free.FindAll(other => other != index);
        int worth = 1 + 10 * objectives.Count(IsMet) + others
            .Where(other => depth > 1 && board.FaceOf(other).Follows(face))
            .Select(other => Promise(other, others, depth - 1)).DefaultIfEmpty().Max();
        // The trial shares the real run, so each card added must come off again.
        run.RemoveAt(run.Count - 1);
        return worth;
    }

    bool PlayPair()
    {
        var free = board.FreeCards();
        foreach (int index in free)
            if (free.FindIndex(other => other != index && board.FaceOf(other).Pairs(board.FaceOf(index))) is >= 0 and var partner)
            {
                board.Move(index, free[partner]);
                return true;
            }

        // Pairs on the board go first and spare the waste. A match uncovers the waste card below,
        // if there is one.
        int match = waste.Count == 0 ? -1 : free.FindIndex(index => board.FaceOf(index).Pairs(waste.Peek()));
        if (match < 0)
            return false;

        waste.Pop();
        board.Move(free[match]);
        return true;
    }

    bool IsMet(LevelObjective objective)
    {
        if (run.Count < objective.value1)
            return false;

        // Only the tail counts, so a long run can meet an objective late.
        var last = run[^objective.value1..];
        return objective.type switch
        {
            ObjectiveType.Play_Sequence => last.Select(face => face.Rank ?? -1).SequenceEqual(objective.sequence),
            ObjectiveType.Play_Red_Cards_In_A_Row => last.TrueForAll(face => face.Suit.ColorGroup() == CardSuit.Random_Red),
            ObjectiveType.Play_Black_Cards_In_A_Row => last.TrueForAll(face => face.Suit.ColorGroup() == CardSuit.Random_Black),
            ObjectiveType.Play_Hearts_In_A_Row => last.TrueForAll(face => face.Suit == CardSuit.Hearts),
            ObjectiveType.Play_Diamonds_In_A_Row => last.TrueForAll(face => face.Suit == CardSuit.Pikes),
            ObjectiveType.Play_Spades_In_A_Row => last.TrueForAll(face => face.Suit == CardSuit.Spades),
            ObjectiveType.Play_Clubs_In_A_Row => last.TrueForAll(face => face.Suit == CardSuit.Clubs),
            ObjectiveType.Play_Alternating_Colors =>
                last.Zip(last.Skip(1)).All(pair => pair.First.Suit.ColorGroup() != pair.Second.Suit.ColorGroup()),
            _ => true,
        };
    }
}
