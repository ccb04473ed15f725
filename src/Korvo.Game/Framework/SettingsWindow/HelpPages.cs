using Widgets;

namespace GameFramework.GameSettings;

/// <summary>The illustrated rules of the main game.</summary>
public static class HelpPages
{
    public static PresentationPopUp Build() => new("HelpTitle", 11.4f, 8,
        Page("HelpPage_Match",
            Face("spades-6").At(-3, 0).Turned(6), Arrow(-1.5f), Lit(Face("hearts-7")),
            Arrow(1.5f).Turned(-90), Face("clubs-8").At(3, 0).Turned(-6)),
        Page("HelpPage_Deck",
            Fan(-2.2f, 0.16f, Enumerable.Range(0, 7).Select(_ => Picture("cards/backs/back-0", 0))),
            Arrow(0.3f), Lit(Face("pikes-12")).At(2, 0)),
        Page("HelpPage_Runs",
            Fan(-1.9f, 0.6f, Face("clubs-9"), Face("hearts-10"), Face("spades-11"), Face("pikes-12"), Face("clubs-13")),
            Arrow(1.1f), Labels.Plain("×1.5", Styles.Caption).At(2.9f, 0)),
        Page("HelpPage_Wild",
            Picture("cards/wild/wild-4", -2.6f).Turned(6), Lit(Picture("cards/wild/wild-14", 0)),
            Picture("cards/wild/wild-10", 2.6f).Turned(-6)),
        Page("HelpPage_Tools",
            Picture("cards/special/key", -3.6f), Arrow(-2.35f).Scaled(0.55f), Picture("cards/special/lock", -1.1f),
            Picture("cards/special/hammer", 1.6f).Turned(5), Picture("cards/special/sickle", 3.5f).Turned(-5)),
        Page("HelpPage_Treasure",
            Treasure("cards/treasure/gold", -3), Treasure("cards/treasure/green-0", -0.9f),
            Panels.Icon("star", 1.1f).At(1.5f, -0.15f).Turned(14), Panels.Icon("star", 1.1f).At(3.7f, -0.15f).Turned(-14),
            Panels.Icon("star", 1.4f).At(2.6f, 0.15f)));

    /// <summary>A heading, a framed picture, and the text whose tag is the heading's with "_Text".</summary>
    public static Node Page(string tag, params IEnumerable<INodePart> illustration) => new(tag,
        Labels.Local(tag, Styles.Heading with { FontSize = 42 }, 9, 0.6f).Named("Title").At(0, 2.8f),
        new Node("Illustration", new Sprite("front/help-table", 9.4f, 3.1f), new Sprite("ui/frame", 9.5f, 3.2f).Named("Frame"))
            .At(0, 0.75f).With(illustration),
        Labels.Local($"{tag}_Text", Styles.Body with { FontSize = 34 }, 9.2f, 1.9f).At(0, -2));

    static Sprite Picture(string name, float x) => new Sprite(name).At(x, 0);

    static Sprite Face(string card) => Picture($"cards/set1/{card}", 0);

    static Sprite Treasure(string name, float x) => Picture(name, x).Scaled(1.9f);

    static Sprite Arrow(float x) => Picture("ui/arrow", x).Turned(90).Scaled(0.7f);

    static Node Lit(Sprite card) => new("Lit", Picture("cards/backs/glow", 0), card);

    static Node Fan(float x, float step, params IEnumerable<Sprite> cards) => Grid.Row(step).With(cards).At(x, 0).Node;
}
