/*
 * Sends a card from its pile to another and settles when its face turns. The public Fly methods
 * choose a wait and a Flip and lead to FlyToPile, which fixes landsFaceUp and runs Flight. Flight
 * takes the card out of its old pile, holds a slot for it in the target's distancer, and hands it
 * to the target on landing. The static flyingCards list serves both to stack the pictures and to
 * bar a second flight of a card that is still on its way.
 */
namespace MultiSolitaire;

/// <summary>A card's flights between piles. A flight counts from the moment it is ordered, its wait included.</summary>
public sealed class FlyingCard : Component
{
    const float flySpeed = 5;

    /// <summary>
    /// UpNow turns the card before the wait and UpOnLeaving after it; OverOnTheWay swaps whichever
    /// side shows, unless the target hides fronts.
    /// </summary>
    enum Flip { Never, UpNow, UpOnLeaving, OverOnTheWay }

    public static List<FlyingCard> flyingCards { get; } = [];

    Card card => field ??= Node.Require<Card>();

    /// <summary>Whether the card shows its face once its flight has ended.</summary>
    public bool landsFaceUp { get; private set; }

    /// <summary>Draws the flights so that the one ordered first lies on top, as the cards lay before they left.</summary>
    public static void StackFlights()
    {
        for (int i = 0; i < flyingCards.Count; i++)
            flyingCards[i].Node.Order = -i;
    }

    public void FlyToTotalWaste(Pile target) => FlyAndUncover(target, 0, Flip.UpNow);

    public void FlyFromStock(Pile target, float waitTime, bool isFaceUpAtStart) =>
        FlyToPile(target, waitTime, isFaceUpAtStart ? Flip.UpNow : Flip.OverOnTheWay);

    public void FlyInAtStart(Pile target, float waitTime, bool thisOneIsFront) =>
        FlyToPile(target, waitTime, thisOneIsFront ? Flip.UpOnLeaving : Flip.Never);

    public void FlyToFoundationByAutoSend(Pile target, float waitTime) => FlyToPile(target, waitTime, Flip.UpNow);

    public void FlyAsPlayed(Pile target) => FlyAndUncover(target, 0, Flip.UpNow);

    public void FlyAsPlayedByAutoTake5(Pile target, bool uncover, float delay) =>
        FlyAndUncover(target, delay, uncover ? Flip.UpOnLeaving : Flip.Never);

    public void FlyBackToStock(Pile stockPile) => FlyRedealToStock(stockPile, 0);

    public void FlyRedealToStock(Pile stockPile, float waitTime) => FlyToPile(stockPile, waitTime, Flip.OverOnTheWay);

    /// <summary>
    /// The list is static, so a card switched off in mid-flight must leave it here, or FlyToPile
    /// would refuse its next flight.
    /// </summary>
    protected override void Deactivated() => flyingCards.Remove(this);

    void FlyAndUncover(Pile target, float waitTime, Flip flip)
    {
        // Read first, because Flight takes the card out of this pile.
        var source = card.pile;
        FlyToPile(target, waitTime, flip);
        source?.CheckCardsFront();
    }

    void FlyToPile(Pile target, float waitTime, Flip flip)
    {
        if (flyingCards.Contains(this))
        {
            Log.Info($"Already Flying! {Node}");
            return;
        }

        // Worked out before Run, while isFront is still the starting side: a face-down card with
        // OverOnTheWay gives true, or false if the target hides fronts.
        landsFaceUp = flip switch
        {
            Flip.UpNow or Flip.UpOnLeaving => true,
            Flip.OverOnTheWay when !target.forceCardToHideFront => !card.isFront,
            _ => card.isFront,
        };
        Run(Flight(target, waitTime, flip));
    }

    IEnumerable<Wait> Flight(Pile target, float waitTime, Flip flip)
    {
        if (flip == Flip.UpNow)
            card.ShowFrontNow();
        card.pile?.RemoveCard(card);
        // The slot is taken before the card joins cardsFlyingHere, or the card would count itself:
        // three cards lying and two in flight give slot 5, not 6.
        var (start, slot) = (Node.WorldXY, target.distancer.GetNextCardIndex());
        target.distancer.cardsFlyingHere.Add(card);
        flyingCards.Add(this);
        (Node.Layer, Node.WorldZ) = (Layers.Flying, target.distancer.GetTargetIndexPosition(slot).Z);
        yield return Wait.Seconds(waitTime);

        if (flip == Flip.UpOnLeaving)
            card.ShowFrontNow();
        else if (flip == Flip.OverOnTheWay && !target.forceCardToHideFront)
            (card.isFront ? card.HideFront : (Action)card.ShowFront)();
        // The end point is asked for at each step, since the target's spacing can change during
        // the flight.
        yield return Motion.Animate(flySpeed, p =>
            Node.WorldXY = Libs.Math.BezierLerp(start, target.distancer.GetTargetIndexPosition(slot).XY(), p));

        (Node.Layer, Node.Order) = (null, 0);
        // Both lists let go of the card before the pile takes it, so that GetNextCardIndex does
        // not count it twice.
        flyingCards.Remove(this);
        target.distancer.cardsFlyingHere.Remove(card);
        target.AddCardFull(card);
    }
}
