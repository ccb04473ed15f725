using Widgets;

namespace KorvoSolitaire.LevelEditor;

/// <summary>A row of small tiles that starts at its node, with a marker on the chosen one.</summary>
public sealed class ChoiceRow : Component
{
    public const float Step = 0.565f;
    const float Width = 0.55f, Height = 0.64f;

    readonly Node marker = new Sprite("cards/editor/picked").Named("Picked").Node;

    public ChoiceRow(IEnumerable<(string name, INodePart face)> choices, Action<int> chosen) => this
        .With(choices.Select((choice, index) => Tile(choice.face, () => chosen(index)).Named(choice.name).At(index * Step, 0)))
        .With(marker);

    public static Button Tile(INodePart face, Action clicked)
    {
        var tile = Buttons.Tile(clicked + SoundManager.Play_Click, Width, Height, face);
        tile.Face!.BorderScale = 0.5f;
        return tile;
    }

    public void Mark(int index) => marker.Position = new Vector3(index * Step, 0, -0.01f);
}
