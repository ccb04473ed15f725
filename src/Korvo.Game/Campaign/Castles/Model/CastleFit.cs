namespace Castles;

/// <summary>Scales its node so that a castle below it covers the view, cropped in the other direction.</summary>
public class CastleFit : ScreenSizeWatcher
{
    protected override void LayOut()
    {
        var ratio = View.Size / CastleTemplate.DesignSize;
        Node.SetScale(MathF.Max(ratio.X, ratio.Y));
    }
}
