/*
 * Each flight is described to the card's Mover and then started by FlyNow. The public methods
 * choose the pile, the end point and the curve, and the private Throw and Aim pass them on. Aim
 * clears the angles left from the last flight, so the FlySet rotation calls must follow it. The
 * card leaves its old pile at the start, but joins the new one only when the flight ends.
 */
namespace KorvoSolitaire.Cards;

/// <summary>Starts a card's usual flights between the piles, and passes moves on to its addons.</summary>
public sealed class Controler : CardComponent
{
    static Waste waste => GameLogic.instance.waste;

    Mover mover => card.mover;

    public void PlayCard_FromBoard()
    {
        // Listed at once, so that a quick second click is matched against this card.
        FlyingCards.AddFlyingCard(card, waste);
        Throw(waste, waste.GetNextCardLocalPosition(0), Node.WorldPosition, waste.GetNextRotation(), spin: true, flip: true);
    }

    public void PlayCard_Match2FromBoard() => ThrowOutside(spin: true);

    public void RemoveCard_ByPowerUp() => ThrowOutside(spin: false);

    public void PlayWildCard_FromManager()
    {
        // Bends the path halfway to the middle line and 3 units up: from (4, -1) the bend is at
        // (2, 2).
        var bend = Node.WorldPosition with { X = Node.WorldPosition.X / 2, Y = Node.WorldPosition.Y + 3 };
        Throw(waste, waste.GetNextCardLocalPosition(0), bend, waste.GetNextRotation(), spin: true, flip: false);
    }

    public void PlayCard_FromDeck()
    {
        var target = waste.GetNextCardLocalPosition(0);
        var aboveTarget = waste.cardsHandle.ToWorld(target) + new Vector3(0, 0.5f, 0);
        Aim(waste, target, Node.WorldPosition + new Vector3(0, 0.25f, 0), aboveTarget);
        mover.FlySet_Rotation(waste.GetNextRotation(), 0, 0, false);
        // The flip ends at 0, so a card lying at 180 shows its face once the angle drops below 90.
        mover.FlySet_ZRotation(0, 180, 0, false);
        mover.FlyNow(0, null);
    }

    /// <summary>
    /// The delay holds back only the movement: FlyNow takes the card from its pile and turns its
    /// collider off at once.
    /// </summary>
    public void RedealCard(int index, float delay, Mover.Callback? atFinish)
    {
        var deck = GameLogic.instance.deck;
        var target = deck.GetNextCardLocalPosition(index);
        Aim(deck, target, Node.WorldPosition, deck.cardsHandle.ToWorld(target));
        mover.FlySet_ZRotation(180, 0, 180, false);
        mover.FlyNow(delay, atFinish);
    }

    public void OnThisCardPlayed() => TellAddons(addon => addon.OnThisCardPlayed());

    /// <summary>Works on a copy of the list, as an addon may remove itself.</summary>
    public void TellAddons(Action<Addon> message) => Array.ForEach(card.addons.ToArray(), message);

    void ThrowOutside(bool spin)
    {
        var outside = GameLogic.instance.outside;
        Throw(outside, outside.cardsHandle.WorldPosition, Node.WorldPosition, 0, spin, flip: true);
    }

    void Throw(Location pile, Vector3 target, Vector3 bend, float rotation, bool spin, bool flip)
    {
        // Both middle angles are half the present one, whatever the target: a card lying at 30
        // degrees gets 15 and 15.
        var halfway = card.rotator.rotation / 2;
        Aim(pile, target, bend, bend);
        mover.FlySet_Rotation(rotation, halfway, halfway, spin);
        mover.FlySet_ZRotation(0, 0, 0, flip);
        mover.FlyNow(0, null);
    }

    void Aim(Location pile, Vector3 target, Vector3 mod1, Vector3 mod2)
    {
        mover.FlySet_Reset();
        mover.FlySet_Location(true, pile);
        mover.FlySet_Route(pile.cardsHandle, target, mod1, mod2);
    }
}
