using KorvoSolitaire.Levels;
using Widgets;

namespace KorvoSolitaire.LevelEditor;

/// <summary>Steps through the level's boards, adds and removes them.</summary>
public sealed class PanelBoardsManager : Component
{
    readonly LevelEditor editor;

    public PanelBoardsManager(LevelEditor editor)
    {
        this.editor = editor;
        this.With(
            Round("left", Click_Prev).At(-1.25f, 0),
            Readout.Captioned("EditorBoard", () => currBoard),
            Round("right", Click_Next).At(1.25f, 0),
            Round("add", Click_AddBoard, Tone.Primary).At(1.83f, 0),
            Round("delete", Click_RemoveCurrentBoard, Tone.Danger).At(2.41f, 0));

        static Button Round(string icon, Action clicked, Tone tone = Tone.Secondary) =>
            Buttons.Round(icon, clicked + SoundManager.Play_Click, 0.56f, tone);
    }

    static int currBoard => LevelEditor.currBoard;

    ref LevelBoard[] boards => ref editor.level.boards;

    public void SetCurrBoard(int index)
    {
        editor.board.BuildSerialCards(editor.storedBoard);
        Show(index);
    }

    public void Click_AddBoard()
    {
        if (boards.Length >= Level.MostBoards)
            return;

        boards = [.. boards, new LevelBoard()];
        SetCurrBoard(boards.Length - 1);
    }

    public void Click_RemoveCurrentBoard()
    {
        if (boards.Length == 1)
            return;

        boards = [.. boards[..currBoard], .. boards[(currBoard + 1)..]];
        Show(Math.Max(currBoard - 1, 0));
    }

    public void Click_Next() => SetCurrBoard((currBoard + 1) % boards.Length);

    public void Click_Prev() => SetCurrBoard((currBoard + boards.Length - 1) % boards.Length);

    void Show(int index)
    {
        editor.board.CenterBoard();
        editor.ShowBoard(index);
    }
}
