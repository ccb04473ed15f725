/*
 * Sets the position and turn of each node again on every tick, so a change to the angles or sizes
 * shows without a further call. Started runs the first pass.
 */
namespace GameFramework;

/// <summary>Lays nodes out on an ellipse, each turned to face outward.</summary>
public sealed class AngularRotationHelper(params Node[] handlePoints) : Component
{
    public float startAngle { get; set; }

    public float angleStep { get; set; }

    public float circleWidth { get; set; }

    public float circleHeight { get; set; }

    public float zDif { get; set; }

    protected override void Started() => Tick();

    protected override void Tick()
    {
        for (int i = 0; i < handlePoints.Length; i++)
        {
            float angle = startAngle + i * angleStep;
            var (x, y) = (Libs.Math.Cos(angle) * circleWidth, Libs.Math.Sin(angle) * circleHeight);
            handlePoints[i].Position = new(x, y, -zDif * i);
            // With x given before y, the angle is measured from straight up: a node at (0, 1) is
            // turned by 0 degrees, one at (1, 0) by -90.
            handlePoints[i].Rotation = -float.RadiansToDegrees(MathF.Atan2(x, y));
        }
    }
}
