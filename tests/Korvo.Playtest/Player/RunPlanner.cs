using KorvoSolitaire;
using KorvoSolitaire.Cards;
using KorvoSolitaire.Levels;

namespace Korvo.Playtest;

/// <summary>Thinks through every run that the visible cards allow, and picks the first card of the best.</summary>
sealed class RunPlanner(Sight sight)
{
    const float ObjectiveWorth = 30;

    readonly List<LevelObjective> open = GameLogic.currLevel.objectives?.objective.FindAll(objective => !objective.isDone) ?? [];
    readonly List<PlayedCardData> history = [.. ActionReporter.playedCards];
    int thoughtsLeft = 3000;

    /// <returns>The card to click, or none for a draw.</returns>
    public Card[] Choose()
    {
        if (BoardControl.GetLastCard() is not { } top)
            return [];
        var (worth, first) = BestRun(top, top.seq, 0, open);
        return first is null || IsBetterKept(first, worth) ? [] : [first.Card];
    }

    static bool Follows(Card card, CardSeq rank, Card top, CardSeq topRank) =>
        top.isJoker || card.cardType is ColorCard || top.cardType is ColorCard
        ? BoardKorvoControl.Follows(card, top)
        : BoardControl.isStandardSeqOK(rank, topRank);

    /// <summary>With deck to spare, cards that free nothing are kept for a later try at an objective.</summary>
    bool IsBetterKept(SeenCard first, float worth) =>
        open.Count > 0 && history.Count == 0 && worth < ObjectiveWorth && first.Under.Count == 0
        && GameLogic.instance.deck.cards.Count > sight.Cards.Count + 2;

    (float Worth, SeenCard? First) BestRun(Card top, CardSeq topRank, int moves, List<LevelObjective> unmet)
    {
        (float Worth, SeenCard? First) best = default;
        foreach (var seen in sight.Cards)
        {
            if (seen.CanBePlayedAfter(moves) && Follows(seen.Card, seen.RankAfter(moves), top, topRank)
                && (moves == 0 || thoughtsLeft-- > 0)
                && WorthOfPlaying(seen, moves, unmet) is var worth && worth > best.Worth)
                best = (worth, seen);
        }
        return best;
    }

    float WorthOfPlaying(SeenCard seen, int moves, List<LevelObjective> unmet)
    {
        float worth = seen.PlaysLeft > 1 ? 1 : sight.Worth(seen);
        int lifted = --seen.PlaysLeft == 0 ? 1 : 0;
        seen.Under.ForEach(lower => lower.Covers -= lifted);
        history.Add(new PlayedCardData(seen.Card));

        int chain = ActionReporter.inSequencePlayedCards.Count + moves + 1;
        var left = unmet.Count == 0 ? unmet : unmet.FindAll(objective => !ChallengeTracker.IsMet(objective, history, chain));
        worth += (unmet.Count - left.Count) * ObjectiveWorth + left.Sum(Promise);
        worth += BestRun(seen.Card, seen.RankAfter(moves), moves + 1, left).Worth;

        history.RemoveAt(history.Count - 1);
        seen.Under.ForEach(lower => lower.Covers += lifted);
        seen.PlaysLeft++;
        return worth;
    }

    /// <summary>A little for a run that is two cards into an objective, which a card still hidden may complete.</summary>
    float Promise(LevelObjective objective) =>
        ChallengeTracker.IsMet(new() { type = objective.type, value1 = 2, sequence = [.. objective.sequence.Take(2)] }, history,
            0) ? 0.7f : 0;
}
