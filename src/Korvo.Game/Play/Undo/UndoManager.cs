/*
 * Keeps the level's moves as a stack of records and plays the newest one backwards. Each Undo_
 * method builds the record for its kind of move and hands it to AddUndo, which completes it
 * through Init. RunUndo takes the last record off, runs it and starts a wait, during which
 * isUndoRunning blocks a second undo.
 */
using Game;
using KorvoSolitaire.Cards;
using static Korvo.Engine.Motion;

namespace KorvoSolitaire.Undo;

/// <summary>The moves of the running level that can still be taken back, oldest first. They are not saved.</summary>
public sealed class UndoManager : Component
{
    const float UndoSeconds = 0.5f;

    static UndoManager? um;

    public readonly List<UndoAbstract> undosList = [];

    Routine? wait;

    public static UndoManager instance => um!;

    /// <summary>The level takes no input while this holds.</summary>
    public static bool isUndoRunning => um?.wait?.IsRunning == true;

    public bool isUndoAvailable => !isUndoRunning && FlyingCards.flyingCards.Count == 0 && undosList.Count > 0 && !CardsSlider.isWorking;

    public void Undo_PlayCard(Card card) => AddUndo(new CardPlayed(card));

    public void Undo_PlayDeckCard(Card card) => AddUndo(new DeckCardPlayed(card));

    public void Undo_TwoCardsPlayed(Card c1, Card c2, bool isC1Ice, bool isC2Ice) => AddUndo(new TwoCardsPlayed(c1, c2, isC1Ice, isC2Ice));

    public void Undo_PlayMultiPlayCard(FantomMultiPlay fantom) => AddUndo(new MultiPlayPlayed(fantom));

    public void Undo_RemoveRandom(Card card) => AddUndo(new CardRemoved(card));

    public void Undo_RemoveSelected(Card card) => AddUndo(new CardRemoved(card));

    public void Undo_Shuffle(IEnumerable<Card> allCards) => AddUndo(new ShufflePlayed(allCards));

    /// <summary>
    /// A hammer clears no vines, so the empty list leaves ToolPlayed nothing to grow again.
    /// </summary>
    public void Undo_PlayHammer(Card card) => AddUndo(new ToolPlayed<HammerCard>(card, []));

    public void Undo_PlaySickleCard(Card sickle, List<Card> cardsWithVines) => AddUndo(new ToolPlayed<SickleCard>(sickle, cardsWithVines));

    public void Undo_PlayKeyAndLock(KeyCard key, LockCard lockCard) => AddUndo(new KeyAndLockPlayed(key.card, lockCard.card));

    public void Undo_WildCard(WildCard wildCard) => AddUndo(new WildCardPlayed(wildCard.profileWildCard!, wildCard.card));

    public bool isUndoRelatedToWildCards() => undosList.Exists(record => record is WildCardPlayed);

    public void RunUndo()
    {
        if (!isUndoAvailable)
            return;

        var record = undosList[^1];
        MainGame.instance.ClearMatch2Picked();
        // The record leaves the list without Discard, because Run puts the addons it set aside
        // back on their cards and Discard would destroy them.
        undosList.Remove(record);
        record.Run();
        // The holder's place is compared with the one noted in Init. If it differs, the board
        // slides back; otherwise a plain wait of the same length gives the cards time to fly.
        wait = record.isBoardMoved()
            ? Run(SlideBack(record.boardPosition), CardsSlider.FindFirstCardInSlider)
            : Run(Wait.Seconds(UndoSeconds));
    }

    public void ClearUndos()
    {
        // Tool records hold addon nodes that were moved to the scene root, so they must be
        // destroyed here before the list forgets them.
        undosList.ForEach(record => record.Discard());
        undosList.Clear();
    }

    protected override void Created() => um = this;

    protected override void Destroyed() => um = null;

    static Wait SlideBack(Vector2 target)
    {
        var holder = GameLogic.instance.board.cardsHandle;
        var start = holder.XY;
        // Animate takes a rate, not a duration: 1 / 0.5 gives 2.
        return Animate(1 / UndoSeconds, p => holder.XY = Libs.Math.BezierLerp(start, target, p));
    }

    void AddUndo(UndoAbstract record)
    {
        // Init takes the snapshot left by PrepareStateDataBeforeUndo and clears it, so each move
        // needs its own call. Without one, Run brings back neither the addons nor the combo.
        record.Init();
        undosList.Add(record);
    }
}
