namespace KorvoSolitaire.Cards;

/// <summary>Cuts a ribbon of every card when its own card is played. The ribbons see to that themselves.</summary>
public sealed class Scissors : Addon
{
    public static readonly Vector2 Place = new(0.1f, -0.15f);

    readonly Sprite image = new() { Offset = Place };

    public Scissors() => Node.Add(image);

    public override SerialAddon ToSerialAddon() => new SerialScissors();

    public override void GetImage() => image.Picture = assets.GetAddon_ScissorsImage();

    public override void OnThisCardPlayed() => effects.OnScissorsPlayed(card);

    public override void OnMyCardPlayedBeforeUndo() => SetAlpha(0);

    public override void OnCardReturnedToBoardFromUndo() => ShowAddon();
}
