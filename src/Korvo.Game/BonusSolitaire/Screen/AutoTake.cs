/*
 * Sends a card from the waste or the stock to an empty pile that asks for one, serving at most one
 * pile per call; Logic calls it again when the table next comes to rest.
 */
namespace MultiSolitaire;

/// <summary>Refills the empty piles that take cards by themselves.</summary>
static class AutoTake
{
    public static void FillOnePile(RuleSet rules)
    {
        var empty = Array.FindAll(rules.piles, pile => pile.isEmpty);
        foreach (var pile in empty.Where(pile => pile.autoTakeSpecialOrWaste))
        {
            if (TopOfFirst(pile.pileForAutoTakeSpecial, rules.wastePile) is { } card)
            {
                card.flyingCard.FlyAsPlayed(pile);
                return;
            }
        }

        if (Array.Find(empty, pile => pile.autoTakeCardFromWasteOrStock || pile.autoTake5CardsFromWasteOrStock) is not { } taker)
            return;

        if (taker.autoTakeCardFromWasteOrStock)
            TopOfFirst(rules.wastePile, rules.stockPile)?.flyingCard.FlyAsPlayed(taker);
        else
        {
            // The source is looked up again for each card, so the stock supplies the rest once the
            // waste runs out, and with both empty a pass does nothing.
            for (int j = 0; j < 5; j++)
                TopOfFirst(rules.wastePile, rules.stockPile)?.flyingCard.FlyAsPlayedByAutoTake5(taker, uncover: j == 4, j * 0.1f);
        }
    }

    static Card? TopOfFirst(params Pile?[] sources) => Array.Find(sources, pile => pile?.isEmpty == false)?.GetLastCard();
}
