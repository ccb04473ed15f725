using System.Globalization;
using KorvoSolitaire.Levels;
using Widgets;

namespace Game;

/// <summary>The part of the summary that reckons up a level's gold, and pays it. Each kind of level has its own.</summary>
public abstract class SummaryDetails : Component
{
    protected const float SheetWidth = 7.5f, SheetHeight = 2.65f;

    protected SummaryDetails() => this.Inactive();

    public virtual void SetData(Level level, bool isBoardCleared) => Node.Active = true;

    protected static void Write(Label label, int number) => label.Text = number.ToString(CultureInfo.InvariantCulture);

    /// <summary>A line of the reckoning: an icon, what is counted, and its figure at the right.</summary>
    protected static Node Line(string icon, string tag, float width, out Label figure, bool isSum = false) => new("Line",
        isSum ? new Block { Size = new(width, 0.025f), Color = Palette.DarkGold.WithAlpha(0.6f) }.At(0, 0.36f) : null,
        (isSum ? Panels.Icon(icon, 0.56f) : Panels.Medallion(icon, 0.54f)).At(0.27f - width / 2, 0),
        Labels.Local(tag, isSum ? Styles.Strong : Styles.Body, width - 1.9f, 0.5f, TextAlign.Left).At(-0.25f, 0),
        Labels.Plain("", Styles.Heading with { FontSize = isSum ? 44 : 34 }, 1.2f, 0.6f, TextAlign.Right)
            .At(width / 2 - 0.6f, 0).As(out figure));
}
