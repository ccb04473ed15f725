using static Korvo.Engine.Motion;

namespace KorvoSolitaire.Cards;

/// <summary>Flies a card to a point of a pile. Describe the flight with the FlySet calls, then call <see cref="FlyNow"/>.</summary>
public sealed class Mover : CardComponent
{
    const float moveSpeed = 3;

    Flight next;
    Flight? flight;

    public delegate void Callback();

    public bool isCardFlying => flight != null;

    /// <summary>The pile that the card will join when its flight ends, if any.</summary>
    public Location? targetPile => flight is { JoinsPile: true } running ? running.Pile : null;

    public CardPlace? destination => flight is { } running ? new(running.Target.X, running.Target.Y, running.Turn.End) : null;

    public void FlySet_Reset() => next.Turn = next.Flip = default;

    public void FlySet_Location(bool addToTargetLocation, Location targetLocation) =>
        (next.JoinsPile, next.Pile) = (addToTargetLocation, targetLocation);

    public void FlySet_Route(Node targetHandle, Vector3 targetLocalPosition, Vector3 mod1, Vector3 mod2) =>
        (next.Handle, next.Target, next.Mod1, next.Mod2) = (targetHandle, targetLocalPosition, mod1, mod2);

    public void FlySet_Rotation(float targetRotation, float mod1, float mod2, bool add360) =>
        next.Turn = new Sweep(targetRotation, mod1, mod2, add360);

    public void FlySet_ZRotation(float targetZRotation, float mod1, float mod2, bool addZ360) =>
        next.Flip = new Sweep(targetZRotation, mod1, mod2, addZ360);

    public void SetXYPosition(float x, float y) => Node.XY = new Vector2(x, y);

    public void FlyNow(float delay, Callback? atFinish)
    {
        if (isCardFlying)
        {
            Log.Error("Card is already flying!");
            return;
        }

        flight = next;
        card.DisableCollider();
        card.location?.RemoveSingleCard(card);

        // The height tells the scale even when a flip has narrowed the card.
        var scale = Node.WorldScale.Y / card.rotator.flipStretch;
        card.rotator.SetScale(scale, scale);
        Run(Fly(next, delay, atFinish));
    }

    IEnumerable<Wait> Fly(Flight route, float delay, Callback? atFinish)
    {
        var rotator = card.rotator;
        var (start, startTurn, startFlip) = (Node.WorldPosition, rotator.rotation, rotator.zRotation);
        if (delay > 0)
            yield return Wait.Seconds(delay);

        if (!FlyingCards.isCardFlying(card))
            FlyingCards.AddFlyingCard(card, route.Pile);
        card.SetDrawingLayer(Layers.Flying);

        yield return Animate(moveSpeed, p =>
        {
            Node.WorldPosition = Libs.Math.Bezier(start, route.Handle.ToWorld(route.Target), route.Mod1, route.Mod2, p);
            rotator.SetRotation(route.Turn.At(startTurn, p));
            rotator.SetZRotation(route.Flip.At(startFlip, p));
        });

        // A board that slides back after an undo has moved on since the last step.
        Node.WorldPosition = route.Handle.ToWorld(route.Target);

        // Without the extra turn: the next flight would otherwise unwind it.
        rotator.SetRotation(route.Turn.End);
        rotator.SetZRotation(route.Flip.End);
        flight = null;
        if (route.JoinsPile)
        {
            route.Pile.AddSingleCard(card);
            rotator.SetScale(1, 1);
        }

        FlyingCards.RemoveFlyingCard(card, route.Pile);
        atFinish?.Invoke();
        card.OnCardFlyFinished();
    }

    record struct Flight(Location Pile, bool JoinsPile, Node Handle, Vector3 Target, Vector3 Mod1, Vector3 Mod2, Sweep Turn, Sweep Flip);

    /// <summary>How an angle changes over a flight.</summary>
    readonly record struct Sweep(float End, float Mod1, float Mod2, bool ExtraTurn)
    {
        public float At(float start, float p) => (ExtraTurn ? 360 * p : 0) + Libs.Math.BezierValue(start, End, Mod1, Mod2, p);
    }
}
