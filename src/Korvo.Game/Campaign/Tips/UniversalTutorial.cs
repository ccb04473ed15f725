using Widgets;

namespace FrontEnd;

/// <summary>A tip on a bar. It fades in, stays until the pointer is pressed anywhere, fades out and removes itself.</summary>
public sealed class UniversalTutorial : Component
{
    public const float FadeRate = 2;

    const float Width = 8.8f, Height = 1.5f;

    readonly Sprite barImage = Panels.Plate(Width, Height);
    readonly Sprite icon = Panels.Icon("info", 0.9f);
    readonly Label text;
    readonly UniversalArrow? arrow;
    float alpha;
    float dAlpha = 1;

    /// <param name="y">The height of the bar's middle in the view.</param>
    public UniversalTutorial(string tag, float y = 0, bool hasArrow = true)
    {
        text = Labels.Local(tag, Styles.Light with { FontSize = 28 }, Width - 1.8f, Height - 0.3f);
        arrow = hasArrow ? new UniversalArrow() : null;
        this.Named(tag).OnLayer(Layers.Overlay).With(barImage.At(0, y), icon.At(0.75f - Width / 2, y), text.At(0.5f, y), arrow);
        SetAlpha(0);
    }

    /// <summary>Puts a new tip into the running scene.</summary>
    public static UniversalTutorial Show(string tag, float y = 0, bool hasArrow = true) =>
        Scene.Root.Add(new UniversalTutorial(tag, y, hasArrow));

    /// <param name="rot">At 0 the arrow points down at the target.</param>
    public void PointArrow(Node target, float rot = 0) => arrow?.StartArrow(target, rot);

    public void SetAlpha(float a) => barImage.Alpha = icon.Alpha = text.Alpha = a;

    protected override void Tick()
    {
        if (Motion.MoveToward(ref alpha, dAlpha, FadeRate))
            SetAlpha(alpha);

        if (alpha == 1 && Pointer.WentDown)
        {
            dAlpha = 0;
            arrow?.dAlpha = 0;
        }

        if (alpha == 0 && dAlpha == 0)
            Node.Destroy();
    }
}
