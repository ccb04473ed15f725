/*
 * Flies an animated bird along a straight line between two points, then waits and sets out again
 * from a side drawn anew. ResetBird chooses the direction, ends, speed and wait of a flight, and
 * Tick first runs down the wait and then moves per from 0 to 1.
 */
namespace Creatures;

/// <summary>A bird that belongs to its scene, not to the player, and flies between two points again and again.</summary>
public sealed class SceneBird : Component
{
    public readonly Node bird;

    Vector2 startPos;
    Vector2 endPos;
    float per;
    float speed;
    float waitTime;

    public SceneBird(Picture[] frames, float animSpeed)
    {
        var wings = new AnimRenderer(frames, animSpeed);
        this.With(wings, bird = wings.handle);
    }

    public required Vector2 leftPoint { get; init; }

    public required Vector2 rightPoint { get; init; }

    /// <summary>Flights a second.</summary>
    public required Spread moveSpeed { get; init; }

    public float yRandomDist { get; init; }

    protected override void Started()
    {
        // The reset comes first because it sets the end points. Its per and wait are then
        // replaced, so that the first flight is already under way when the scene opens.
        ResetBird();
        (per, waitTime) = (Whim.Between(0.2f, 0.8f), 0);
        bird.XY = Vector2.Lerp(startPos, endPos, per);
    }

    protected override void Tick()
    {
        // The bird stays at its starting point until the wait is over. A speed of 0.1 then makes a
        // flight of ten seconds.
        if (!Motion.MoveToward(ref waitTime, 0, rate: 1))
            per = Motion.Toward(per, 1, speed);
        bird.XY = Vector2.Lerp(startPos, endPos, per);
        if (per == 1)
            ResetBird();
    }

    void ResetBird()
    {
        float dirSign = Whim.Sign();
        bird.Scale = new(dirSign, 1);
        (startPos, endPos) = dirSign > 0 ? (leftPoint, rightPoint) : (rightPoint, leftPoint);
        // Each end gets its own offset, so the path may slope. Only the copies change, and offsets
        // don't pile up from flight to flight.
        startPos.Y += Spread.Within(yRandomDist);
        endPos.Y += Spread.Within(yRandomDist);
        (per, speed, waitTime) = (0, moveSpeed.Next(), Whim.Between(1, 3));
    }
}
