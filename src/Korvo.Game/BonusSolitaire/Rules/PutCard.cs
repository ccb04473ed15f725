using static MultiSolitaire.CardMatchingType;

namespace MultiSolitaire;

/// <summary>Which cards may be laid on a pile: on its top card by rank and suit, on the empty pile by the two first-card filters.</summary>
public sealed record PutCard(CardMatchingType type, CardSuiteRule suiteRule, CardSeq firstSeq = CardSeq.All,
    CardSuite firstSuite = CardSuite.All)
{
    public bool acceptOnlyOneCard { get; init; }

    public bool thereCanOnlyBeOneCardHere { get; init; }

    public bool dontAcceptSequenceWhenEmpty { get; init; }

    /// <summary>A single card may be covered once, by any card from the stock or the waste.</summary>
    public bool acceptOnly2CardsFromDeckOrWaste { get; init; }

    public int fullCount => type == Ace_To_King_And_King_To_Ace ? 26 : 13;

    public bool CanCardBePut(Pile pile, Card card)
    {
        if (card.pile is { cardTaking.movingCardsFreecellStyle: true } source
            && source.cards.Count - card.indexInPile > pile.ruleSet.FreeCellMaxCardsInto(pile))
            return false;
        if (card.carriesCards && (acceptOnlyOneCard || (dontAcceptSequenceWhenEmpty && pile.isEmpty)))
            return false;
        if (pile.isEmpty)
            return (firstSuite == CardSuite.All || firstSuite == card.suite) && (firstSeq == CardSeq.All || firstSeq == card.seq);
        if (thereCanOnlyBeOneCardHere || suiteRule == CardSuiteRule.AllButNotTheSame || !suiteRule.Holds(pile.GetLastCard(), card))
            return false;
        if (acceptOnly2CardsFromDeckOrWaste)
            return pile.cards.Count == 1 && card.pile?.pileType is PileBaseType.Stock or PileBaseType.Waste;

        return card.pile != pile && FollowsInRank(pile, pile.GetLastCard(), card);
    }

    bool FollowsInRank(Pile pile, Card top, Card card) => type switch
    {
        Anything_Except_King or Only_Last_Card => true,
        Anything_When_Stock_is_Exhausted => pile.ruleSet.stockPile.isEmpty && top.seq == CardSeq.King,
        Ace_To_King_And_King_To_Ace => pile.cards.Count < fullCount
            && ((top.seq, card.seq) is (CardSeq.King, CardSeq.Ace)
                || (pile.cards.Count <= 12 ? Ace_To_King : King_To_Ace).Holds(top, card)),
        _ => type.Holds(top, card),
    };
}
