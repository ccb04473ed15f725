/*
 * Keeps the remaining cards in view by moving the handle that carries them. Tick calls Check,
 * which finds the outermost cards, works out the distance and starts a slide; when it ends, Slide
 * finds those cards again and has the board work out which cards are playable.
 */
using KorvoSolitaire.Cards;
using static Korvo.Engine.Motion;

namespace KorvoSolitaire;

/// <summary>Slides the board left until its first card is at the left bumper, or centres what is left of it.</summary>
public sealed class SliderLeft : CardsSlider
{
    public const float LeftBumper = -5.7f, RightBumper = 5.8f;

    public required SlidingPanel panel;

    bool wasFirstTime;

    public bool isCardBeyondBumper(Card card) => lastCard is not null && card.Node.WorldXY.X > RightBumper;

    public bool isLevelBiggerThanScreen() => lastCard is not null && WorldX(lastCard) > RightBumper;

    public override void Check()
    {
        FindFirstAndLastCard();
        if (firstCard is null || lastCard is null || isWorking)
            return;
        var (first, last) = (WorldX(firstCard), WorldX(lastCard));
        // The view holds 11.5 units. Cards at -2 and 12 span 14, so the distance is -2 + 5.7 = 3.7
        // and the first one lands on the left bumper. Cards at -2 and 6 span 8, so the distance is
        // their middle, 2, which is brought to 0.
        float distance = last - first > RightBumper - LeftBumper ? first - LeftBumper : (first + last) / 2;
        // While a card still lies at or beyond the left bumper the board stays put, even if it
        // could be centred.
        if (first <= LeftBumper || MathF.Abs(distance) < 0.01f)
            return;
        ActionReporter.wasLevelSlided = true;
        move = Run(Slide(distance));
    }

    protected override void FindFirstAndLastCard()
    {
        firstCard = lastCard = board.cards.FirstOrDefault();
        foreach (var card in board.cards)
        {
            if (card.place.X < firstCard!.place.X)
                firstCard = card;
            if (card.place.X > lastCard!.place.X)
                lastCard = card;
        }
    }

    protected override void Tick()
    {
        panel.isShown = isLevelBiggerThanScreen() && !GameLogic.isGameFinished;
        // With no first card known, Check runs even while sliding is forbidden, because it is what
        // finds that card.
        if (firstCard is null || !isSlidingForbidden())
            Check();
    }

    static float WorldX(Card card) => board.cardsHandle.ToWorld(new Vector2(card.place.X, 0)).X;

    IEnumerable<Wait> Slide(float distance)
    {
        // The first slide uses factor 1 whatever its length. Later a distance of 0.05 gives 1000,
        // 0.3 gives 5 and 2 gives 1.
        float speed = !wasFirstTime ? 1 : MathF.Abs(distance) switch { < 0.1f => 1000, < 0.5f => 5, _ => 1 };
        wasFirstTime = true;
        var start = board.cardsHandle.WorldXY;
        var target = start with { X = start.X - distance };
        yield return Animate(2 * speed, p => board.cardsHandle.WorldXY = Libs.Math.Bezier2(start, target, target, target, p));
        FindFirstAndLastCard();
        board.FindPlayableCards();
    }
}
