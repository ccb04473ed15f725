namespace Widgets;

/// <summary>Swings its node to and fro for half a second.</summary>
public sealed class Shaker : Component
{
    float shakePer = 1;

    public void Shake() => shakePer = 0;

    protected override void Tick()
    {
        if (Motion.MoveToward(ref shakePer, 1, rate: 2))
            Node.Rotation = Libs.Math.Sin(shakePer * 720) * 8 * (1 - shakePer);
    }
}
