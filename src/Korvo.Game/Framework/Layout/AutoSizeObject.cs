namespace GameFramework;

/// <summary>Scales something of a known size to the view: to cover it, or to its width or height.</summary>
public sealed class AutoSizeObject(float width, float height, AutoSizeObject.Mode mode = AutoSizeObject.Mode.Normal) : ScreenSizeWatcher
{
    public enum Mode { Normal, Width, Height }

    public void Resize() => LayOutNow();

    protected override void LayOut()
    {
        var ratio = View.Size / new Vector2(width, height);
        Node.SetScale(mode switch
        {
            Mode.Normal => MathF.Max(ratio.X, ratio.Y),
            Mode.Width => ratio.X,
            _ => ratio.Y,
        });
    }
}

/// <summary>Gives an element the size of the view.</summary>
public sealed class ScaleCanvasToScreenSize(Element element) : ScreenSizeWatcher
{
    protected override void LayOut() => element.Size = View.Size;
}
