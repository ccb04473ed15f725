namespace KorvoSolitaire.Cards;

/// <summary>Shows a card's picture with its opacity and tint.</summary>
public abstract class CardRenderer : CardComponent
{
    public readonly Sprite image = new();

    public float alpha => image.Alpha;

    public Color color => image.Color;

    /// <summary>Shows the picture that the card should have now.</summary>
    public Picture? GetImage() => image.Picture = CurrentPicture();

    public void SetAlpha(float a) => image.Alpha = a;

    public void SetColor(float r, float g, float b) => image.Color = new Color(r, g, b, alpha);

    public void Mark() => SetColor(1, 0.5f, 0.5f);

    public void UnMark() => SetColor(1, 1, 1);

    protected virtual Picture? CurrentPicture() => card.cardType?.GetImage();
}
