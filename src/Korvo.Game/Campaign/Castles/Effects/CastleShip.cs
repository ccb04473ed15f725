namespace Castles;

/// <summary>Moves its node along a line, again and again.</summary>
public sealed class CastleShip : Component
{
    float per;

    public required Vector2 startPoint { get; init; }

    public required Vector2 endPoint { get; init; }

    /// <summary>The share of the way covered in a second.</summary>
    public required float speed { get; init; }

    public Spread startPer { get; init; }

    protected override void Started() => SailTo(startPer.Next());

    protected override void Tick() => SailTo(per + speed * Frame.Delta);

    void SailTo(float share)
    {
        per = share > 1 ? 0 : share;
        Node.XY = Vector2.Lerp(startPoint, endPoint, per);
    }
}
