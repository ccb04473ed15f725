namespace KorvoSolitaire.LevelEditor;

/// <summary>
/// The editor's cursor, which carries the picture of the next card. It rests while the pointer is over a bar or a window.
/// </summary>
public sealed class EditorMouse : Component
{
    public readonly Sprite image = new() { Alpha = 0.75f };
    public readonly MousePositioner positioner;
    public readonly MouseAction action;

    public EditorMouse(LevelEditor editor)
    {
        positioner = new MousePositioner(editor);
        action = new MouseAction(editor);
        this.OnLayer(Layers.Board, 1).With(image, positioner, action);
    }

    public static bool isOn => !EditorFrame.isUIBlocking;

    protected override void LateTick() => image.Enabled = isOn && action.isPuttingCards;
}
