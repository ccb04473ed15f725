using Widgets;

namespace KorvoSolitaire.LevelEditor;

public static class EditorScene
{
    const float TopY = 4.64f, CardsY = -3.05f, AddonsY = -3.72f, BoardsY = -4.37f, FileY = -4.82f;
    const float RowsX = -11 * ChoiceRow.Step;

    public static Node Build()
    {
        var editor = new LevelEditor();
        var addons = new PanelAddons(editor);
        var keys = new EditorKeysPopUp();
        var fileStyle = Styles.Light with { FontSize = 19, Color = Palette.Mist };

        return SceneRoot.Build(
            new Backdrop("cards/editor/cloth"),
            editor,
            EditorFrame.Build(
                new EditorLoaderUI(editor).At(0, TopY),
                GridSwitch(editor).At(4.95f, TopY),
                Buttons.Round("help", keys.Click_Keys, 0.62f).At(6.2f, TopY),
                addons.At(RowsX, AddonsY),
                new PanelStandardCard(editor, addons).At(RowsX, CardsY),
                new PanelBoardsManager(editor).At(-4.97f, BoardsY),
                new PanelSliding(editor).At(-1.3f, BoardsY),
                Readout.Captioned("EditorBoardCards", () => editor.board.cards.Count).At(1.6f, BoardsY),
                Readout.Captioned("EditorDeck", () => editor.deck.cards.Count).At(3.57f, BoardsY),
                Readout.Captioned("EditorAllCards", () => editor.board.cards.Count + editor.deck.cards.Count + 1).At(5.54f, BoardsY),
                new Readout(() => LevelEditor.currLevel, 13, number => new WorkingFile(number).path, fileStyle).At(0, FileY)),
            keys);
    }

    static Button GridSwitch(LevelEditor editor)
    {
        var box = Controls.TickBox("EditorGrid", null, 1.7f, out var tick);
        box.Node.Find<Label>()!.Style = Styles.Light with { FontSize = 24 };
        box.Clicked = () =>
        {
            SoundManager.Play_Click();
            editor.OnToggle_Grid();
            tick.Active = editor.isGrid;
        };
        return box;
    }
}
