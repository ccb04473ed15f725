using Highscores;
using Widgets;

namespace BonusGames;

/// <summary>The panel at the right edge of every bonus game.</summary>
public static class BonusPanel
{
    public const float Width = 2.9f;

    /// <summary>What the panel leaves of the view.</summary>
    public static Rect Board => Rect.Around(new(-Width / 2, -0.05f), new(View.Size.X - Width - 0.2f, View.Height - 0.3f));

    /// <param name="others">Up to six round buttons.</param>
    public static Node Build(Label title, GameTimer timer, Button undo, Button hint, GameTick tick, RecordsPanel records,
        params Button[] others) =>
        ViewAnchor.At(1, 0, new Node("Panel",
            new Sprite("bonus/panel", Width + 0.2f, View.Height).At(-0.1f, 0),
            new Control { Size = new(Width, View.Height) },
            title.At(0, 4.45f),
            timer.At(0, 3.6f),
            undo.At(0, 2.65f),
            hint.At(0, 1.75f),
            tick.At(0, 0.92f),
            records.Scaled(0.7f).At(0, -0.9f),
            new Grid(3, 0.88f, 1.15f).With(others).At(0, -3.6f)).At(-Width / 2, 0)).OnLayer(Layers.UI);

    public static Label Title() => Labels.Plain("", Styles.Number with { FontSize = 32 }, Width - 0.4f, 0.8f);

    public static Button Wide(string tag, string icon, Action clicked) =>
        Buttons.Text(tag, clicked, 2.5f, Tone.Secondary, icon, height: 0.8f);

    /// <summary>A round button with a word under it.</summary>
    public static Button Small(string tag, string icon, Action clicked, Tone tone = Tone.Secondary) =>
        Buttons.Round(icon, clicked, 0.74f, tone).With(Labels.Local(tag, Styles.Light with { FontSize = 18 }, 0, 0).At(0, -0.52f));
}
