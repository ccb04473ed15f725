namespace Creatures;

/// <summary>Cycles through frames, starting again on reaching the last.</summary>
public class AnimRenderer : CreatureRenderer
{
    public readonly Sprite image;

    readonly Picture[] animFrames;
    readonly float animSpeed;
    float currFrame;

    public AnimRenderer(Picture[] animFrames, float animSpeed)
    {
        (this.animFrames, this.animSpeed) = (animFrames, animSpeed);
        image = handle.Add(new Sprite(animFrames[0]));
    }

    protected override void Tick()
    {
        currFrame += Frame.Delta * animSpeed;
        if (currFrame > animFrames.Length - 1)
            currFrame = 0;
        image.Picture = animFrames[(int)currFrame];

        // Between its pictures nothing changes, and the loop would sleep past the next one.
        Frame.WakeIn((MathF.Floor(currFrame) + 1 - currFrame) / animSpeed);
    }
}

/// <summary>An animation that leaves glittering dust behind.</summary>
public sealed class FairyRenderer : AnimRenderer
{
    readonly Particles particles;

    public FairyRenderer(Picture[] animFrames, float animSpeed, Color dust) : base(animFrames, animSpeed) =>
        particles = handle.Add(new Particles("ui/sparkle")
        {
            Color = dust,
            Rate = 8,
            Size = new(0.25f),
            Lifetime = (0.8f, 1.6f),
            Width = (0.08f, 0.2f),
            Gravity = new(0, -0.3f),
        }.At(-0.15f, -0.1f, 0.01f));

    public override void OnTurnOn() => particles.Play();

    public override void OnTurnOff() => particles.Stop();
}
