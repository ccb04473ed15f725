namespace Extras;

/// <summary>One of several pages that lie in the same place and cross-fade in a third of a second.</summary>
public abstract class FadingPage : Component
{
    /// <summary>The page's content, which is active exactly while its opacity is above 0.</summary>
    public readonly Node handle = new("Handle") { Active = false, Opacity = 0 };

    float dAlpha;

    protected FadingPage() => this.With(handle);

    public float alpha => handle.Opacity;

    /// <summary>Shows one page and hides the others.</summary>
    public static void Turn(IEnumerable<FadingPage> pages, int current, bool now = false)
    {
        foreach (var (index, page) in pages.Index())
            page.Fade(index == current, now);
    }

    protected virtual void OnShow() { }

    protected override void Tick() => SetAlpha(Motion.Toward(alpha, dAlpha, rate: 3));

    void Fade(bool isShown, bool now)
    {
        (dAlpha, handle.TakesPointer) = (isShown ? 1 : 0, isShown);
        if (isShown)
            OnShow();
        if (now)
            SetAlpha(dAlpha);
    }

    void SetAlpha(float value) => (handle.Opacity, handle.Active) = (value, value > 0);
}
