namespace Widgets;

/// <summary>One letter of a <see cref="Caption"/>. It removes itself when it has flown out.</summary>
public sealed class CaptionLetter : Component
{
    const float FontSizePerUnit = 116;

    readonly Caption caption;
    readonly AnimType animType;
    readonly Label letter;
    float phase = new Spread(0, 1).Next();

    public CaptionLetter(Caption caption, AnimType animType, char character)
    {
        (this.caption, this.animType) = (caption, animType);
        letter = Labels.Plain($"{character}", Styles.Caption with { FontSize = FontSizePerUnit * caption.letterDistance });
        letter.IsLiteral = true;
        this.OnLayer(Layers.TopUI).With(letter);
    }

    /// <summary>1 slides through, 2 tumbles together, 3 and 4 fade and bob round the view's middle, 5 sweeps across in a wave.</summary>
    public enum AnimType { Anim_1, Anim_2, Anim_3, Anim_4, Anim_5 }

    /// <summary>How many letters of every caption are on screen.</summary>
    public static int flyingCount { get; private set; }

    public void StartEffect(float delay) => Run(Fly(delay));

    protected override void Created() => flyingCount++;

    protected override void Destroyed() => flyingCount--;

    protected override void Tick()
    {
        switch (animType)
        {
            case AnimType.Anim_1: Node.X -= 0.15f * Frame.Delta; break;
            case AnimType.Anim_3: Node.Y = 0.25f * Bob(rate: 0.5f); break;
            case AnimType.Anim_4: Node.Y = 0.15f * Bob(rate: 0.1f); break;
            case AnimType.Anim_5: letter.Node.Y = 0.25f * Bob(rate: 0.5f); break;
        }
    }

    float Bob(float rate) => Libs.Math.Cos(360 * (phase = (phase + rate * Frame.Delta) % 1));

    IEnumerable<Wait> Fly(float delay)
    {
        letter.Alpha = 0;
        yield return Wait.Seconds(delay);
        yield return Motion.Animate(caption.flyInSpeed, Flight(side: 1));
        yield return Wait.Seconds(caption.awaitTime);
        var flight = Flight(side: -1);
        yield return Motion.Animate(caption.flyOutSpeed, p => flight(1 - p));
        Node.Destroy();
    }

    // The way in from the right or the left, which played backwards is the way out.
    Action<float> Flight(float side)
    {
        Vector2 place = Node.XY, anywhere = new(Spread.Within(5), Spread.Within(5));
        float turn = Spread.Within(360);
        return animType switch
        {
            AnimType.Anim_1 => p => Pose(Libs.Math.BezierLerp(place + new Vector2(5 * side, 0), place, p), 2 * p),
            AnimType.Anim_2 => p => Pose(Libs.Math.BezierLerp(anywhere, place, p), 2 * p, Libs.Math.BezierFloatLerp(turn, 0, p)),
            AnimType.Anim_5 => p => Pose(
                Libs.Math.Bezier2(place + new Vector2(21 * side, 0), place, side * new Vector2(14, 3), side * new Vector2(7, -3), p),
                side > 0 ? 4 * p : p),
            _ => p => letter.Alpha = p,
        };
    }

    void Pose(Vector2 position, float alpha, float rotation = 0) =>
        (Node.XY, Node.Rotation, letter.Alpha) = (position, rotation, MathF.Min(1, alpha));
}
