/*
 * Compares the cards played so far with the open objectives and passes the lines that are met.
 * Tick calls TestObjectives while the game is not locked, and that asks IsMet about each open line
 * of the panel. SetLevel has to fill the panel first, since its lines are what is tested.
 */
using KorvoSolitaire.Cards;
using KorvoSolitaire.Levels;

namespace KorvoSolitaire;

/// <summary>Tests the open objectives of a challenge level whenever a card has been played.</summary>
public sealed class ChallengeTracker : Component
{
    public required ChallengesPanel challengePanel;

    PlayedCardData? lastPlayed;

    /// <summary>Whether the newest of the played cards meet an objective.</summary>
    /// <param name="chain">How many of them follow one another in rank.</param>
    public static bool IsMet(LevelObjective objective, IReadOnlyList<PlayedCardData> played, int chain)
    {
        int count = objective.value1;
        var newestFirst = played.Reverse();
        // Wild cards are dropped before counting, so they neither break nor lengthen a streak:
        // with a count of 3, heart, wild, heart, heart passes.
        bool Streak(Func<PlayedCardData, bool> fits) => newestFirst.Where(card => !card.isWildCard).TakeWhile(fits).Count() >= count;

        // A sequence is compared as steps above the ace, oldest card first, and too few cards
        // never match. The last arm keeps a wild card only if it is the newest, and a count of 4
        // needs 3 changes of colour.
        return objective.type switch
        {
            ObjectiveType.Play_Cards_In_A_Row => chain >= count,
            ObjectiveType.Play_Sequence =>
                played.TakeLast(objective.sequence.Length).Select(card => card.seq - CardSeq.Ace).SequenceEqual(objective.sequence),
            ObjectiveType.Play_Red_Cards_In_A_Row => Streak(card => card.colorGroup == CardSuit.Random_Red),
            ObjectiveType.Play_Black_Cards_In_A_Row => Streak(card => card.colorGroup == CardSuit.Random_Black),
            ObjectiveType.Play_Hearts_In_A_Row => Streak(card => card.suit == CardSuit.Hearts),
            ObjectiveType.Play_Diamonds_In_A_Row => Streak(card => card.suit == CardSuit.Pikes),
            ObjectiveType.Play_Spades_In_A_Row => Streak(card => card.suit == CardSuit.Spades),
            ObjectiveType.Play_Clubs_In_A_Row => Streak(card => card.suit == CardSuit.Clubs),
            _ => Alternations([.. newestFirst.Where((card, age) => age == 0 || !card.isWildCard)]) >= Math.Max(1, count - 1),
        };
    }

    public void SetLevel(Level level) => challengePanel.SetLevel(level);

    public void CheatPassObjective(int index) => challengePanel.lines.ElementAtOrDefault(index)?.Pass();

    public void TestObjectives()
    {
        // A card played under the lock is not missed: lastPlayed stays as it was until the first
        // unlocked test.
        if (ActionReporter.playedCards.Count == 0 || ActionReporter.lastPlayedCard == lastPlayed)
            return;
        lastPlayed = ActionReporter.lastPlayedCard;
        foreach (var line in challengePanel.lines)
        {
            if (!line.levelObjective.isDone
                && IsMet(line.levelObjective, ActionReporter.playedCards, ActionReporter.inSequencePlayedCards.Count))
                line.Pass();
        }
    }

    protected override void Tick()
    {
        if (!GameLogic.isGameLocked)
            TestObjectives();
    }

    /// <summary>
    /// Counts back from the newest card to the first pair of one colour: red, black, red, red gives
    /// 2.
    /// </summary>
    static int Alternations(PlayedCardData[] cards) =>
        cards.Zip(cards.Skip(1)).TakeWhile(pair => pair.First.colorGroup != pair.Second.colorGroup).Count();
}
