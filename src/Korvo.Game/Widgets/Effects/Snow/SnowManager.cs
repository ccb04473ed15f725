namespace Widgets;

/// <summary>How much snow has settled since the scene began. The heavier the snowfall, the faster it piles up.</summary>
public sealed class SnowManager : Component
{
    public const int Stages = 3;

    public float snowState { get; private set; }

    protected override void Tick() => snowState = Motion.Toward(snowState, Stages, 0.05f * Settings.snowPower);
}
