/*
 * Tick eases the light in while the board or the wild card manager names this card as hovered, and
 * out otherwise. The card's own alpha scales it, so both fade together.
 */
using static Korvo.Engine.Motion;

namespace KorvoSolitaire.Cards;

/// <summary>The light on the card that a click would take.</summary>
public sealed class Hover : Component
{
    public required Sprite image;
    public required Card card;
    float currAlpha;

    bool isLit => GameLogic.isInstance
        && (GameLogic.instance.board.currBoardControl?.hoverCard == card || WildCardManager.instance?.overCard?.card == card);

    protected override void Tick()
    {
        currAlpha = Toward(currAlpha, isLit ? 1 : 0, 5);
        image.Alpha = currAlpha * 0.5f * card.cardRenderer.alpha;
    }
}
