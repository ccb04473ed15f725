namespace Widgets;

/// <summary>Swings its node to and fro, by <paramref name="power"/> degrees to either side.</summary>
public sealed class Waving(float power) : Component
{
    float currPer, dCurrPer;

    public enum StartTarget { Random, Fixed0, Fixed1 }

    /// <summary>Where in the swing it starts, from 0 to 1.</summary>
    public Spread startValue { get; init; } = (0, 1);

    /// <summary>Half swings a second.</summary>
    public float speed { get; init; } = new Spread(0.9f, 1.1f).Next();

    public StartTarget startingTarget { get; init; }

    protected override void Started()
    {
        currPer = startValue.Next();
        dCurrPer = startingTarget == StartTarget.Fixed1 || startingTarget == StartTarget.Random && Spread.Within(1) < 0 ? 1 : 0;
    }

    protected override void Tick()
    {
        if (currPer == dCurrPer)
            dCurrPer = 1 - dCurrPer;
        currPer = Motion.Toward(currPer, dCurrPer, speed);
        Node.Rotation = Libs.Math.BezierFloatLerp(-power, power, currPer);
    }
}
