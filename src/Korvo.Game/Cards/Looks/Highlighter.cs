/*
 * Each glow eases its own alpha towards dAlpha, while the static mainPer gives them a common
 * pulse. Something outside must call UpdateMainHighlight once per frame, or the pulse stands
 * still.
 */
using static Korvo.Engine.Motion;

namespace KorvoSolitaire.Cards;

/// <summary>The glow round a playable card. All glows pulse together.</summary>
public sealed class Highlighter : Component
{
    public static float mainPer;

    public required Sprite highlightImage;
    public float dAlpha;
    float alpha;
    float stateAlpha;

    /// <summary>
    /// Peaks at 0.5 when mainPer is about 0.25 and 0.75. As mainPer takes two seconds to wrap, that
    /// is one pulse a second.
    /// </summary>
    public static float pulse => MathF.Abs(MathF.Sin(mainPer * 6.28f)) * 0.5f;

    public static void UpdateMainHighlight() => mainPer = (mainPer + 0.5f * Frame.Delta) % 1;

    public static Highlighter AddTo(Card card)
    {
        var image = new Sprite { Picture = "cards/backs/glow", Alpha = 0 };
        var glow = new Highlighter { highlightImage = image };
        card.Node.Add(new Node("Glow", image, glow)).Position = new Vector3(0, 0, -0.00002f);
        return glow;
    }

    public void ShowHighlight() => dAlpha = 1;

    public void HideHighlight() => dAlpha = 0;

    protected override void Tick()
    {
        alpha = Toward(alpha, dAlpha, 5);
        // Fades the glow out when the game finishes, even if dAlpha is still 1.
        stateAlpha = Toward(stateAlpha, GameLogic.isGameFinished ? 0 : 1, 2);
        highlightImage.Alpha = alpha * stateAlpha * pulse;
    }
}
