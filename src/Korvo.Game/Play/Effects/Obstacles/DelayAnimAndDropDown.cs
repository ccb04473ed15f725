namespace EffectAnimations;

/// <summary>A fragment that drifts away from its parent's middle, sinks, and after a while plays its frames and is gone.</summary>
public sealed class DelayAnimAndDropDown : Component
{
    const float Gravity = 1.5f;

    public required Flipbook animator;
    public Spread delay;
    public bool killMyParent;

    /// <summary>It never sets off upwards.</summary>
    public bool ignoreY;

    Vector2 move;

    public void KillMeNow()
    {
        if (killMyParent)
            Node.Parent!.Destroy(1);
        Node.Destroy();
    }

    protected override void Started()
    {
        (animator.Enabled, animator.Finished) = (false, KillMeNow);
        After(delay.Next(), () => animator.Enabled = true);
        move = new Vector2(Node.X * new Spread(1, 1.5f).Next(), -Node.Y * new Spread(2, 3).Next());
        if (ignoreY)
            move.Y = -MathF.Abs(move.Y);
    }

    protected override void Tick()
    {
        Node.XY += move * Frame.Delta;
        move.Y -= Gravity * Frame.Delta;
    }
}
