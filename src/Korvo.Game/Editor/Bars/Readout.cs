using Widgets;

namespace KorvoSolitaire.LevelEditor;

/// <summary>A label that follows a number.</summary>
public sealed class Readout : Component
{
    public readonly Label label;

    readonly Func<int> read;
    readonly Func<int, string> spell;
    int? last;

    public Readout(Func<int> read, float width, Func<int, string>? spell = null, TextStyle? style = null)
    {
        (this.read, this.spell) = (read, spell ?? (number => $"{number}"));
        label = Labels.Plain("", style ?? Styles.Number with { FontSize = 28 }, width, 0.36f);
        label.Wraps = false;
        this.With(label);
    }

    /// <summary>A number on a plate, with the text of a tag before it.</summary>
    public static Node Captioned(string tag, Func<int> read) => new(tag,
        Panels.Plate(1.9f, 0.54f),
        Labels.Local(tag, Styles.Light with { FontSize = 21 }, 1.05f, 0.3f, TextAlign.Left).At(-0.24f, 0.01f),
        new Readout(read, 0.55f).At(0.55f, 0.01f));

    protected override void LateTick()
    {
        int value = read();
        if (value != last)
            label.Text = spell(value);
        last = value;
    }
}
