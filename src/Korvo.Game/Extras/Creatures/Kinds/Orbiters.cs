using Widgets;

namespace Creatures;

/// <summary>A kind whose picture travels along the top of an ellipse round the creature's place, at one rate in every layer.</summary>
public abstract class Orbiter(float rate, float first, float last) : CreatureType
{
    public float width { get; init; } = 40;

    public float height { get; init; } = 8.5f;

    public float per { get; private set; }

    public override bool isSpecificOnScreen => per <= last;

    /// <summary>1 from right to left, -1 the other way.</summary>
    protected float dir { get; set; } = -1;

    public override void ResetBehaviour() => JumpTo(first);

    public override void ResetBehaviourAtStart()
    {
        ResetBehaviour();
        JumpTo(Whim.Between(0.4f, 0.6f));
    }

    protected virtual void JumpTo(float progress) => Calculate(progress);

    protected override void Tick() => Calculate(MathF.Min(1, per + rate * Frame.Delta));

    void Calculate(float progress) => handle.XY = new(dir * width * float.CosPi(per = progress), height * float.SinPi(progress));
}

public sealed class Moon() : Orbiter(rate: 0.0005f, first: 0.34f, last: 0.665f);

/// <summary>A sleigh with a trail of light. Its picture faces left.</summary>
public sealed class Santa() : Orbiter(rate: 0.01f, first: 0.3f, last: 0.75f)
{
    readonly Trail trail = new Trail { Width = 0.1f, Lifetime = 3.5f, Color = Palette.PaleGold }.At(1.6f, -0.72f, 0.01f);

    public override void Init(Creature owner)
    {
        base.Init(owner);
        handle.Add(trail);
    }

    public override void ResetBehaviour()
    {
        SetSide(dir = Whim.Sign());
        base.ResetBehaviour();
    }

    public override void OnTurnOn() => trail.Clear();

    protected override void JumpTo(float progress)
    {
        base.JumpTo(progress);
        trail.Clear();
    }
}
