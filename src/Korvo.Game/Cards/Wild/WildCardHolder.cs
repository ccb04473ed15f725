namespace KorvoSolitaire.Cards;

/// <summary>The copy of a held card that flies out into the picker.</summary>
public sealed class WildCardHolder : Component
{
    static readonly Vector3 swing = new(-5, 5, 0);

    public readonly Sprite cardImage = new();
    public required WildCard wildCard;
    public required Vector3 targetPosition;

    /// <summary>The held row may be drawn small; the picker shows its cards at the size of the board's.</summary>
    public required Vector2 targetScale;

    public bool isAvailable { get; private set; }

    public void SetMovePer(float p)
    {
        var home = wildCard.Node;
        cardImage.Picture = wildCard.card.cardRenderer.image.Picture;
        Node.Layer = p >= 0.25f ? Layers.WildCardsHolders : Layers.WildCardsManager;
        Node.WorldPosition = Libs.Math.Bezier(home.WorldPosition, targetPosition, swing, targetPosition, p);
        Node.Rotation = Libs.Math.BezierFloatLerp(home.WorldRotation, 0, p);
        Node.Scale = Vector2.Lerp(home.WorldScale, targetScale, Libs.Math.BezierFloatLerp(0, 1, p));
        isAvailable = p == 1;
    }
}
