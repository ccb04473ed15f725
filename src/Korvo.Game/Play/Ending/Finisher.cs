/*
 * Empties the deck after a perfect level and flies each card to goldPoint as a coin. StartEffect
 * runs one TurnToGold routine per card, the deck's last card first, each starting 0.05 s after the
 * one before. The routines share cardsFlying; MainGame.CelebratePerfect polls it through isRunning
 * and goes on once it is back at zero.
 */
using KorvoSolitaire;
using KorvoSolitaire.Cards;
using Profiles;
using static Korvo.Engine.Motion;

namespace Game;

/// <summary>After a perfect level, turns every card left in the deck into a piece of gold.</summary>
public sealed class Finisher : Component
{
    const float CardInterval = 0.05f;

    public required Node goldPoint;

    int cardsFlying;

    public bool isRunning => cardsFlying > 0;

    public void StartEffect()
    {
        var deck = GameLogic.instance.deck;
        // RemoveCard has to shorten the deck, since the loop ends only when GetLastCard finds no
        // card.
        for (int i = 0; deck.GetLastCard() is { } card; i++)
        {
            deck.RemoveCard(card);
            Run(TurnToGold(card, i * CardInterval));
        }
    }

    IEnumerable<Wait> TurnToGold(Card card, float delay)
    {
        // Counted before the delay, so cards still waiting their turn keep isRunning true.
        cardsFlying++;
        var (start, end) = (card.Node.WorldPosition, goldPoint.WorldPosition);
        var bend = new Vector3((start.X + end.X) / 2, start.Y + 5, 0);
        var coinImage = new Sprite("ui/icon-coin", 0.7f, 0.7f) { Alpha = 0 };
        var carrier = Node.Add(new Node("Finisher card", coinImage) { Position = start }.OnLayer(Layers.Special));
        card.Node.SetParent(carrier);
        card.SetDrawingLayer(Layers.Special);
        yield return Wait.Seconds(delay);
        yield return Animate(1, p =>
        {
            carrier.WorldPosition = Libs.Math.Bezier(start, end, start, bend, p);
            carrier.Rotation = Libs.Math.BezierFloatLerp(0, 180, p);
            card.Node.SetScale(Libs.Math.BezierFloatLerp(1, 0.1f, p));
            card.SetAlpha(1 - p);
            coinImage.Alpha = p;
        });
        cardsFlying--;
        MainGameSounds.GoldAdd();
        Profile.current.res.AddCash(1);
        carrier.Destroy();
    }
}
