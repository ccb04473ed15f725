using static Korvo.Engine.Motion;

namespace KorvoSolitaire;

/// <summary>Fades cut vines, and stays until their leaves have fallen.</summary>
public sealed class VineDestroy : Component
{
    public required Sprite image;
    public float alphaTime;
    public float destroyWait;

    protected override void Started() => Run(Animate(1 / alphaTime, p => image.Alpha = 1 - p), () => Node.Destroy(destroyWait));
}
