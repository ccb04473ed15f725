namespace Widgets;

/// <summary>Green for the step a player most likely wants, blue for the others, red for closing and deleting.</summary>
public enum Tone { Primary, Secondary, Danger }

/// <summary>
/// Buttons on nodes of their own, named after their tag or icon. Any of them turns grey while it is not clickable.
/// They make no sound: that is the handler's business. An icon is a short name ("gear") or a whole picture name.
/// </summary>
public static class Buttons
{
    public const float Height = 0.96f;

    /// <summary>A wide button with the text of a tag, and an icon before it if one is named.</summary>
    public static Button Text(
        string tag, Action? clicked, float width = 3, Tone tone = Tone.Primary, string? icon = null, float height = Height)
    {
        float scale = height / Height, margins = (icon is null ? 0.66f : 1.2f) * scale;
        var label = Labels.Local(tag, Styles.Button, width - margins, 0.56f * scale);
        label.FontSize *= scale;
        var row = new StackLayout { IsHorizontal = true, Gap = 0.06f * scale, Pivot = 0.5f }
            .With(icon is null ? null : Panels.Icon(icon, 0.58f * scale), label);
        return Wide(clicked, width, height, tone, row.At(0, 0.03f * scale)).Named(tag);
    }

    /// <summary>A wide button that carries whatever it is given, such as a price.</summary>
    public static Button Wide(Action? clicked, float width, float height, Tone tone, params IEnumerable<INodePart?> content) =>
        Create(LooksOf("ui/button", tone), clicked, width, height, height / Height, content);

    public static Button Round(string icon, Action? clicked, float size = 1, Tone tone = Tone.Secondary) =>
        Create(LooksOf("ui/round", tone), clicked, size, size, 1, Panels.Icon(icon, size * 0.62f).At(0, size * 0.02f)).Named(icon);

    /// <summary>A round button with the text of a tag below it, for use over a picture.</summary>
    public static Button Captioned(
        string icon, string tag, Action? clicked, float size = 1.15f, Tone tone = Tone.Secondary, float captionWidth = 1.7f)
    {
        var caption = Labels.Local(tag, Styles.Light with { FontSize = 23, LineHeight = 1.1f }, captionWidth, 0.46f);
        caption.Anchor = TextAnchor.Top;
        return Round(icon, clicked, size, tone).Named(tag).With(caption.At(0, -size / 2 - 0.22f));
    }

    /// <summary>A raised parchment card, for an entry of a list or a picker.</summary>
    public static Button Tile(Action? clicked, float width, float height, params IEnumerable<INodePart?> content) =>
        Create(new("ui/tile", "ui/tile-hover", "ui/tile-pressed", "ui/inset"), clicked, width, height, 1, content).Named("Tile");

    /// <summary>No face of its own: the content is what is clicked.</summary>
    public static Button Bare(Action? clicked, float width, float height, params IEnumerable<INodePart?> content) =>
        Create(null, clicked, width, height, 1, content);

    /// <summary>The twin that stands in for a wide button while that is not offered.</summary>
    public static Button GreyText(string tag, float width = 3, string? icon = null, float height = Height) =>
        Greyed(Text(tag, null, width, icon: icon, height: height));

    public static Button GreyRound(string icon, float size = 1) => Greyed(Round(icon, null, size));

    /// <summary>Makes a button pale to this opacity while it cannot be clicked.</summary>
    public static Button PalesTo(this Button button, float opacity)
    {
        button.Node.Require<ButtonMotion>().GreyOpacity = opacity;
        return button;
    }

    /// <summary>Shows either a button or its grey twin.</summary>
    public static void Offer(Button button, Button twin, bool isOffered) =>
        (button.Node.Active, twin.Node.Active) = (isOffered, !isOffered);

    internal static Button Create(
        ButtonLooks? looks, Action? clicked, float width, float height, float borderScale, params IEnumerable<INodePart?> content)
    {
        var face = new Sprite(null, width, height) { BorderScale = borderScale };
        var button = new Button { Size = new(width, height), Face = face, Looks = looks, Clicked = clicked };
        var carried = new Node("Content", content);
        var body = new Node("Body", face, carried);
        return button.With(body, new ButtonMotion { Button = button, Body = body, Content = carried });
    }

    static Button Greyed(Button button)
    {
        button.IsClickable = false;
        return button.Named($"{button.Node.Name} (grey)");
    }

    static ButtonLooks LooksOf(string shape, Tone tone)
    {
        string name = $"{shape}-{tone.ToString().ToLowerInvariant()}";
        return new ButtonLooks(name, $"{name}-hover", $"{name}-pressed", $"{shape}-grey");
    }
}
