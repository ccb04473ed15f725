/*
 * Lays out three labels once, with the rank fixed at construction; name and time stay blank until
 * SetRecord fills them, and a later call overwrites them in place.
 */
using Widgets;

namespace Highscores;

/// <summary>One row of the best times: rank, name and time.</summary>
public sealed class ScoreUIRecord : Component
{
    public const float Height = 0.42f;

    public readonly Label label_Name;
    public readonly Label label_Time;

    public ScoreUIRecord(int rank)
    {
        var style = Styles.Light with { FontSize = 24, Color = rank == 1 ? Palette.Gold : Palette.Parchment };
        this.With(
            Labels.Plain($"{rank}.", style).At(-1.42f, 0),
            Labels.Plain("", style, 2, Height, TextAlign.Left).At(-0.22f, 0).As(out label_Name),
            Labels.Plain("", style, 0.8f, Height, TextAlign.Right).At(1.18f, 0).As(out label_Time));
        (label_Name.IsLiteral, label_Name.Wraps) = (true, false);
    }

    public Record? record { get; private set; }

    /// <summary>
    /// Sets the record and both texts together, so the row shows the record it holds; before the
    /// first call the record is null.
    /// </summary>
    public void SetRecord(Record shown) => (record, label_Name.Text, label_Time.Text) = (shown, shown.name, shown.timeString);
}
