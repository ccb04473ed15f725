namespace Korvo.Engine;

/// <summary>Colours at rising points from 0 to 1, blended in between.</summary>
public sealed class Gradient(params (float At, Color Color)[] stops)
{
    /// <summary>White that fades away.</summary>
    public static Gradient FadeOut { get; } = Even(Color.White, Color.White.WithAlpha(0));

    /// <summary>White that appears quickly, stays and fades away.</summary>
    public static Gradient FadeInOut { get; } =
        new((0, Color.White.WithAlpha(0)), (0.15f, Color.White), (0.6f, Color.White), (1, Color.White.WithAlpha(0)));

    public static Gradient Even(params Color[] colors) =>
        new([.. colors.Select((color, i) => (i / MathF.Max(1, colors.Length - 1), color))]);

    public Color At(float p)
    {
        if (p <= stops[0].At)
            return stops[0].Color;

        for (int i = 1; i < stops.Length; i++)
        {
            if (p < stops[i].At)
                return Color.Lerp(stops[i - 1].Color, stops[i].Color, (p - stops[i - 1].At) / (stops[i].At - stops[i - 1].At));
        }

        return stops[^1].Color;
    }
}
