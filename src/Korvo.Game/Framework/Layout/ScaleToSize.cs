namespace GameFramework;

/// <summary>Scales its node, whose extent two child markers give, to the room between two anchors.</summary>
public sealed class ScaleToSize : ScreenSizeWatcher
{
    public enum ScalingType { ScaleIfToBig, ScaleToBestFit }

    public ScalingType scalingType { get; init; }

    public required Node leftBottomPoint { get; init; }

    public required Node rightTopPoint { get; init; }

    public required Node anchorLeft { get; init; }

    public required Node anchorRight { get; init; }

    /// <summary>Where the extent's markers are put when the scene starts.</summary>
    public Node? leftPoint { get; init; }

    public Node? rightPoint { get; init; }

    protected override void Started()
    {
        leftBottomPoint.WorldPosition = (leftPoint ?? leftBottomPoint).WorldPosition;
        rightTopPoint.WorldPosition = (rightPoint ?? rightTopPoint).WorldPosition;
        base.Started();
    }

    protected override void LayOut()
    {
        var ratio = (anchorRight.WorldXY - anchorLeft.WorldXY) / (rightTopPoint.XY - leftBottomPoint.XY);
        Node.SetScale(scalingType == ScalingType.ScaleIfToBig ? MathF.Min(1, ratio.X) : MathF.Max(ratio.X, ratio.Y));
    }
}
