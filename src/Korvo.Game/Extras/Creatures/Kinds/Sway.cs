/*
 * Gives a flier its wavy height: when a random wait runs out, Step begins an ease to the other
 * side of the course, and once an ease is over it hands the value back unchanged.
 */
namespace Creatures;

/// <summary>Eases one coordinate to either side of its course in turn.</summary>
sealed class Sway(Spread interval, Spread power, Spread speed)
{
    float nextChange;
    float course;
    float sign;
    float start;
    float target;
    float rate;
    float per = 1;

    /// <summary>
    /// Setting per to 1 drops an ease under way, which would otherwise pull the value back towards
    /// the old course.
    /// </summary>
    public void Reset(float baseValue) => (course, sign, per) = (baseValue, Whim.Sign(), 1);

    public void Postpone() => nextChange = interval.Next();

    /// <summary>The coordinate after this frame.</summary>
    public float Step(float value, float layerSpeed, float mySpeed)
    {
        if ((nextChange -= Frame.Delta) < 0)
        {
            // The ease starts from the present value, so cutting an earlier one short makes no
            // jump. It aims from the course, so swings don't add up to a drift.
            Postpone();
            (start, target) = (value, course + power.Next() * sign * layerSpeed);
            (per, rate, sign) = (0, speed.Next() * layerSpeed * mySpeed, -sign);
        }
        return per < 1 ? Libs.Math.BezierFloatLerp(start, target, per += rate * Frame.Delta) : value;
    }
}
