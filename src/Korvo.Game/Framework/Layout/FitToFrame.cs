namespace GameFramework;

/// <summary>Scales something of a known size to fit between two corner markers, and centres it there.</summary>
public sealed class FitToFrame(Node frameLeftUp, Node frameRightDown) : ScreenSizeWatcher
{
    public required float unitsWidth { get; set; }

    public required float unitsHeight { get; set; }

    /// <summary>A marker that is moved to the same centre.</summary>
    public Node? tempPoint { get; init; }

    protected override bool IsLate => true;

    public void OnResized() => LayOutNow();

    protected override void LayOut()
    {
        var (leftUp, rightDown) = (frameLeftUp.WorldXY, frameRightDown.WorldXY);
        Node.SetScale(MathF.Min((rightDown.X - leftUp.X) / unitsWidth, (leftUp.Y - rightDown.Y) / unitsHeight));
        Node.WorldXY = (leftUp + rightDown) / 2;
        tempPoint?.WorldPosition = Node.WorldPosition;
    }
}

/// <summary>Moves a frame's two corner markers to their anchors.</summary>
public sealed class FramePositioning(Node bottomLeft, Node topRight, Node landscapeAnchorBottomLeft,
    Node landscapeAnchorTopRight) : Component
{
    public void OnScreenSizeChanged() =>
        (bottomLeft.WorldPosition, topRight.WorldPosition) =
            (landscapeAnchorBottomLeft.WorldPosition, landscapeAnchorTopRight.WorldPosition);
}
