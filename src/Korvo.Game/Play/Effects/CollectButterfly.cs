/*
 * Flies a butterfly picture to a joker's place and fades the one into the other. StartEffect
 * enters the CollectingButterfly state, and RunEffect leaves it after the joker has been told to
 * move to its position.
 */
using KorvoSolitaire.Cards;
using static Korvo.Engine.Motion;

namespace KorvoSolitaire;

/// <summary>A freed butterfly flies to the held row and turns into a joker.</summary>
public sealed class CollectButterfly : Component
{
    const float TurnsAt = 0.85f;

    readonly Sprite image = new() { Layer = Layers.Special };

    public void StartEffect(WildCard joker)
    {
        image.Picture = SolitaireAssets.instance.GetAddon_ButterflyImage();
        Node.Add(image);
        GameLogic.SetState(GameState.CollectingButterfly);
        Run(RunEffect(joker));
    }

    IEnumerable<Wait> RunEffect(WildCard joker)
    {
        var (from, to, scale) = (Node.WorldPosition, joker.Node.WorldPosition, Node.Scale);
        var hasArrived = false;
        yield return Animate(1, p =>
        {
            // Five wing beats in the flight, each narrowing the picture to 0.4 of its width and
            // back.
            var wings = 0.7f + 0.3f * Libs.Math.Cos(p * 5 * 360);
            Node.WorldPosition = Libs.Math.Bezier(from, to, from, to, p);
            Node.Scale = scale with { X = scale.X * wings };
            if (p <= TurnsAt)
                return;

            // This runs at each step, so the flag keeps the blast to one.
            if (!hasArrived)
                EffectsManager.instance.OnBlastAtPoint(to);
            hasArrived = true;

            // Stretches the last 0.15 of the flight to 0..1: at p = 0.925 both pictures are half
            // visible.
            var turned = (p - TurnsAt) / (1 - TurnsAt);
            image.Alpha = 1 - turned;
            joker.card.SetAlpha(turned);
        });

        joker.MoveToPosition();
        GameLogic.EndState(GameState.CollectingButterfly);
        Node.Destroy();
    }
}
