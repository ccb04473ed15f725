using KorvoSolitaire.Undo;

namespace KorvoSolitaire.Cards;

/// <summary>An addon that takes one step with every move: another card, a pair or a draw from the deck.</summary>
public abstract class MoveCounter : Addon, IAddonUndoSensitive
{
    public abstract void MoveMade();

    public abstract AddonUndo GetUndoData();

    public abstract void PutUndoData(AddonUndo snapshot);

    public override void OnDifferentCardPlayed(Card played) => MoveMade();

    public override void OnDifferentTwoCardsPlayed(Card card1, Card card2) => MoveMade();

    public override void OnDeckCardPlayed(Card drawn) => MoveMade();

    public override void OnThisCardPlayed() => HideAddon();

    public override void OnCardReturnedToBoardFromUndo() => ShowAddon();
}
