/*
 * Fades a light in and out: HoverUp and HoverDown only set the goal, and Tick moves the alpha
 * toward it.
 */
namespace Mahjong;

/// <summary>The light on the tile under the pointer.</summary>
public sealed class TokenHover : Component
{
    readonly ClickArea area;
    readonly Sprite image = new("mahjong/hover");
    float alpha, dAlpha;

    public TokenHover(ClickArea area)
    {
        this.area = area;
        this.With(image.At(0, 0, -0.2f).Inactive());
    }

    public bool isHover => area.IsHovered && !Logic.isGameLocked;

    public void HoverUp() => dAlpha = 1;

    public void HoverDown() => dAlpha = 0;

    protected override void Tick()
    {
        // At alpha 0 the light's node is switched off, not merely drawn clear.
        if (Motion.MoveToward(ref alpha, dAlpha, rate: 3))
            (image.Alpha, image.Node.Active) = (alpha, alpha > 0);
    }
}
