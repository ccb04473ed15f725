/*
 * Carries one new card to its place in the deck. StartEffect takes the card over at zero size and
 * runs Fly, which waits, grows the card while moving it, and hands it to the deck on landing. The
 * static existingList is shared: DeckActionButton and MainGame read its count to hold back the
 * deck buttons and the level's end.
 */
using KorvoSolitaire.Cards;
using static Korvo.Engine.Motion;

namespace KorvoSolitaire;

/// <summary>A new card that grows out of nothing and flies into the deck.</summary>
public sealed class CardFlyingToDeck : Component
{
    /// <summary>Where bought and granted cards appear.</summary>
    public static readonly Vector3 Source = new(0, 3, 0);

    public static readonly List<CardFlyingToDeck> existingList = [];

    /// <summary>The cards of the same batch that will land first.</summary>
    public List<Card> cardsFlyingBeforeMe = [];
    public float addZ;

    public Card card { get; private set; } = null!;

    public static void Clear() => existingList.Clear();

    public void StartEffect(Card newCard, float waitTime)
    {
        card = newCard;
        card.DisableCollider();
        card.SetDrawingLayer(Layers.Flying);
        card.Node.SetParent(Node);
        card.Node.Position = default;
        card.Node.SetScale(0);
        Run(Fly(waitTime));
    }

    IEnumerable<Wait> Fly(float waitTime)
    {
        var (deck, properScale) = (GameLogic.instance.deck, GameLogic.instance.board.Node.WorldScale);
        yield return Wait.Seconds(waitTime);
        Run(Animate(4, p => card.Node.Scale = properScale * Libs.Math.BezierFloatLerp(0, 1, p)));
        var start = Node.WorldXY;
        yield return Animate(0.75f, p =>
        {
            // The slot is worked out anew on each step. When one of two earlier cards lands, the
            // count drops from 2 to 1 while the deck grows by one, so the target stays the same.
            cardsFlyingBeforeMe.RemoveAll(earlier => !FlyingCards.isCardFlyingToDeck(earlier));
            var target = deck.GetNextCardPosition(cardsFlyingBeforeMe.Count);
            var bend = new Vector2(target.X, start.Y + 1.5f);
            Node.WorldPosition = Libs.Math.Bezier2(start, target.XY(), bend, target.XY(), p).WithZ(target.Z + addZ);
        });
        FlyingCards.flyingToDeckCards.Remove(card);
        existingList.Remove(this);
        deck.AddSingleCard(card);
        // The card's node was hung under this one, so the deck takes the card before this node
        // goes.
        Node.Destroy();
    }
}
