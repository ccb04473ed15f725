using KorvoSolitaire.Undo;

namespace KorvoSolitaire.Cards;

/// <summary>Turns into a held joker when its card is played. That move cannot be undone.</summary>
public sealed class Butterfly : Addon
{
    readonly Sprite image = new();

    public Butterfly() => Node.Add(image);

    public override SerialAddon ToSerialAddon() => new SerialButterfly();

    public override void GetImage() => image.Picture = assets.GetAddon_ButterflyImage();

    public override void OnMyCardPlayedBeforeUndo()
    {
        SetAlpha(0);
        effects.OnButterflyPlayed(card);
        MainGameSounds.ButterflyFound();
        UndoManager.instance.ClearUndos();
    }

    public override void OnCardReturnedToBoardFromUndo() => ShowAddon();
}
