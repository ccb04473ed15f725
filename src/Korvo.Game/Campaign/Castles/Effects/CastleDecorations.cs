namespace Castles;

/// <summary>The pictures of a castle that are not bought. A few names bring them to life.</summary>
static class CastleDecorations
{
    public static Node Build(PlacedPicture placed)
    {
        var sprite = placed.ToSprite();
        return sprite.Node.Name.Split('_')[0] switch
        {
            "beam" => sprite.With(new Beam { image = sprite, power = 0.9f, speed = new Spread(0.14f, 0.24f).Next() }).Node,
            "ship" => Crossing(sprite, seconds: 240),
            "cloud" => Crossing(sprite, seconds: new Spread(380, 520).Next()),
            _ => sprite.Node,
        };
    }

    // From beyond the left edge to beyond the right one, setting off near where the layout has it.
    static Node Crossing(Sprite sprite, float seconds)
    {
        float right = CastleTemplate.DesignSize.X / 2 + BackdropWings.Reach, left = -right - sprite.Size.X;
        float start = (sprite.Node.X - left) / (right - left);
        return sprite.With(new CastleShip
        {
            startPoint = new(left, sprite.Node.Y),
            endPoint = new(right, sprite.Node.Y),
            speed = 1 / seconds,
            startPer = (start - 0.03f, start + 0.03f),
        }).Node;
    }
}
