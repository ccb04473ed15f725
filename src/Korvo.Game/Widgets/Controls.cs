namespace Widgets;

/// <summary>The controls other than plain buttons, each on a node of its own, for use on parchment.</summary>
public static class Controls
{
    /// <summary>A box with the text of a tag to its right; the whole row takes the click. The handler shows and hides the tick.</summary>
    public static Button TickBox(string tag, Action? clicked, float width, out Node tick)
    {
        const float Side = 0.6f;
        float left = (Side - width) / 2;
        var box = new Sprite().At(left, 0);
        var button = new Button { Size = new(width, Side), Face = box, Looks = new("ui/tickbox", "ui/tickbox-hover"), Clicked = clicked };
        tick = new Sprite("ui/tick").At(left + 0.03f, 0.03f).Named("Tick").Node;
        var label = Labels.Local(tag, Styles.Body with { FontSize = 27, LineHeight = 1.1f }, width - Side - 0.1f, 0.56f, TextAlign.Left);
        return button.Named(tag).With(box, tick, label.At(Side / 2 + 0.05f, 0));
    }

    public static Slider Slider(float width, Action<float>? changed)
    {
        var track = Panels.ProgressBar(width, out var bar);
        var knob = new Sprite("ui/knob").Named("Knob").Node;
        return new Slider { Size = new(width + 0.2f, 0.5f), Margin = 0.25f, Handle = knob, Bar = bar, Changed = changed }.With(track, knob);
    }

    public static TextField Field(float width, int maxLength = 16)
    {
        var label = Labels.Plain("", Styles.Strong with { FontSize = 38 }, width - 0.5f, 0.6f);
        var caret = new Node("Caret", new Block { Size = new(0.03f, 0.46f), Color = Palette.Sea });
        return new TextField { Size = new(width, 0.9f), Label = label, Caret = caret, MaxLength = maxLength }
            .With(new Sprite("ui/field", width, 0.9f).Named("Face"), label, caret);
    }

    /// <summary>
    /// A view that scrolls up and down, with a bar just outside its right edge while the content is taller than it.
    /// Entries go below the view's <see cref="ScrollView.Content"/>, whose origin is the top left corner.
    /// </summary>
    public static Node ScrollArea(float width, float height, float contentHeight, out ScrollView view)
    {
        view = new ScrollView { Size = new(width, height), ContentSize = new(width, contentHeight) }.Named("View");
        return new Node("ScrollArea", view, new ScrollBar(view).At(width / 2 + 0.18f, 0));
    }

    /// <summary>A scroll area that holds entries in rows of equal cells.</summary>
    public static Node ScrollGrid(
        int columns, float cellWidth, float cellHeight, float height, IReadOnlyCollection<INodePart> entries, out ScrollView view)
    {
        var area = ScrollArea(columns * cellWidth, height, (entries.Count + columns - 1) / columns * cellHeight, out view);
        view.Content.Add(new Grid(columns, cellWidth, cellHeight) { Pivot = new(0, 1), CentersLastRow = false }.With(entries));
        return area;
    }
}
