namespace Korvo.Engine;

/// <summary>A value that varies between two bounds. It draws on no game randomness, so decoration never changes a deal.</summary>
public readonly record struct Spread(float Min, float Max)
{
    static readonly Random Chance = new(1);

    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) bounds) => new(bounds.Min, bounds.Max);

    public static float Within(float reach) => new Spread(-reach, reach).Next();

    public float Next() => float.Lerp(Min, Max, Chance.NextSingle());
}
