/*
 * Carries birds and fairies across the frame: a reset picks the side, height, pace and course, and
 * each Tick then adds to X while Sway eases Y. The layer's speed and the flier's own pace drive
 * both movements, so a faster flier also rises and dips faster. The sealed kinds supply only their
 * numbers and the height to start at.
 */
namespace Creatures;

/// <summary>Crosses from one side of the frame to the other, rising and dipping. Its picture faces right.</summary>
public abstract class Flier : CreatureType
{
    readonly Sway sway;
    readonly Spread pace;
    readonly int startReach;
    float moveDirSign;
    float mySpeed;

    private protected Flier(Sway sway, Spread pace, int startReach) => (this.sway, this.pace, this.startReach) = (sway, pace, startReach);

    public override void ResetBehaviour()
    {
        SetSide(moveDirSign = Whim.Sign());
        Node.XY = new(moveDirSign > 0 ? CreatureManager.frame.Min.X : CreatureManager.frame.Max.X, PickHeight());
        mySpeed = pace.Next();
        // Must follow the line that sets Node.XY, because the height just picked becomes the
        // course to sway about.
        sway.Reset(Node.Y);
    }

    public override void ResetBehaviourAtStart()
    {
        // The full reset comes first and then X alone is replaced, so the flier begins amid the
        // frame: a startReach of 8 gives a whole X from -8 to 7.
        ResetBehaviour();
        Node.X = Whim.Whole(-startReach, startReach);
    }

    protected abstract float PickHeight();

    protected override void Tick() =>
        Node.XY = new(Node.X + Frame.Delta * creature.layerSpeed * moveDirSign * mySpeed, sway.Step(Node.Y, creature.layerSpeed, mySpeed));
}

public sealed class Bird(float minPositionY, float maxPositionY)
    : Flier(new Sway(interval: (4, 8), power: (0.25f, 0.75f), speed: (0.1f, 0.2f)), pace: (1.25f, 1.5f), startReach: 8)
{
    protected override float PickHeight() => Whim.Between(minPositionY, maxPositionY) + 1;
}

public sealed class Fairy()
    : Flier(new Sway(interval: (2.5f, 4.5f), power: (0.2f, 0.4f), speed: (0.3f, 0.6f)), pace: (0.9f, 1.1f), startReach: 5)
{
    protected override float PickHeight() => screen.Min.Y + 1 + Whim.Between(0, 2.5f);
}
