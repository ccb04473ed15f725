namespace GameFramework.SceneChanger;

/// <summary>To black in half a second, and back.</summary>
public sealed class FadeInFadeOut : Effect
{
    const float Rate = 2;

    readonly Block image = new() { Color = Color.Black, Size = new(View.WidestWidth, View.Height), Layer = Layers.Fade };

    public void SetAlpha(float alpha) => image.Alpha = alpha;

    public override void OnSceneLoaded() => SetAlpha(1);

    protected override void Created() => Node.Add(image);

    // It goes on from where an unfinished entering fade stands, so the scene never flashes up.
    protected override IEnumerable<Wait> Leaving()
    {
        yield return Motion.Animate(Rate, SetAlpha, from: image.Alpha);
        OnSceneCovered();
    }

    // A scene is loaded before its first frame's time has passed, so the first step waits for that frame's routines.
    protected override IEnumerable<Wait> Entering()
    {
        yield return Wait.NextFrame;
        yield return Motion.Animate(Rate, p => SetAlpha(1 - p));
    }
}
