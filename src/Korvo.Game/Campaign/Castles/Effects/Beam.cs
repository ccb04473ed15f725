/*
 * Fades a sprite up and down, with currPer as the present share of power and dCurrPer as the end,
 * 0 or 1, it is heading for.
 */
namespace Castles;

/// <summary>A light that breathes between nothing and its power.</summary>
public sealed class Beam : Component
{
    float currPer;
    float dCurrPer;

    public required Sprite image { get; init; }

    public Spread startValue { get; init; } = (0.3f, 1);

    public float power { get; init; } = 1;

    /// <summary>0 asks for a random one.</summary>
    public float speed { get; set; }

    protected override void Started()
    {
        currPer = startValue.Next();
        if (speed == 0)
            speed = new Spread(1.4f, 1.6f).Next();
        dCurrPer = Spread.Within(1) < 0 ? 0 : 1;
        // Starting on its own goal, the light jumps to the other end: 1 heading for 1 becomes 0.
        if (currPer == dCurrPer)
            currPer = 1 - dCurrPer;
        image.Alpha = power * currPer;
    }

    protected override void Tick()
    {
        Motion.MoveToward(ref currPer, dCurrPer, speed);
        // The exact comparison relies on MoveToward landing on the goal itself.
        if (currPer == dCurrPer)
            dCurrPer = 1 - dCurrPer;
        image.Alpha = power * currPer;
    }
}
