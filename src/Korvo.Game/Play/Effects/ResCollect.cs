/*
 * Flies a collected piece of gold or emerald to its counter. Collect reports and credits the
 * piece, takes over its node and lists the flight; Fly lifts the piece, carries it along a curve
 * and strikes the flight off the list on arrival. The two static lists therefore hold the flights
 * under way, and EffectsManager empties them when it is destroyed.
 */
using Game;
using KorvoSolitaire.Cards;
using static Korvo.Engine.Motion;

namespace KorvoSolitaire;

/// <summary>Carries a collected piece to its counter. The piece is credited as it sets off; the counter waits for it to arrive.</summary>
public sealed class ResCollect : Component
{
    public static readonly List<ResCollect> collectedGold = [];
    public static readonly List<ResCollect> collectedEmerald = [];

    bool isEmerald;

    List<ResCollect> flights => isEmerald ? collectedEmerald : collectedGold;

    Color tint => isEmerald ? Sparks.Mist : Sparks.Gold;

    public void Collect(Resource piece)
    {
        ActionReporter.OnResourceCollected(piece);
        // Has to be set before flights and tint are read, as both choose by it. Any type but
        // Emerald is treated as gold.
        isEmerald = piece.resType == ResourceType.Emerald;
        piece.Node.SetParent(Node);
        piece.Node.Position = -Vector3.UnitZ;
        piece.SetDrawingLayer(Layers.TopUI);
        piece.DisableCollider();
        // Listed before the credit is booked, so the new total never appears without its flight in
        // the list.
        flights.Add(this);
        GameLogic.currLevel.stats.CollectResource(piece);
        Sparks.Twinkle(Node.WorldPosition, tint);
        Run(Fly(piece));
    }

    static Vector3 Scatter(Vector3 point, float reach) => point + new Vector3(Dice.Between(-reach, reach), Dice.Between(-reach, reach), 0);

    /// <summary>The two corners of the view that a flight from this point bends toward.</summary>
    static (Vector3, Vector3) Bends(Vector3 start)
    {
        // The corners are those of a view centred on the world's origin. A start at (-2, 1) bends
        // toward the bottom left, then the top right.
        var topRight = new Vector3(View.Size.X / 2, View.Height / 2, 0);
        var (topLeft, bottomLeft) = (topRight with { X = -topRight.X }, -topRight);
        return start switch
        {
            { X: <= 0, Y: >= 0 } => (bottomLeft, topRight),
            { Y: >= 0 } => (topLeft, bottomLeft),
            _ => (topLeft, topRight),
        };
    }

    IEnumerable<Wait> Fly(Resource piece)
    {
        var (found, scale) = (Node.WorldPosition, Node.Scale);
        var (mod1, mod2) = Bends(found);
        (mod1, mod2) = (Scatter(mod1, 2), Scatter(mod2, 2));
        var start = Scatter(found, 0.5f);
        yield return Animate(1, p =>
        {
            Node.WorldPosition = Libs.Math.Bezier(found, start, found, start, p);
            Node.Scale = scale * Libs.Math.BezierValue(1, 1, 1.5f, 1, p);
            // Gold also makes one full turn, beginning after a quarter of the lift; the division
            // stretches the rest to 0..1.
            if (!isEmerald && p > 0.25f)
                Node.Rotation = Libs.Math.BezierValue(0, 360, -50, 400, (p - 0.25f) / 0.75f);
        });

        if (isEmerald)
            MainGameSounds.EmeraldStartedFlying();
        else
            MainGameSounds.GoldStartedFlying();

        var target = MainGameUI.GetResourcePoint(piece.resType);
        var trail = Sparks.Tail(tint);
        // Speed grows by 2 a second up to 1, so the flight takes about 1.25 seconds: 0.5 for the
        // first quarter of the way and 0.75 for the rest.
        for (float per = 0, speed = 0; per < 1; speed = MathF.Min(speed + 2 * Frame.Delta, 1))
        {
            // Capped at 1, so the last step lands exactly on the target.
            per = MathF.Min(per + Frame.Delta * speed, 1);
            trail.Node.WorldPosition = Node.WorldPosition = Libs.Math.Bezier(start, target, mod1, mod2, per);
            piece.Node.Scale = new Vector2(Libs.Math.BezierValue(1, 0, 1, 1.4f, per));
            yield return Wait.NextFrame;
        }

        flights.Remove(this);
        trail.Stop();
        // The trail is a node of its own and stays a second longer, as its glitter lives up to 0.9
        // seconds.
        trail.Node.Destroy(1);
        Sparks.Twinkle(target, tint);
        Node.Destroy();
    }
}
