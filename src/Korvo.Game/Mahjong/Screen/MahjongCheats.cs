/*
 * Offers shortcuts to both ends of a game, by key or by a panel that a button opens and closes.
 * Started switches the whole node off unless CheatsOn is set. A loss calls the screen's Lose
 * directly, while a win only empties the board and leaves the rest to Logic.
 */
using Widgets;

namespace Mahjong;

/// <summary>W wins and L loses; a small panel does the same for the mouse.</summary>
public sealed class MahjongCheats : Component
{
    readonly MahjongScreen screen;
    readonly Node cheatsPanel;

    public MahjongCheats(MahjongScreen screen)
    {
        this.screen = screen;
        cheatsPanel = new Node("Panel", Buttons.Round("trophy", Cheat_Win, 0.6f).At(1.1f, 0.4f), Buttons.Round("close", screen.Lose, 0.6f).At(1.8f, 0.4f));
        this.OnLayer(Layers.TopUI).With(ViewAnchor.At(-1, -1, Buttons.Round("edit", Click_Cheats, 0.6f).At(0.4f, 0.4f), cheatsPanel.Inactive()));
    }

    public void Click_Cheats() => cheatsPanel.Active = !cheatsPanel.Active;

    protected override void Started() => Node.Active = Constants.CheatsOn;

    protected override void Tick()
    {
        if (Keys.WentUp(Key.W))
            Cheat_Win();
        if (Keys.WentUp(Key.L))
            screen.Lose();
    }

    void Cheat_Win()
    {
        screen.logic.control.ClearPicked();
        screen.logic.board.tokensList.ForEach(token => token.Node.Destroy());
        screen.logic.board.tokensList.Clear();
        // Leaves no pairs and no tiles, which Logic's next unlocked tick takes for a win.
        screen.logic.board.OnMoveMade();
    }
}
