using Profiles;

namespace Maps;

/// <summary>The levels of one quest along a dotted course.</summary>
public sealed class QuestMap : Component
{
    public readonly QuestData questData;
    public readonly MapQuestLevelButton[] buttons;

    /// <summary>Each quest's course over a grid of three rows: A to D at the top, then E to H, then I to L.</summary>
    static readonly string[] Courses =
        ["IBKD", "AJCL", "IJGBA", "EJKHC", "EBCHKJ", "ABEJKH", "IFCDGL", "DCFIJK", "IJKHCBE", "ABCHKJE", "ABCDGFIJ", "LKJEBCDG"];

    public QuestMap(QuestData questData, Action<MapQuestLevelButton> clicked)
    {
        this.questData = questData;
        Vector2[] places = [.. Courses[questData.questId - 1].Select(PlaceOf)];
        buttons = [.. questData.levels.Select((level, i) => new MapQuestLevelButton(questData, level, clicked).At(places[i]))];
        var dots = new Course(places).Every(0.22f).Where(dot => !places.Any(place => Caption(place).Contains(dot)));
        this.With(dots.Select(dot => new Sprite("map/nodes/dot").At(dot).Scaled(0.8f))).With(buttons);
    }

    public static int PlacesOf(int questId) => Courses[questId - 1].Length;

    public void Fill(ProfileQuest record) => Array.ForEach(buttons, button => button.Fill(record));

    static Rect Caption(Vector2 place) => Rect.Around(place - new Vector2(0, 0.72f), new(1.2f, 0.42f));

    static Vector2 PlaceOf(char cell)
    {
        var (row, column) = Math.DivRem(cell - 'A', 4);
        return new((column - 1.5f) * 2.05f + (row == 1 ? 0.15f : -0.1f), (1 - row) * 1.78f + 0.14f + (column % 2 - 0.5f) * 0.14f);
    }
}
