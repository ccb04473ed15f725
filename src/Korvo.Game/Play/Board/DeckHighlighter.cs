/*
 * Fades a glow over the deck's last card. The board's state or a direct call sets the goal, and
 * Tick moves toward it.
 */
using Game;
using KorvoSolitaire.Cards;
using static Korvo.Engine.Motion;

namespace KorvoSolitaire;

/// <summary>In the first two levels, a glow on the deck when drawing is all that can be done.</summary>
public sealed class DeckHighlighter : Component
{
    readonly Sprite image = new("cards/backs/glow") { Alpha = 0, Layer = Layers.Stock };
    float alpha, dAlpha, stateAlpha;

    public DeckHighlighter() => this.With(image);

    static Deck deck => GameLogic.instance.deck;

    public void OnCardsChanged(Board board)
    {
        // On other levels the goal is left as it was, so ShowHighlight and HideHighlight still
        // work there.
        if (MainGame.instance.currTarget is { levelType: LevelType.Normal, flowType: FlowType.Standard, levelNumber: 1 or 2 })
            dAlpha = !board.isAnyPlayableCard && deck.cards.Count > 0 ? 1 : 0;
    }

    public void ShowHighlight() => dAlpha = 1;

    public void HideHighlight() => dAlpha = 0;

    protected override void Tick()
    {
        alpha = Toward(alpha, dAlpha, 5);
        stateAlpha = Toward(stateAlpha, Settings.isTutorial && !GameLogic.isGameFinished ? 1 : 0, 2);
        // A product, so the glow is gone when any of the three is zero, such as after the game has
        // finished.
        image.Alpha = alpha * stateAlpha * Highlighter.pulse;
        // The small step in depth keeps the glow just in front of the card.
        if (alpha > 0)
            Node.WorldPosition = deck.lastCardPosition - Vector3.UnitZ * 0.001f;
    }
}
