using KorvoSolitaire.Levels;
using Widgets;

namespace KorvoSolitaire.LevelEditor;

/// <summary>Shows and changes the direction in which the current board slides.</summary>
public sealed class PanelSliding : Component
{
    readonly LevelEditor editor;

    public PanelSliding(LevelEditor editor)
    {
        this.editor = editor;
        var style = Styles.Button with { FontSize = 21 };
        this.With(Buttons.Wide((Action)ChangeDir + SoundManager.Play_Click, 1.75f, 0.56f, Tone.Secondary,
            Panels.Icon("slide", 0.36f).At(-0.52f, 0.02f),
            new Readout(() => (int)editor.storedBoard.dir, 1, dir => $"{(BoardDirection)dir}", style).At(0.18f, 0.02f)));
    }

    public void ChangeDir()
    {
        var board = editor.storedBoard;
        board.dir = board.dir >= BoardDirection.Bottom ? BoardDirection.None : board.dir + 1;
    }
}
