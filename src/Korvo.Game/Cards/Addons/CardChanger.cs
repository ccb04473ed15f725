/*
 * Changes the rank of the card it sits on at each move that MoveCounter reports, going up or down
 * as isIncrising says. The undo snapshot holds just the rank, because moves leave the direction
 * alone.
 */
using KorvoSolitaire.Undo;

namespace KorvoSolitaire.Cards;

/// <summary>Steps its card's rank up or down with every move, round from King to Ace.</summary>
public sealed class CardChanger : MoveCounter
{
    public bool isIncrising;

    readonly Sprite image = new() { Offset = new Vector2(0.2f, -0.1f) };

    public CardChanger() => Node.Add(image);

    public override SerialAddon ToSerialAddon() => new SerialCardChanger(isIncrising);

    public override void PutSerialData(SerialAddon record) => isIncrising = ((SerialCardChanger)record).isIncrising;

    public override void GetImage() => image.Picture = assets.GetAddon_CardChanger(isIncrising);

    /// <summary>
    /// The ends are tested first, so the steps of one are not taken past King or Ace.
    /// </summary>
    public override void MoveMade() => ChangeTo(isIncrising
        ? card.seq >= CardSeq.King ? CardSeq.Ace : card.seq + 1
        : card.seq <= CardSeq.Ace ? CardSeq.King : card.seq - 1);

    public override AddonUndo GetUndoData() => new UndoCardChanger(this, card.seq);

    public override void PutUndoData(AddonUndo snapshot) => ChangeTo(((UndoCardChanger)snapshot).seq);

    /// <summary>
    /// Does nothing when the addon is off its card or the card type is not Standard.
    /// </summary>
    void ChangeTo(CardSeq seq) => (card?.cardType as Standard)?.ChangeToSequence(seq);

    sealed record UndoCardChanger(IAddonUndoSensitive addon, CardSeq seq) : AddonUndo(addon);
}
