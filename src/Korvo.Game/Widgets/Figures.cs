namespace Widgets;

/// <summary>The pieces of which the help, the guide and the making-of compose their illustrations.</summary>
public static class Figures
{
    /// <summary>A picture in a gold frame.</summary>
    public static Sprite Framed(Picture picture, Vector2 size) =>
        new Sprite(picture, size.X, size.Y).With(new Sprite("ui/frame", size.X + 0.1f, size.Y + 0.1f).Named("Frame"));

    /// <summary>A framed stretch of card table with things laid out on it.</summary>
    public static Sprite Table(params IEnumerable<INodePart> things) =>
        Framed("front/help-table", new(9.4f, 3.1f)).Named("Illustration").With(things);

    public static Sprite Piece(string name, float x) => new Sprite(name).At(x, 0);

    public static Sprite Face(string card) => Piece($"cards/set1/{card}", 0);

    public static Sprite Treasure(string name, float x) => Piece(name, x).Scaled(1.9f);

    public static Sprite Arrow(float x) => Piece("ui/arrow", x).Turned(90).Scaled(0.7f);

    public static Node Lit(Sprite card) => new("Lit", Piece("cards/backs/glow", 0), card);

    public static Node Fan(float x, float step, params IEnumerable<Sprite> cards) => Grid.Row(step).With(cards).At(x, 0).Node;

    /// <summary>A page of a presentation: a heading, an illustration, and the text whose tag is the heading's with "_Text".</summary>
    public static Node Slide(string tag, params IEnumerable<INodePart> illustration) => new(tag,
        Labels.Local(tag, Styles.Heading with { FontSize = 42 }, 9, 0.6f).Named("Title").At(0, 2.8f),
        Table(illustration).At(0, 0.75f),
        Labels.Local($"{tag}_Text", Styles.Body with { FontSize = 34 }, 9.2f, 1.9f).At(0, -2));
}
