/*
 * Keeps a card on the board through several plays. OnThisCardPlayed makes a copy of the card,
 * takes one layer off and lets the copy make the actual move; when no layer is left, Melt takes
 * the addon off the card.
 */
using KorvoSolitaire.Undo;
using Profiles;

namespace KorvoSolitaire.Cards;

/// <summary>Ice: each play breaks one layer and sends off a copy of the card, while the card itself stays.</summary>
public sealed class MultiPlay : Addon
{
    public const int MostLayers = 3;

    public int movesLeft = 1;

    readonly Sprite image = new();

    public MultiPlay() => Node.Add(image);

    public override SerialAddon ToSerialAddon() => new SerialMultiPlay(movesLeft);

    public override void PutSerialData(SerialAddon record) => movesLeft = ((SerialMultiPlay)record).movesLeft;

    public override void GetImage() => image.Picture = assets.GetAddon_MultiPlayImage(movesLeft);

    /// <summary>
    /// Wraps round: 3 goes to 1, and Editing_Decrise takes 1 back to 3.
    /// </summary>
    public override void Editing_Incrise() => SetMoves(movesLeft < MostLayers ? movesLeft + 1 : 1);

    public override void Editing_Decrise() => SetMoves(movesLeft > 1 ? movesLeft - 1 : MostLayers);

    public override void OnThisCardPlayed()
    {
        var board = GameLogic.instance.board;
        var isPair = board.currBoardControl is BoardMatch2Control;
        effects.OnMultiPlayPlayed(this);
        Profile.current.stats.OnIcePlayed();

        // The copy is made before the layer goes, because Melt clears the addon's card field.
        var copy = assets.CreateFantomMultiPlay(card);
        board.AddFantomCard(copy);
        SetMoves(movesLeft - 1);
        if (movesLeft <= 0)
            Melt(countsForRun: !isPair);

        // A pair's own undo record takes care of its copies.
        if (isPair)
            copy.controler.PlayCard_Match2FromBoard();
        else
        {
            UndoManager.instance.Undo_PlayMultiPlayCard(copy);
            copy.controler.PlayCard_FromBoard();
        }
    }

    void SetMoves(int moves)
    {
        movesLeft = moves;
        GetImage();
    }

    void Melt(bool countsForRun)
    {
        if (GameLogic.isCombo)
            MainGameSounds.PlayingCardWhileCombo();
        // A pair passes false here, so its melting ice adds nothing to the combo.
        if (countsForRun)
            GameLogic.instance.combo.AddCombo();

        card.RemoveAddon(this);
        Node.Destroy();
        MainGameSounds.IceDestroyed();
    }
}
