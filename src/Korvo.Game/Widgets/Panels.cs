namespace Widgets;

/// <summary>Surfaces and decorations, each on a node of its own.</summary>
public static class Panels
{
    /// <summary>The room between a window picture's edge and its frame, which holds the shadow.</summary>
    const float FrameMargin = 28 / View.DesignPixelsPerUnit;

    /// <summary>Parchment in a gold frame, of the given outer size. The frame takes 0.3 of each side, its corners 0.7.</summary>
    public static Sprite Parchment(float width, float height) =>
        new Sprite("ui/window", width + 2 * FrameMargin, height + 2 * FrameMargin).Named("Parchment");

    /// <summary>A hollow in the parchment that groups things.</summary>
    public static Sprite Inset(float width, float height) => new Sprite("ui/inset", width, height).Named("Inset");

    /// <summary>A dark plate with a gold rim, for light text over a picture.</summary>
    public static Sprite Plate(float width, float height = 0.74f) => new Sprite("ui/plate", width, height).Named("Plate");

    /// <summary>A dark cover with a padlock, which also keeps clicks from what lies under it.</summary>
    public static Node Locked(float width, float height) =>
        new("Locked", new Sprite("ui/shade", width, height), new Control { Size = new(width, height) }, Icon("lock", 0.8f));

    /// <summary>The mark round the chosen one of several things of the given size.</summary>
    public static Sprite Selection(float width, float height) => new Sprite("ui/selection", width + 0.2f, height + 0.2f).Named("Selection");

    public static Sprite Divider(float width = 4.4f) => new Sprite("ui/divider", width, width / 15).Named("Divider");

    public static Sprite Glow(float size, Color color) => new Sprite("ui/glow", size, size) { Color = color }.Named("Glow");

    /// <summary>An icon by its short name ("gear"), or any picture by its whole name, fitted into a square.</summary>
    public static Sprite Icon(string name, float size = 0.6f) =>
        new Sprite(name.Contains('/') ? name : $"ui/icon-{name}", size, size) { KeepsShape = true }.Named("Icon");

    /// <summary>An icon on a blue disc, which stands out on parchment better than the bare icon.</summary>
    public static Sprite Medallion(string icon, float size) =>
        new Sprite("ui/round-secondary", size, size).Named("Medallion").With(Icon(icon, size * 0.62f).At(0, size * 0.02f));

    /// <summary>A red ribbon with a title. Its tails take 0.6 of the width on each side.</summary>
    public static Node Ribbon(string? tag, float width, out Label title)
    {
        title = tag is null ? Labels.Plain("", Styles.Title) : Labels.Local(tag, Styles.Title);
        (title.Size, title.Wraps) = (new(width - 2, 0.6f), false);
        return new Node("Ribbon", new Sprite("ui/ribbon", width, 1.22f).At(0, -0.07f), title.Named("Title"));
    }

    /// <summary>A plate with an icon over its left end and a number.</summary>
    public static Node Counter(string icon, out Label number, float width = 2.2f) => new("Counter",
        Plate(width),
        Icon(icon, 0.8f).At(0.3f - width / 2, 0.02f),
        Labels.Plain("0", Styles.Number, width - 0.9f, 0.5f).At(0.26f, 0.02f).As(out number));

    /// <summary>A bar that shows the <see cref="Sprite.Fill"/> of the sprite handed out.</summary>
    public static Node ProgressBar(float width, out Sprite bar) => new("Bar",
        new Sprite("ui/track", width, 0.3f).Named("Track"),
        new Sprite("ui/track-fill", width, 0.3f) { Fill = 0 }.Named("Fill").As(out bar));
}
