using Widgets;

namespace FrontEnd;

/// <summary>
/// A tip on a bar. It fades in, stays until the pointer is pressed anywhere, fades out and removes itself. Tips come one at a
/// time: a new one waits for those before it and for a change of scene. A tip of the screen waits behind any window and shows
/// once it has gone; a tip that belongs to a window shows only over it, and goes with it.
/// </summary>
public sealed class UniversalTutorial : Component
{
    public const float FadeRate = 2;

    const float Width = 8.8f, Height = 1.5f;

    readonly Sprite barImage = Panels.Plate(Width, Height);
    readonly Sprite icon = Panels.Icon("info", 0.9f);
    readonly Label text;
    readonly UniversalArrow? arrow;
    List<UniversalTutorial> ahead = [];
    PopUp? window;
    Action? onShown;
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

    /// <summary>The tip's bar, where it stands in the view.</summary>
    public Rect box => barImage.WorldBounds;

    /// <summary>Some of it can be seen.</summary>
    public bool isVisible => barImage.Alpha > 0;

    /// <summary>Fully shown, with nothing in front of it.</summary>
    public bool isShown => alpha == 1 && shade == 0;

    /// <summary>Another tip, a window in front or a change of scene keeps it from coming up or going away.</summary>
    bool isWaiting => ahead.Count > 0 || Global.isScreenChanging || !isInFront;

    bool isInFront => PopUpsManager.currPopup == window;

    /// <summary>A window that comes up over a tip dims it away; a tip that belongs to a window is hidden behind another.</summary>
    float shade => window is null ? PopUpsManager.darkerAlpha : isInFront ? 0 : 1;

    /// <summary>Kept back, and dimmed away, by a window in front: a tip of that window need not wait for it.</summary>
    bool isHeldBack => !isInFront;

    /// <summary>
    /// Puts a new tip into the running scene, behind any that are already there; one with the same tag that has not yet gone
    /// stands for it. <paramref name="owner"/> is the window it explains, if any. <paramref name="shown"/> runs once the player
    /// has seen it whole, which is the moment to mark it as told.
    /// </summary>
    public static UniversalTutorial Show(string tag, float y = 0, bool hasArrow = true, PopUp? owner = null, Action? shown = null)
    {
        var queue = Scene.FindAll<UniversalTutorial>();
        if (queue.Find(tip => tip.IsLive && tip.Node.Name == tag && tip.dAlpha == 1) is { } waiting)
            return waiting;
        var tip = Scene.Root.Add(new UniversalTutorial(tag, y, hasArrow));
        (tip.ahead, tip.window, tip.onShown) = (queue, owner, shown);
        return tip;
    }

    /// <param name="rot">At 0 the arrow points down at the target.</param>
    public void PointArrow(Node target, float rot = 0) => arrow?.StartArrow(target, rot);

    public void SetAlpha(float a) => barImage.Alpha = icon.Alpha = text.Alpha = a;

    protected override void Tick()
    {
        ahead.RemoveAll(static tip => !tip.IsLive);

        // The window it explains has gone, and the tip with it.
        if (window is { state: PopUpState.Hidden })
            dAlpha = alpha = 0;

        // So has what it points at: the tip fades out, as after a press.
        if (arrow is { isTargetGone: true })
            dAlpha = 0;

        // Over its own window, it goes before the screen's tips that wait for that window to close.
        if (window is not null && isInFront)
            ahead.RemoveAll(static tip => tip.isHeldBack);

        bool waits = isWaiting;
        if (!waits || alpha > 0)
            Motion.MoveToward(ref alpha, ahead.Count > 0 ? 0 : dAlpha, FadeRate);

        SetAlpha(MathF.Max(0, alpha - shade));
        if (arrow is not null)
            (arrow.dAlpha, arrow.shade) = (alpha > 0 && dAlpha == 1 && arrow.isPointed ? 1 : 0, shade);

        if (isShown && onShown is { } told)
        {
            onShown = null;
            told();
        }

        if (!waits && alpha == 1 && Pointer.WentDown)
            dAlpha = 0;

        if (alpha == 0 && dAlpha == 0)
            Node.Destroy();
    }
}
