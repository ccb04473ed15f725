namespace MultiSolitaire;

/// <summary>
/// Deals one pile its cards from the stock. All flights are ordered at once; a shared clock lets them leave one after another.
/// </summary>
public abstract class StartingPile
{
    public static float startTime { get; set; }

    public abstract void OnStart(Pile pile, List<Card> stock);

    protected static void Send(Card card, Pile target, bool isFront)
    {
        card.SetFront(false);
        card.flyingCard.FlyInAtStart(target, startTime, isFront);
        startTime += 0.02f;
    }
}

/// <summary>Cards from the top of the stock, the last <paramref name="cardsFront"/> of them face up.</summary>
public class PileStartSimple(int cardsAtStart, int cardsFront = int.MaxValue) : StartingPile
{
    // A card laid beforehand, such as a King, counts toward the pile's share.
    public override void OnStart(Pile pile, List<Card> stock)
    {
        while (pile.distancer.GetNextCardIndex() is var dealt && dealt < cardsAtStart)
        {
            if (!TrySendElsewhere(stock[^1], pile))
                Send(stock[^1], pile, isFront: cardsAtStart - dealt <= cardsFront);
        }
    }

    protected virtual bool TrySendElsewhere(Card card, Pile pile) => false;
}

/// <summary>A pile that may be drawn to get one of the rule set's <see cref="RuleSet.kingsFlyingAtStart"/> at its bottom.</summary>
public class PileStartBakersDozen(int cardsAtStart) : PileStartSimple(cardsAtStart)
{
    public static void PutKingAtStart(Pile pile, List<Card> stock) =>
        Send(stock.First(card => card.seq == CardSeq.King), pile, isFront: true);
}

public sealed class PileStartForceKingsAtBottom(int cardsAtStart) : PileStartBakersDozen(cardsAtStart);

/// <summary>Every Ace that turns up goes to a foundation instead.</summary>
public sealed class PileStartSendAce(int cardsAtStart, int cardsFront = int.MaxValue) : PileStartSimple(cardsAtStart, cardsFront)
{
    protected override bool TrySendElsewhere(Card card, Pile pile)
    {
        if (card.seq != CardSeq.Ace || pile.ruleSet.FirstEmpty(PileBaseType.Foundation) is not { } foundation)
            return false;

        Send(card, foundation, isFront: true);
        return true;
    }
}

/// <summary>Face up and face down in turn, from the bottom card, which shows its face unless <paramref name="firstFront"/> is false.</summary>
public sealed class PileStartDiffer(int cardsAtStart, bool firstFront = true) : StartingPile
{
    public override void OnStart(Pile pile, List<Card> stock)
    {
        for (int i = 0; i < cardsAtStart; i++)
            Send(stock[^1], pile, isFront: i % 2 == (firstFront ? 0 : 1));
    }
}

/// <summary>Cards of different ranks, for as long as the stock has any.</summary>
public sealed class PileStartNestor(int cardsAtStart) : StartingPile
{
    public override void OnStart(Pile pile, List<Card> stock)
    {
        HashSet<CardSeq> ranks = [];
        for (int i = 0; i < cardsAtStart; i++)
        {
            var card = stock.FindLast(candidate => !ranks.Contains(candidate.seq)) ?? stock[^1];
            ranks.Add(card.seq);
            Send(card, pile, isFront: true);
        }
    }
}

/// <summary>One card of a rank, of a suit or of both.</summary>
public sealed class SpecificStartPile(CardSeq startingSeq, CardSuite startingSuite = CardSuite.All) : StartingPile
{
    public override void OnStart(Pile pile, List<Card> stock)
    {
        bool isAnySeq = startingSeq == CardSeq.All, isAnySuite = startingSuite == CardSuite.All;
        var fitting = stock.FindAll(card => (isAnySeq || card.seq == startingSeq) && (isAnySuite || card.suite == startingSuite));
        if (isAnySeq && isAnySuite)
            Log.Error($"Seq and Suite random! This is not specific! Use 'PileStartSimple' component instead! {pile.Node}");
        else
            Send(isAnySeq || isAnySuite ? Dice.Pick(fitting) : fitting[0], pile, isFront: true);
    }
}
