/*
 * Moves the slow creatures. For each pass SetOut draws a new speed and a starting place; a later
 * pass then fades in, while the first one jumps part of the way with SkipAhead. After that each
 * tick advances by the stride, until the owning creature finds the pass over and disables the
 * kind.
 */
namespace Creatures;

/// <summary>A slow kind that fades in at the start of each pass.</summary>
public abstract class Drifter(float pace) : CreatureType
{
    protected float mySpeed { get; private set; }

    /// <summary>This frame's progress.</summary>
    protected float stride => Frame.Delta * creature.layerSpeed * mySpeed;

    public sealed override void ResetBehaviour()
    {
        // Ends a fade left from an earlier pass, so that two never write the alpha together.
        StopRoutines();
        SetOut();
        Run(Motion.Animate(rate: 1, per => creature.myRenderer.alpha = per));
    }

    public sealed override void ResetBehaviourAtStart()
    {
        SetOut();
        SkipAhead();
    }

    /// <summary>
    /// The creature already stands at its next start, which can be in view, as Baloon's is, so it
    /// is hidden when the pause begins.
    /// </summary>
    public override void OnMoveFinished() => creature.myRenderer.alpha = 0;

    /// <summary>
    /// Varies the pace by a tenth either way: 0.25 gives 0.225 to 0.275.
    /// </summary>
    protected virtual void SetOut() => mySpeed = Whim.Between(0.9f, 1.1f) * pace;

    protected abstract void SkipAhead();
}

/// <summary>A lantern that rises from below the screen.</summary>
public sealed class Lampion() : Drifter(pace: 0.25f)
{
    readonly Sway sway = new(interval: (6, 12), power: (2, 4), speed: (0.1f, 0.2f));

    protected override void SetOut()
    {
        base.SetOut();
        // Starting 1.5 below the view is still within the 4.5 units allowed, so the pass does not
        // end at once.
        Node.XY = new(Whim.Between(screen.Min.X, screen.Max.X), screen.Min.Y - 1.5f);
        sway.Reset(Node.X);
        sway.Postpone();
    }

    protected override void SkipAhead() => Node.Y = Whim.Between(-4, 4);

    protected override void Tick() => Node.XY = new(sway.Step(Node.X, creature.layerSpeed, mySpeed), Node.Y + stride);
}

/// <summary>Drifts along the top of the screen. Its picture faces right.</summary>
public sealed class Baloon() : Drifter(pace: 0.25f)
{
    float direction;

    protected override void SetOut()
    {
        base.SetOut();
        SetSide(direction = Whim.Sign());
        Node.XY = new(direction > 0 ? screen.Min.X + 1 : screen.Max.X - 1, Whim.Between(3.5f, 4.5f));
    }

    protected override void SkipAhead() => Node.X = Whim.Whole(-10, 10);

    protected override void Tick() => Node.X += direction * stride;
}

/// <summary>Crosses the screen in a shallow bow. Its picture faces left.</summary>
public sealed class Comet() : Drifter(pace: 0.05f)
{
    const float Overshoot = 1.25f;

    float startX;
    float endX;
    float baseY;
    float flyPer;

    /// <summary>
    /// Progress ends the pass, because the end point lies only 1.25 outside the view, where the
    /// position test still holds.
    /// </summary>
    public override bool isSpecificOnScreen => flyPer < 1;

    public override void OnTurnOn() => handle.Active = true;

    public override void OnTurnOff() => handle.Active = false;

    protected override void SetOut()
    {
        base.SetOut();
        float side = Whim.Sign();
        SetSide(side);
        startX = side * (screen.Max.X + Overshoot);
        (endX, baseY) = (-startX, Whim.Between(3, 3.5f));
        Calculate(0);
    }

    protected override void SkipAhead() => Calculate(Whim.Between(0.3f, 0.7f));

    /// <summary>
    /// The stride counts as a share of the whole crossing here, not as a distance, and is capped so
    /// that the comet stops exactly at its end.
    /// </summary>
    protected override void Tick() => Calculate(MathF.Min(1, flyPer + stride));

    /// <summary>
    /// With the view's right edge at 9 and side 1, x runs from 10.25 to -10.25; halfway it is 0 and
    /// the height peaks at baseY + 1.
    /// </summary>
    void Calculate(float per) => Node.XY = new(float.Lerp(startX, endX, flyPer = per), baseY + float.SinPi(per));
}
