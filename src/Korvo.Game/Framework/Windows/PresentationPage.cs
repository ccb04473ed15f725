namespace GameFramework;

/// <summary>A page of a <see cref="PresentationPopUp"/>, which fades in and out.</summary>
public sealed class PresentationPage : Component
{
    float dAlpha;

    public void Show(bool now) => FadeTo(1, now);

    public void Hide(bool now) => FadeTo(0, now);

    protected override void Tick() => Node.Opacity = Motion.Toward(Node.Opacity, dAlpha, rate: 2);

    void FadeTo(float alpha, bool now)
    {
        dAlpha = alpha;
        if (now)
            Node.Opacity = alpha;
    }
}
