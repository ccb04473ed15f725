using Cheats;

namespace Mahjong;

public sealed class MahjongCheats : CheatKeys
{
    public MahjongCheats() => this.With(Panel(("Win", ClearBoard), ("Lose", Lose)));

    protected override void Tick()
    {
        OnRelease(Key.W, ClearBoard);
        OnRelease(Key.L, Lose);
    }

    // Only in play: under the end window the board is finished, and a second win would stack its window and record a time.
    static void ClearBoard()
    {
        if (Logic.isGameLocked)
            return;

        var logic = Logic.instance;
        logic.control.ClearPicked();
        logic.board.tokensList.ForEach(token => token.Node.Destroy());
        logic.board.tokensList.Clear();
        logic.board.OnMoveMade();
    }

    static void Lose()
    {
        if (!Logic.isGameLocked)
            MahjongScreen.instance.Lose();
    }
}
