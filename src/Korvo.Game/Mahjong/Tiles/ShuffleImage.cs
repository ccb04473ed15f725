/*
 * Takes a tile under its own node, turns that node once round while the tile's offset follows a
 * curve, then gives the tile back to its old parent and destroys itself.
 */
namespace Mahjong;

/// <summary>Swirls one tile toward the middle and back, while its old face fades into the new one.</summary>
public sealed class ShuffleImage : Component
{
    public void SetToken(Token token, Face target)
    {
        // Copied before the face is set, because setting it swaps the tile's own picture at once.
        var oldFace = token.Node.Add(new Sprite(token.image.Picture) { Color = token.image.Color }.Named("OldFace"));
        token.face = target;
        Run(Swirl(token, oldFace));
    }

    IEnumerable<Wait> Swirl(Token token, Sprite oldFace)
    {
        var baseParent = token.Node.Parent!;
        token.Node.SetParent(Node);
        var targetPosition = token.Node.XY;
        float waitTime = Dice.Between(0, 0.5f), speed = Dice.Between(0.5f, 1);
        yield return Wait.Seconds(waitTime);
        yield return Motion.Animate(speed, per =>
        {
            oldFace.Alpha = 1 - per;
            Node.Rotation = Libs.Math.BezierFloatLerp(0, 360, per);
            token.Node.XY = targetPosition * Libs.Math.BezierValue(1, 1, 0, 0, per);
        });

        token.Node.SetParent(baseParent, keepWorld: false);
        // The slot decides the resting place, so nothing the swirl did to the offset remains.
        token.Node.Position = token.slot.GetPosition();
        Shuffle.shuffleImages.Remove(this);
        oldFace.Node.Destroy();
        Node.Destroy();
    }
}
