namespace GameFramework;

/// <summary>Moves the panels away to show the scene behind them, until the next click.</summary>
public sealed class SceneShower : Component
{
    bool ignoreClickInThisFrame;

    /// <summary>0 shows the panels, 1 the scene.</summary>
    public static float dShowPer { get; private set; }

    public void Click()
    {
        SoundManager.Play_Click();
        (dShowPer, ignoreClickInThisFrame) = (1, true);
    }

    protected override void Tick()
    {
        if (dShowPer == 1 && Pointer.WentUp && !ignoreClickInThisFrame)
            dShowPer = 0;
        ignoreClickInThisFrame = false;
    }

    // The next scene may have no shower to bring its panels back.
    protected override void Destroyed() => dShowPer = 0;
}

/// <summary>How one element, resting at its parent's origin, gets out of the way of the <see cref="SceneShower"/>.</summary>
public sealed class ShowerAnim(ShowerAnim.AnimType animType, float moveValue = 4) : Component
{
    public const float animSpeed = 2;

    float per;

    public enum AnimType { None, HideTop, HideLeft, HideRight, HideBottom, Alpha, Scale }

    public Node handle { get => field ?? Node; init; }

    public RendererContainer? container { get; init; }

    protected override void Tick()
    {
        if (!Motion.MoveToward(ref per, SceneShower.dShowPer, animSpeed))
            return;

        float away = Libs.Math.BezierFloatLerp(0, moveValue == 0 ? 4 : moveValue, per);
        switch (animType)
        {
            case AnimType.HideTop: handle.Position = new(0, away, 0); break;
            case AnimType.HideBottom: handle.Position = new(0, -away, 0); break;
            case AnimType.HideRight: handle.Position = new(away, 0, 0); break;
            case AnimType.HideLeft: handle.Position = new(-away, 0, 0); break;
            case AnimType.Alpha: container?.SetAlpha(per); break;
            case AnimType.Scale: handle.SetScale(Libs.Math.BezierFloatLerp(1, 0, per)); break;
        }
    }
}
