namespace Castles;

/// <summary>
/// Scales its node so that a castle below it covers the view, cropped in the other direction, but never loses its spires.
/// </summary>
public class CastleFit : ScreenSizeWatcher
{
    /// <summary>The height of a castle that always shows. A view too wide for that sees the <see cref="BackdropWings"/>.</summary>
    const float LeastHeight = 9.7f;

    protected override void LayOut()
    {
        var ratio = View.Size / CastleTemplate.DesignSize;
        Node.SetScale(Math.Clamp(ratio.X, ratio.Y, View.Height / LeastHeight));
    }
}
