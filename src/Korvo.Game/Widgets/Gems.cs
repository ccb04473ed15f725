namespace Widgets;

/// <summary>The emerald, in each colour that a player can choose.</summary>
public static class Gems
{
    static readonly string[] Colors = ["green", "blue", "pink", "red", "yellow"];

    public static Picture[] All => Array.ConvertAll(Colors, color => Picture.Named($"cards/treasure/{color}-0"));

    public static Picture Chosen => All.ElementAtOrDefault(Settings.currGemColor) ?? All[0];

    /// <summary>A picture of it that follows the setting.</summary>
    public static Sprite Icon(float size) => new Sprite(Chosen, size, size).Named("Emerald").With(new EmeraldImageChanger(All));

    /// <summary>A counter whose picture follows the setting.</summary>
    public static Node Counter(out Label number, float width)
    {
        var counter = Panels.Counter(Chosen.Name, out number, width);
        counter.Children.Single(child => child.Name == "Icon").Add(new EmeraldImageChanger(All));
        return counter;
    }
}
