/*
 * Runs the opening of a level: ShowCards starts a deal that locks the game, sends every card of
 * the board on its own flight and waits for the last to land. Then it unlocks, tells the
 * listeners, ends the opening state and looks for playable cards.
 */
using Game;
using KorvoSolitaire.Cards;
using static Korvo.Engine.Motion;

namespace KorvoSolitaire;

/// <summary>Lets the board's cards fly in from above, one after the other, and then opens play.</summary>
public sealed class BeginLevel : Component
{
    const float CardInterval = 0.015f;

    public Action? whenCardsFinishedFlyingIn;

    /// <summary>A wild card that lay free from the start and waits for the fly-in to end.</summary>
    public WildCard? wildCardToCollect;

    static Board board => GameLogic.instance.board;

    public void ShowCards() => Run(Deal());

    static IEnumerable<Wait> FlyIn(Card card, float waitTime)
    {
        var place = card.place;
        var target = card.Node.Position;
        var start = board.cardsHandle.ToLocal(new Vector2(0, 10)).WithZ(target.Z);
        // Holds the final place for as long as the card's node is away from it.
        card.restingPlace = place;
        card.Node.Position = start;
        yield return Wait.Seconds(waitTime);
        yield return Animate(1, p =>
        {
            card.Node.Position = Libs.Math.Bezier(start, target, target with { X = start.X }, target, p);
            card.rotator.SetRotation(Libs.Math.BezierFloatLerp(-180, place.Rotation, p));
        });
        card.restingPlace = null;
    }

    IEnumerable<Wait> Deal()
    {
        MainGame.Lock();
        // ToList starts all flights once; a lazy query would start new ones each time it was
        // looked through. With 40 cards the last sets off after 39 * 0.015 = 0.585 seconds.
        var flights = board.cards.Select((card, index) => Run(FlyIn(card, index * CardInterval))).ToList();
        yield return Wait.While(() => flights.Exists(flight => flight.IsRunning));
        MainGame.Unlock();
        whenCardsFinishedFlyingIn?.Invoke();
        // Of these two calls only one that matches the current state has an effect.
        GameLogic.EndState(GameState.LevelBegin);
        GameLogic.EndState(GameState.InitiatingLevel);
        board.FindPlayableCards();
        CardsSlider.currentSlider?.Check();
        wildCardToCollect?.CollectFunction();
        wildCardToCollect = null;
    }
}
