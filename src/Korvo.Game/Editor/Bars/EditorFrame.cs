namespace KorvoSolitaire.LevelEditor;

/// <summary>The two bars. The band between them, where the main game has its board, is the editing area.</summary>
public static class EditorFrame
{
    const float Top = 4.28f, Bottom = -2.55f;

    public static bool isUIBlocking => Pointer.Position.Y is >= Top or <= Bottom || SceneStatics.isLocked;

    public static Node Build(params IEnumerable<INodePart?> controls) => new Node("Bars",
        new Sprite("table/bar", View.WidestWidth, 1).At(0, 4.5f),
        new Sprite("table/tray", View.WidestWidth, 2.6f).At(0, -3.7f)).With(controls).OnLayer(Layers.UI);
}
