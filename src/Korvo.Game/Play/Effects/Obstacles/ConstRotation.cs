/*
 * Turns its node at a steady speed, whatever the frame rate.
 */
namespace EffectAnimations;

public sealed class ConstRotation : Component
{
    /// <summary>Degrees a second.</summary>
    public float angle;

    protected override void Tick() => Node.Rotation += angle * Frame.Delta;
}
