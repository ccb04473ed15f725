/*
 * Builds the board, the pick control and the undo stack, and checks each tick whether play is
 * over. Tick reads the tile and pair counts that TokenBoard keeps, and calls onWin or onLose when
 * neither a lock nor a shuffle holds it back. The lock it takes first stops the next tick from
 * reporting the same end again.
 */
namespace Mahjong;

/// <summary>The game: its board, its lock, and the watch for a win or a dead end.</summary>
public sealed class Logic : Component
{
    public readonly TokenBoard board = new();
    public readonly BoardControl control;
    public readonly UndoManager undo;

    readonly ActionLock actionLock = new();

    public Logic()
    {
        undo = new UndoManager(this);
        control = new BoardControl(board, undo);
        this.With(actionLock, board, control, undo);
    }

    public static Logic instance => Sole<Logic>.Instance;

    public static bool isGameLocked => SceneStatics.isLocked || instance.isLocked || MahjongScreen.isShuffling;

    public required Action onWin { get; init; }

    public required Action onLose { get; init; }

    public bool isLocked => actionLock.isLocked;

    public int currPairs => board.pairs.Count;

    public int currTokens => board.tokensList.Count;

    public void Lock() => actionLock.Lock();

    public void Unlock() => actionLock.Unlock();

    public void OnTokenSetChanged()
    {
        board.hintEffect.OnMoveMade();
        board.tokensList.ForEach(token => token.OnTokenSetChanged());
    }

    protected override void Created()
    {
        // Both lists are static, so entries from an earlier scene would otherwise linger and block
        // undo or keep a shuffle waiting.
        TokenPair.pairsList.Clear();
        Shuffle.shuffleImages.Clear();
    }

    protected override void Tick()
    {
        if (isLocked || MahjongScreen.isShuffling || (currTokens > 0 && currPairs > 0))
            return;

        // An empty board has no pairs either, so the tile count alone tells a win from a dead end.
        Lock();
        (currTokens == 0 ? onWin : onLose)();
    }
}
