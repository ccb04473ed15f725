namespace MultiSolitaire;

/// <summary>The slots of a pile's cards. A fan with a bumper closes up smoothly so that its last card stays short of it.</summary>
public sealed class PileCardsDistancer(PileOrientation orientation) : Component
{
    public const float baseDistance = 0.3f;

    float currDistance = baseDistance;

    public PileOrientation orientation { get; } = orientation;

    /// <summary>For a sideways fan, how many grid columns its last card may lie from its first.</summary>
    public float reachInColumns { get; init; }

    /// <summary>The world point beyond which no card's centre may lie; the layout sets it.</summary>
    public Vector2? bumper { get; set; }

    public List<Card> cardsFlyingHere { get; } = [];

    public Vector2 direction => orientation switch
    {
        PileOrientation.Down => -Vector2.UnitY,
        PileOrientation.Right => Vector2.UnitX,
        PileOrientation.Left => -Vector2.UnitX,
        _ => default,
    };

    Pile pile => field ??= Node.Require<Pile>();

    public int GetNextCardIndex() => pile.cards.Count + cardsFlyingHere.Count;

    public Vector3 GetCardLocalPosition(int index) => new(direction * (currDistance * index), -0.001f * (index + 1));

    public Vector3 GetTargetIndexPosition(int index) => Node.ToWorld(GetCardLocalPosition(index));

    public void CalculateCardPosition(Card card) => card.Node.Position = GetCardLocalPosition(card.indexInPile);

    public void CalculateCardsPosition()
    {
        foreach (var card in pile.cards)
        {
            if (!card.isHeld)
                CalculateCardPosition(card);
        }
    }

    /// <summary>The spacing at which a fan of so many cards comes to rest.</summary>
    public float SpacingFor(int cards)
    {
        float room = bumper is { } limit ? Vector2.Dot(Node.ToLocal(limit), direction) : float.MaxValue;
        return Math.Clamp(room / Math.Max(1, cards - 1), 0, baseDistance);
    }

    protected override void Tick()
    {
        if (Motion.MoveToward(ref currDistance, SpacingFor(GetNextCardIndex()), rate: 3))
            CalculateCardsPosition();
    }
}
