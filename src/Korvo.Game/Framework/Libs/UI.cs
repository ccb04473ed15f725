/*
 * The setters for a single picture copy the button's present looks with one entry replaced, while
 * SetButtonStateSprites builds a whole new set.
 */
namespace Libs;

/// <summary>Changes a button's state pictures, keeping those that are not named.</summary>
public static class UI
{
    /// <summary>
    /// ButtonLooks takes highlighted before pressed and disabled before selected, the reverse of
    /// the order here.
    /// </summary>
    public static void SetButtonStateSprites(
        Button button, Picture normal, Picture pressed, Picture highlighted, Picture? selected = null, Picture? disabled = null) =>
        button.Looks = new ButtonLooks(normal, highlighted, pressed, disabled, selected);

    public static void SetButtonPressedSprite(Button button, Picture sprite) =>
        button.Looks = LooksOf(button, sprite) with { Pressed = sprite };

    public static void SetButtonHighlightedSprite(Button button, Picture sprite) =>
        button.Looks = LooksOf(button, sprite) with { Hover = sprite };

    public static void SetButtonSelectedSprite(Button button, Picture sprite) =>
        button.Looks = LooksOf(button, sprite) with { Selected = sprite };

    public static void SetButtonDisabledSprite(Button button, Picture sprite) =>
        button.Looks = LooksOf(button, sprite) with { Grey = sprite };

    /// <summary>
    /// A button without looks starts from its face's picture; if that is missing too, the picture
    /// being set also serves as the normal one.
    /// </summary>
    static ButtonLooks LooksOf(Button button, Picture fallback) => button.Looks ?? new ButtonLooks(button.Face?.Picture ?? fallback);
}
