using static Korvo.Engine.Motion;

namespace KorvoSolitaire.Cards;

/// <summary>A card that acts on the board instead of being matched. It shows its picture even while covered.</summary>
public abstract class ToolCard : CardType
{
    public override bool coverAnimatingNotAllowed => true;

    /// <summary>Swings the card back into view after its play was undone.</summary>
    public void ShowUpEffect() => Run(ShowUp());

    protected void LeaveBoard()
    {
        card.location?.RemoveSingleCard(card);
        card.DestroyMeNow();
    }

    IEnumerable<Wait> ShowUp()
    {
        var angle = card.rotator.rotation;
        card.restingPlace = card.place;
        card.SetDrawingLayer(Layers.Flying);
        yield return Animate(2, p =>
        {
            var scale = Libs.Math.BezierFloatLerp(1.2f, 1, p);
            card.SetAlpha(Libs.Math.BezierFloatLerp(0, 1, p));
            card.rotator.SetRotation(Libs.Math.BezierValue(angle, angle, angle - 30, angle + 30, p));
            card.rotator.SetScale(scale, scale);
        });
        card.restingPlace = null;
        card.isUncovered = true;
        card.SetDrawingLayer(Layers.Board);
    }
}
