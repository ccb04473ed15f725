using Widgets;

namespace Maps;

/// <summary>
/// Writes over each level node below its node its place among them, counted from 1, so that a node out of order on the road
/// shows at once. It does not ask for the cheat switch: the scene decides whether it is there.
/// </summary>
public sealed class MapLevelsDebug : Component
{
    static readonly TextStyle Style = Styles.Light with { FontSize = 20, Weight = FontWeight.Bold, Color = Color.Hex(0xff6b6b), Outline = 0.12f };

    public List<MapLevel> levels { get; private set; } = [];

    protected override void Started()
    {
        levels = Node.FindAll<MapLevel>();
        foreach (var (index, level) in levels.Index())
            level.Node.Add(Labels.Plain($"{index + 1}", Style).At(0, 0.72f).OnLayer(Layers.TopUI).Named("DebugLabel"));
    }
}
