using static Korvo.Engine.Motion;

namespace KorvoSolitaire.Cards;

/// <summary>Draws an ordinary or tool card, dimmed while its face shows but it is out of reach.</summary>
public sealed class SingleImage : CardRenderer
{
    float darkAlpha;
    bool lastCoveredBySliding;

    // A card on its way from the deck shows its face before the waste uncovers it.
    public bool isDarker => !card.isUncovered && card.side == CardSide.Front && card.location is Board;

    protected override void Tick()
    {
        var dark = Toward(darkAlpha, isDarker ? 1 : 0, 3);
        if (dark == darkAlpha && card.isCoveredBySliding == lastCoveredBySliding)
            return;

        (darkAlpha, lastCoveredBySliding) = (dark, card.isCoveredBySliding);
        var grey = lastCoveredBySliding ? 0.5f : 1 - 0.35f * Libs.Math.BezierFloatLerp(0, 1, darkAlpha);
        SetColor(grey, grey, grey);
    }
}
