namespace MultiSolitaire;

public abstract class SpecialStockLogic
{
    public abstract void OnClicked(Stock stock);
}

/// <summary>Kings start columns, Queens step aside, Aces start foundations, and the rest go on the newest column.</summary>
public sealed class StaticLawStock : SpecialStockLogic
{
    public override void OnClicked(Stock stock)
    {
        if (stock.pile.isEmpty)
            return;

        var (rules, card) = (stock.pile.ruleSet, stock.pile.GetLastCard());
        var target = card.seq switch
        {
            CardSeq.King => rules.FirstEmpty(PileBaseType.Tableau),
            CardSeq.Queen => rules.FirstEmpty(PileBaseType.QueenPile),
            CardSeq.Ace => rules.FirstEmpty(PileBaseType.Foundation),
            _ => rules.PilesOf(PileBaseType.Tableau).TakeWhile(pile => !pile.isEmpty).LastOrDefault()
                ?? rules.FirstEmpty(PileBaseType.Tableau),
        };
        if (target is null)
        {
            Log.Error("ERROR!");
            return;
        }

        Logic.instance.OnMoveMade();
        BonusSolitaireSounds.OnCardPlayed();
        card.flyingCard.FlyAsPlayed(target);
    }
}

public enum ShuffleType { Normal, RedealBackToStock, RedealBackAndUncoverReserve, RedealInFansOfThree }

/// <summary>
/// A redeal that lets the cards on the table trade faces, gathers them back into the stock, or deals them anew in fans. Gathered
/// columns are dealt back in the order of the gathering; gathered piles with a reserve, by the stock's usual deal.
/// </summary>
public sealed class StockShuffle(ShuffleType shuffleType) : SpecialStockLogic
{
    public override void OnClicked(Stock stock)
    {
        if (shuffleType == ShuffleType.RedealBackToStock && !stock.pile.isEmpty)
            stock.DealAsGathered();
        else if (shuffleType != ShuffleType.Normal && !stock.pile.isEmpty)
            stock.StandardClick();
        else if (stock.UseAsRedeal())
        {
            BonusSolitaireSounds.OnCardsShuffle();
            if (shuffleType == ShuffleType.Normal)
                stock.pile.Run(ShuffleFaces(stock.pile));
            else if (shuffleType == ShuffleType.RedealInFansOfThree)
                stock.pile.Run(DealInFans(stock.pile));
            else
                GatherBack(stock.pile);
        }
    }

    void GatherBack(Pile stockPile)
    {
        var piles = stockPile.ruleSet.piles.Where(pile => pile.pileType == PileBaseType.Tableau
            || (pile.pileType == PileBaseType.Reserve && shuffleType == ShuffleType.RedealBackAndUncoverReserve));
        foreach (var card in piles.SelectMany(pile => pile.cards).ToList())
            card.flyingCard.FlyBackToStock(stockPile);
    }

    static IEnumerable<Wait> ShuffleFaces(Pile stockPile)
    {
        List<Card> cards = [.. stockPile.ruleSet.piles.Where(pile => pile.pileType != PileBaseType.Foundation)
            .SelectMany(pile => pile.cards)];
        Logic.instance.Lock();
        yield return Motion.Animate(1, p => Gather(cards, stockPile, p));
        yield return Wait.Seconds(0.25f);
        SwapFacesInPairs(cards);
        yield return Motion.Animate(1, p => Gather(cards, stockPile, 1 - p));
        Logic.instance.Unlock();
    }

    /// <summary>Gathers the fans, shuffles them and deals them out again three to a fan, from the first; the last fans stay empty.</summary>
    static IEnumerable<Wait> DealInFans(Pile stockPile)
    {
        var fans = stockPile.ruleSet.PilesOf(PileBaseType.Tableau).ToList();
        List<Card> cards = [.. fans.SelectMany(pile => pile.cards)];
        Logic.instance.Lock();
        yield return Motion.Animate(1, p => Gather(cards, stockPile, p));
        yield return Wait.Seconds(0.25f);
        foreach (var card in cards)
            card.pile!.RemoveCard(card);
        Libs.Misc.RandomizeList(cards);
        foreach (var (i, card) in cards.Index())
            fans[i / 3].AddCardFull(card);
        Gather(cards, stockPile, 1);
        yield return Motion.Animate(1, p => Gather(cards, stockPile, 1 - p));
        Logic.instance.Unlock();
    }

    /// <summary>Draws the cards that share of the way from their places to the stock.</summary>
    static void Gather(List<Card> cards, Pile stockPile, float p)
    {
        foreach (var card in cards)
        {
            card.pile!.distancer.CalculateCardPosition(card);
            card.Node.WorldXY = Libs.Math.BezierLerp(card.Node.WorldXY, stockPile.Node.WorldXY, p);
        }
    }

    static void SwapFacesInPairs(List<Card> cards)
    {
        List<Card> first = [.. cards], second = [.. cards];
        Libs.Misc.RandomizeList(first);
        Libs.Misc.RandomizeList(second);
        while (first is [var x, ..] && second is [var y, ..])
        {
            var (seq, suite) = (x.seq, x.suite);
            x.SetFace(y.seq, y.suite);
            y.SetFace(seq, suite);
            first.RemoveAll(card => card == x || card == y);
            second.RemoveAll(card => card == x || card == y);
        }
    }
}
