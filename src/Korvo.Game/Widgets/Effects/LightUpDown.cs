namespace Widgets;

/// <summary>Makes the sprite on its node glow: it fades in, then wanders between a quarter and half of its strength.</summary>
public sealed class LightUpDown : Component
{
    float per = new Spread(0, 1).Next(), dPer = Spread.Within(1) < 0 ? 0 : 1, startPer;

    Sprite image => field ??= Node.Require<Sprite>();

    protected override void LateTick()
    {
        startPer = Motion.Toward(startPer, 1, 1);
        per = Motion.Toward(per, dPer, 0.15f);
        if (per == dPer)
            dPer = 1 - dPer;
        image.Alpha = (MathF.Abs(float.CosPi(2 * per)) * 0.25f + 0.25f) * startPer;
    }
}
