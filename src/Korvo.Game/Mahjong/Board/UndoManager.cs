/*
 * Keeps a stack of records, one for each played pair or shuffle, and RunUndo runs the newest. A
 * record copies the faces by slot when it is made, so it must be pushed before a shuffle changes
 * them. After a record has run, the board counts free tiles and pairs anew.
 */
namespace Mahjong;

/// <summary>Takes back played pairs and shuffles, as far as the deal.</summary>
public sealed class UndoManager(Logic logic) : Component
{
    readonly Stack<Undo> undosList = [];

    public int undos => undosList.Count;

    public void TokensPlayed(Token token1, Token token2) => undosList.Push(new UndoTokensPlayed([token1, token2]));

    public void Shuffled(List<Token> tokens) => undosList.Push(new UndoShuffled(tokens));

    public void RunUndo()
    {
        // TryPop comes last, so a call refused while a pair flies or a shuffle runs leaves the
        // stack as it was.
        if (TokenPair.pairsList.Count > 0 || MahjongScreen.isShuffling || !undosList.TryPop(out var record))
            return;

        logic.control.ClearPicked();
        record.Run(logic.board);
        logic.board.OnMoveMade();
    }

    protected override void Tick()
    {
        if (Constants.CheatsOn && Keys.WentUp(Key.U))
            RunUndo();
    }

    /// <summary>Remembers faces by slot, because a tile that an undo brings back is a new one.</summary>
    abstract class Undo(List<Token> tokens)
    {
        protected readonly Dictionary<SerialToken, Face> faces = tokens.ToDictionary(token => token.slot, token => token.face);

        public abstract void Run(TokenBoard board);
    }

    sealed class UndoTokensPlayed(List<Token> tokens) : Undo(tokens)
    {
        public override void Run(TokenBoard board)
        {
            foreach (var (slot, face) in faces)
                board.Put(slot, face).ShowToken();
        }
    }

    sealed class UndoShuffled(List<Token> tokens) : Undo(tokens)
    {
        /// <summary>
        /// Later matches are undone first, so the slots on the board are those recorded and each
        /// lookup finds its key.
        /// </summary>
        public override void Run(TokenBoard board) => board.tokensList.ForEach(token => token.face = faces[token.slot]);
    }
}
