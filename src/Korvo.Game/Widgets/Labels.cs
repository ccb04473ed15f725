namespace Widgets;

/// <summary>Labels on nodes of their own. In a box the text wraps and shrinks to fit; a side of 0 sets no limit.</summary>
public static class Labels
{
    /// <summary>The text of a tag, which follows the language.</summary>
    public static Label Local(string tag, TextStyle style, float width = 0, float height = 0, TextAlign align = TextAlign.Center) =>
        Plain(TextManager.GetText(tag), style, width, height, align).Named(tag).With(new LangLocalize(tag));

    /// <summary>A text that code sets: a number, a name.</summary>
    public static Label Plain(string text, TextStyle style, float width = 0, float height = 0, TextAlign align = TextAlign.Center) =>
        new Label(text, style) { Size = new(width, height), Align = align }.Named("Label");
}
