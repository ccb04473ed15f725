namespace Game;

/// <summary>Runs the label on its node through a gradient, over and over.</summary>
public sealed class TextColorChange(Gradient gradient, float changeTime = 1) : Component
{
    float t;

    public bool smooth { get; init; }

    /// <summary>The label keeps its own opacity.</summary>
    public bool ignoreAlpha { get; init; }

    Label text => field ??= Node.Require<Label>();

    protected override void Tick()
    {
        t = (t + Frame.Delta / changeTime) % 1;
        var color = gradient.At(smooth ? Libs.Math.BezierFloatLerp(0, 1, t) : t);
        text.Color = ignoreAlpha ? color.WithAlpha(text.Alpha) : color;
    }
}
