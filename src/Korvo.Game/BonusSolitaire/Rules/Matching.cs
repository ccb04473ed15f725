using static MultiSolitaire.CardMatchingType;

namespace MultiSolitaire;

/// <summary>How a card must relate to the one it lies on.</summary>
static class Matching
{
    public static bool Holds(this CardSuiteRule rule, Card lower, Card upper) => rule switch
    {
        CardSuiteRule.All => true,
        CardSuiteRule.Opposite_Color => lower.GetColorGroup() != upper.GetColorGroup(),
        CardSuiteRule.Same_Color => lower.GetColorGroup() == upper.GetColorGroup(),
        CardSuiteRule.Same_Suite => lower.suite == upper.suite,
        CardSuiteRule.AllButNotTheSame => lower.suite != upper.suite,
        _ => false,
    };

    /// <summary>The rank orders that depend on nothing but the two cards.</summary>
    public static bool Holds(this CardMatchingType type, Card lower, Card upper)
    {
        int step = upper.seq - lower.seq;
        bool isUpRound = step is 1 or -12, isDownRound = step is -1 or 12;
        return type switch
        {
            All => true,
            Ace_To_King => step == 1,
            King_To_Ace => step == -1,
            Ace_King_To_2 or King_To_Ace_Then_King_Constantly => isDownRound,
            Ace_To_King_Constantly or Card2_To_Ace_And_Then_King or Card2_To_King_Then_ACE => isUpRound,
            KorvoLike => isUpRound || isDownRound,
            Up_Or_Down_Nothing_On_King => lower.seq != CardSeq.King && step is 1 or -1,
            Ace_To_Jack => step == 1 && upper.seq < CardSeq.Queen,
            _ => false,
        };
    }

    /// <summary>Whether each card from an index up to the top keeps both relations with the card below it.</summary>
    public static bool IsRun(List<Card> cards, int from, CardMatchingType type, CardSuiteRule suiteRule)
    {
        for (int i = from + 1; i < cards.Count; i++)
        {
            if (!type.Holds(cards[i - 1], cards[i]) || !suiteRule.Holds(cards[i - 1], cards[i]))
                return false;
        }

        return true;
    }
}
