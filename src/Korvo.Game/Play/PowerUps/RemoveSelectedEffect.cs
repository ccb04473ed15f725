/*
 * Strike builds a new comet for each throw and moves it with one animation, and Finish takes it
 * down once the base class has dealt with the card.
 */
using KorvoSolitaire;
using Widgets;
using static Korvo.Engine.Motion;

namespace Game;

/// <summary>A comet that swings out to the far top corner and comes down on the card.</summary>
public sealed class RemoveSelectedEffect() : RemoveEffect(GameState.RemoveSelectedWork)
{
    const float speed = 1.2f;

    Particles? tail;
    Node? head;

    protected override Wait Strike(Vector3 from, Vector3 to)
    {
        // A card at x = -2 sends the comet by the right corner, one at x = 2 or at 0 by the left.
        var corner = new Vector3(View.Size.X / 2 * (to.X < 0 ? 1 : -1), View.Height / 2, to.Z);
        tail = Sparks.Tail(Palette.Dusk);
        tail.Node.Require<Trail>().Width = 0.8f;
        head = tail.Node.Add(new Node("Comet", Panels.Glow(1.9f, Palette.Dusk), new Sprite("shop/comet-head").Named("Head")));
        return Animate(speed, p =>
        {
            tail.Node.WorldPosition = Libs.Math.Bezier(from, to, corner, to, p);
            head.Rotation = Libs.Math.BezierFloatLerp(0, 720, p);
            // Pulses between 1.2 and 1.6.
            head.SetScale(1.2f + 0.4f * MathF.Abs(Libs.Math.Cos(p * 360)));
        });
    }

    protected override void Finish()
    {
        head?.Destroy();
        tail?.Stop();
        tail?.Node.Destroy(1);
    }
}
