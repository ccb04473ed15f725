namespace Maps;

/// <summary>Scrolls the map, which is as high as the view and has its origin in the middle of its left edge.</summary>
public sealed class MapCombine : ScreenSizeWatcher
{
    public readonly ScrollView rect = new()
    {
        Clips = false,
        WheelStep = 2,
        DragStarted = MapDragDetector.OnDrag,
        DragEnded = MapDragDetector.OnDragFinished,
    };

    public MapCombine(Node mapHandle, float width)
    {
        this.OnLayer(Layers.Background).With(rect, rect.Content);
        (rect.Size, rect.ContentSize) = (View.Size, new(width, View.Height));
        rect.Content.Add(mapHandle.At(0, -View.Height / 2));
    }

    public void Zeroed() => rect.Fraction = default;

    public void CenterAtPoint(Node point) => rect.Fraction = rect.GetCenterNormalizedPosition(point);

    protected override void LayOut() => rect.Size = View.Size;

    protected override void Tick()
    {
        base.Tick();
        rect.Enabled = !PopUpsManager.isAnyPopUpShowedNow;
    }

    // A scene left in the middle of a drag never sees its end.
    protected override void Destroyed() => MapDragDetector.OnDragFinished();
}

public static class MapDragDetector
{
    public static bool isMapDragged { get; private set; }

    public static void OnDrag() => isMapDragged = true;

    public static void OnDragFinished() => isMapDragged = false;
}
