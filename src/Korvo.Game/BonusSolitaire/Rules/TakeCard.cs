using static MultiSolitaire.CardMatchingType;

namespace MultiSolitaire;

/// <summary>Which cards may leave a pile. The cards on top of one go with it, and must form a run of the given kind.</summary>
public sealed record TakeCard(CardMatchingType type, CardSuiteRule suiteRule = CardSuiteRule.All)
{
    public bool isTakingAnyCardAllowed { get; init; } = true;

    /// <summary>
    /// A run may be no longer than <see cref="RuleSet.FreeCellMaxCards"/>, nor, where it is laid, than
    /// <see cref="RuleSet.FreeCellMaxCardsInto"/>, which the put rule asks.
    /// </summary>
    public bool movingCardsFreecellStyle { get; init; }

    public bool onlyOneCardAllowedToBeTaken { get; init; }

    public bool CanCardBeTaken(Pile pile, Card card)
    {
        if (pile.type is PyramidPile position)
            return position.isFreeForPlay;

        int above = pile.cards.Count - 1 - card.indexInPile;
        if (type == Only_Last_Card)
            return above == 0;
        if ((movingCardsFreecellStyle && above >= pile.ruleSet.FreeCellMaxCards) || (onlyOneCardAllowedToBeTaken && above > 0))
            return false;
        if (type == Anything_Except_King)
            return card.seq != CardSeq.King;
        if (!isTakingAnyCardAllowed || type == None || suiteRule == CardSuiteRule.None)
            return false;

        // A face-up card dealt under a face-down one, as in columns dealt down and up in turn, stays until it is uncovered.
        bool formsRuns = type is All or Ace_To_King or King_To_Ace or Ace_King_To_2 or KorvoLike or King_To_Ace_Then_King_Constantly;
        return !card.carriesCards || (formsRuns && pile.cards.Skip(card.indexInPile).All(above => above.isFront)
            && Matching.IsRun(pile.cards, card.indexInPile, type, suiteRule));
    }
}
