/*
 * Shows a caption beside a number that it reads through a delegate each tick, and rewrites the
 * text only when the number has changed.
 */
using Widgets;

namespace Mahjong;

/// <summary>A named counter over the board.</summary>
public sealed class MahjongLabel : Component
{
    readonly Label label = Labels.Plain("", Styles.Number with { FontSize = 34 }, 0.8f, 0.5f);
    readonly Func<int> value;
    /// <summary>
    /// The counts shown are never negative, so the first tick finds a change and writes even a
    /// zero.
    /// </summary>
    int lastValue = -1;

    public MahjongLabel(string tag, Func<int> value)
    {
        this.value = value;
        this.Named(tag).With(
            Panels.Plate(3.2f, 0.62f).At(0, 0),
            Labels.Local(tag, Styles.Light with { FontSize = 26 }, 1.9f, 0.45f, TextAlign.Left).At(-0.35f, 0.01f),
            label.At(1, 0.01f));
    }

    protected override void Started() => Tick();

    protected override void Tick()
    {
        if (value() != lastValue)
            label.Text = $"{lastValue = value()}";
    }
}
