/*
 * Provides the cells, rows and scrolling column from which the debug panel is put together. A cell
 * keeps functions instead of values, and Refresh calls them to set its text, colour and presence.
 * That happens when the cell is created and again after a click on a cell with a handler, so a
 * change made by one button also shows in the others.
 */
using Widgets;

namespace Cheats;

/// <summary>A cell of the debug panel. Its text, colour and presence follow the profile; with a handler it is a button.</summary>
public sealed class DebugCell : Component
{
    public const float Height = 0.34f;

    public static readonly Color Red = new(1, 0, 0), Green = new(0, 1, 0), Yellow = new(1, 1, 0);

    static readonly TextStyle Style = Styles.Light with { FontSize = 19, Weight = FontWeight.SemiBold };

    readonly Func<object> text;
    readonly Label label;
    readonly Sprite back;

    public DebugCell(float width, Func<object> text, Action? clicked = null)
    {
        (this.text, this.width) = (text, width);
        back = new Sprite("cheats/cell", width - 0.03f, Height - 0.03f) { Color = clicked is null ? Palette.Night : Palette.Sea };
        label = new Label("", Style) { Size = new(width - 0.1f, Height), MinFontSize = 11, IsLiteral = true };
        this.With(back, label, clicked is null ? null : new Button { Size = back.Size, Clicked = () => Click(clicked) });
    }

    /// <summary>
    /// Wraps the fixed text in a function, so that Refresh handles it like a live value.
    /// </summary>
    public DebugCell(float width, string text, Action? clicked = null) : this(width, () => text, clicked) { }

    public float width { get; }

    public Func<Color>? color { get; init; }

    public Func<bool>? isShown { get; init; }

    public static Node Row(params DebugCell[] cells)
    {
        float x = 0;
        // The running sum x is the right edge of the current cell, and half the width is taken off
        // to get its centre: widths 1 and 2 give 0.5 and 2. This holds only if the sequence is
        // walked once and in order.
        return new Node("Row").With(cells.Select(cell => cell.At((x += cell.width) - cell.width / 2, 0)));
    }

    public static Node Heading(string title) => Row(new DebugCell(DebugColumn.Width, title) { color = () => Palette.DarkGold });

    /// <summary>
    /// The name takes 1.7 of the column's width of 4, which leaves 2.3 for the value.
    /// </summary>
    public static Node Value(string name, Func<object> value) => Row(new(1.7f, name), new(DebugColumn.Width - 1.7f, value));

    /// <summary>Buttons that each hand a step to the same handler.</summary>
    public static IEnumerable<DebugCell> Steps(float width, Action<int> modify, params int[] steps) =>
        steps.Select(step => new DebugCell(width, $"{step:+0;-0}", () => modify(step)));

    public void Refresh()
    {
        // A cell without isShown stays present.
        Node.Active = isShown?.Invoke() ?? true;
        Node.Name = label.Text = $"{text()}";
        if (color is not null)
            back.Color = Color.Lerp(Palette.Night, color(), 0.6f);
    }

    protected override void Created() => Refresh();

    void Click(Action action)
    {
        // The handler runs before the refresh, so that the cells read the state it leaves behind.
        action();
        Scene.FindAll<DebugCell>().ForEach(cell => cell.Refresh());
    }
}

/// <summary>A scrolling column of rows.</summary>
static class DebugColumn
{
    public const float Width = 4;

    public static Node Of(IEnumerable<Node> rows)
    {
        var all = rows.ToList();
        var area = Controls.ScrollArea(Width, 8.8f, all.Count * DebugCell.Height, out var view);
        // Rows are placed by their centres, half a row below their top edge: the first at -0.17,
        // the second at -0.51.
        view.Content.AddAll(all.Select((row, i) => row.At(0, -(i + 0.5f) * DebugCell.Height)));
        return area;
    }
}
