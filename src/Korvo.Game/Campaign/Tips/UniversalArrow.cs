namespace FrontEnd;

/// <summary>A tip's arrow, which hops once a second over the spot it points at.</summary>
public sealed class UniversalArrow : Component
{
    const float power = 0.3f;

    readonly Sprite image = new("ui/arrow") { Pivot = new(0.5f, 0), Alpha = 0 };
    readonly Node handle;
    float alpha;
    float per;

    public UniversalArrow() => this.With(handle = new Node("Handle", image));

    public float dAlpha { get; set; }

    Node? target;

    /// <summary>It has been given a spot to point at.</summary>
    public bool isPointed => target is not null;

    /// <summary>What it points at has been taken away, as a bought object's button.</summary>
    public bool isTargetGone => target is { IsDestroyed: true };

    /// <summary>Taken off the opacity, as a window dims what lies behind it.</summary>
    public float shade { get; set; }

    public void StartArrow(Node target, float rot)
    {
        (dAlpha, this.target) = (1, target);
        Node.WorldXY = target.WorldXY;
        Node.WorldRotation = target.WorldRotation + rot;
    }

    public void SetAlpha(float a) => image.Alpha = a;

    protected override void Tick()
    {
        Motion.MoveToward(ref alpha, dAlpha, UniversalTutorial.FadeRate);
        SetAlpha(MathF.Max(0, alpha - shade));

        per += Frame.Delta;
        if (per > 1)
            per = 0;
        handle.Y = power * float.SinPi(per);
    }
}
