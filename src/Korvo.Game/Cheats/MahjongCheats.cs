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

    static void ClearBoard()
    {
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
