/*
 * Copies the table into plain records of card values and rebuilds it from them, so undo never has
 * to reverse a move. SaveUndo has to run before the table changes, because the picture on top of
 * the stack is the state that RunUndo returns to. TryAgain goes back to the one picture that Init
 * keeps apart from the stack.
 */
namespace MultiSolitaire;

/// <summary>Unlimited undo, by a picture of the whole table taken before every move.</summary>
public sealed class UndoManager(Logic logic) : Component
{
    readonly Stack<Undo> undos = [];
    Undo? tryAgainState;

    public int undoCount => undos.Count;

    RuleSet rules => logic.ruleSet;

    /// <summary>Notes the shuffled stock, before the deal.</summary>
    public void Init() => tryAgainState = Capture();

    public void SaveUndo() => undos.Push(Capture());

    public Undo Capture() => new(
        Array.ConvertAll(rules.piles, pile => pile.cards.Select(card => new UndoCard(card.seq, card.suite, card.isFront)).ToArray()),
        rules.stock.redeals,
        rules.specValue1);

    public void RunUndo()
    {
        if (undos.TryPop(out var record))
            PutUndoState(record);
    }

    public void TryAgain()
    {
        undos.Clear();
        if (tryAgainState is not null)
            PutUndoState(tryAgainState);
    }

    public void PutUndoState(Undo record)
    {
        logic.hint.HideHint();
        logic.mouse.pairs.ClearPyramidCard();
        rules.ClearGame();
        (rules.stock.redeals, rules.specValue1) = (record.redeals, record.ruleSetSpecValue1);
        // Piles are matched by index, so their order must be the one they had at capture. The
        // cards are built anew: a Card reference held from before is not the card that now lies in
        // the pile.
        foreach (var (pile, cards) in rules.piles.Zip(record.piles))
            pile.AddCardsFully([.. cards.Select(card => new Card(card.seq, card.suite, card.isFront))]);
        rules.stock.CheckImage();
        rules.CheckCardsFront();
        rules.CreatePossibleMoves();
    }

    protected override void Tick()
    {
        if (Constants.CheatsOn && Keys.WentUp(Key.Z) && !logic.isLocked && logic.mouse.holdedCard is null)
            RunUndo();
    }

    public sealed record Undo(UndoCard[][] piles, DeckRedeal redeals, int ruleSetSpecValue1);

    public readonly record struct UndoCard(CardSeq seq, CardSuite suite, bool isFront);
}
