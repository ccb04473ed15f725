namespace Korvo.Engine;

public enum TextAlign { Left, Center, Right }

public enum TextAnchor { Top, Middle, Bottom }

/// <summary>How letters look. Lengths are fractions of the font size, which is in design pixels.</summary>
public sealed record TextStyle
{
    public float FontSize { get; init; } = 28;

    public FontWeight Weight { get; init; } = FontWeight.SemiBold;

    public Color Color { get; init; } = Color.White;

    /// <summary>The colour at the baseline, when the letters shade from <see cref="Color"/> at their top.</summary>
    public Color? BottomColor { get; init; }

    public float Outline { get; init; }

    public Color OutlineColor { get; init; } = Color.Black;

    /// <summary>How far below the letters their shadow falls.</summary>
    public float Shadow { get; init; }

    public Color ShadowColor { get; init; } = Color.Black.WithAlpha(0.45f);

    public float LineHeight { get; init; } = 1.3f;

    public float LetterSpacing { get; init; }
}
