namespace Korvo.Engine;

/// <summary>The one uniform random generator of a run.</summary>
public static class Dice
{
    public static Random Source { get; set; } = new();

    /// <summary>A whole number from 0 up to, but not including, <paramref name="count"/>.</summary>
    public static int Below(int count) => Between(0, count);

    /// <summary>A whole number that is never <paramref name="max"/>, unless the range is empty.</summary>
    public static int Between(int min, int max) => max <= min ? min : Source.Next(min, max);

    public static float Between(float from, float to) => from + (to - from) * Source.NextSingle();

    public static T Pick<T>(IReadOnlyList<T> items) => items[Below(items.Count)];
}
