namespace Creatures;

/// <summary>The creatures' own chance, kept apart from the dice so that the sky never changes a deal.</summary>
static class Whim
{
    public static float Between(float min, float max) => new Spread(min, max).Next();

    /// <summary>A whole number below <paramref name="max"/>.</summary>
    public static float Whole(int min, int max) => MathF.Floor(Between(min, max));

    public static float Sign() => Between(-1, 1) < 0 ? -1 : 1;
}
