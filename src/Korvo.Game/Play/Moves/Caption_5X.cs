/*
 * Plays the sign as one routine: Show switches the node on and runs Play, which moves both halves
 * through Join and switches the node off at the end.
 */
using Game;
using Widgets;

namespace KorvoSolitaire;

/// <summary>The sign of the highest multiplier, whose two halves come together from above, rest and part again.</summary>
public sealed class Caption_5X : Component
{
    readonly Label five = Half("5", 250, -0.72f), times = Half("×", 230, 0.72f);

    public Caption_5X() => this.With(five, times).Inactive();

    public void Show()
    {
        // A routine left from an earlier Show would switch the node off in the middle of the new
        // one.
        StopRoutines();
        Node.Active = true;
        Run(Play());
    }

    static Label Half(string text, float size, float x)
    {
        var label = Labels.Plain(text, Styles.Caption with { FontSize = size });
        label.Offset = new(x, 0);
        return label.With(new TextColorChange(Gradient.Even(Color.White, Palette.Dusk, Color.White)) { smooth = true, ignoreAlpha = true });
    }

    IEnumerable<Wait> Play()
    {
        Join(0);
        yield return Wait.Seconds(0.5f);
        yield return Motion.Animate(1, Join);
        yield return Wait.Seconds(1.5f);
        yield return Motion.Animate(1, p => Join(1 - p));
        yield return Wait.Seconds(0.1f);
        Node.Active = false;
    }

    /// <summary>
    /// At p = 0 the halves are invisible, 3 up and 3 out to either side. At p = 1 they are opaque
    /// and both nodes lie at the origin, where only the label offsets of 0.72 keep the figures side
    /// by side.
    /// </summary>
    void Join(float p)
    {
        float apart = Libs.Math.BezierFloatLerp(3, 0, p);
        (five.Node.XY, times.Node.XY) = (new(-apart, apart), new(apart, apart));
        five.Alpha = times.Alpha = Libs.Math.BezierFloatLerp(0, 1, p);
    }
}
