namespace GameFramework;

/// <summary>Goes to a marker, at depth 0, whenever the window changes size.</summary>
public class AnchoredObject(Node anchor) : ScreenSizeWatcher
{
    protected Node anchor { get; } = anchor;

    public void PinNow() => LayOutNow();

    protected override void LayOut() => Node.WorldPosition = anchor.WorldXY.WithZ(0);
}

/// <summary>Also follows its marker when that moves.</summary>
public sealed class FallowPoint(Node anchor) : AnchoredObject(anchor)
{
    Vector2 lastPosition;

    protected override void Tick()
    {
        if (anchor.WorldXY != lastPosition)
            PinNow();
    }

    protected override void LayOut()
    {
        lastPosition = anchor.WorldXY;
        base.LayOut();
    }
}

/// <summary>Goes to a marker once everything else has been laid out, keeping its depth.</summary>
public sealed class LateAnchor(Node anchor) : ScreenSizeWatcher
{
    protected override bool IsLate => true;

    protected override void LayOut() => Node.WorldXY = anchor.WorldXY;
}
