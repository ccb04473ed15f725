/*
 * Supplies repeatable randomness to the level maker: Seeded hashes the name itself because
 * string.GetHashCode differs between processes, and the extensions draw from the generator.
 */
namespace Korvo.Tools.Levels;

public static class Chance
{
    /// <summary>A generator that gives the same numbers for the same name on every run.</summary>
    public static Random Seeded(string name) => new(name.Aggregate(17, (hash, letter) => unchecked(hash * 31 + letter)));

    public static float Between(this Random random, float from, float to) => float.Lerp(from, to, random.NextSingle());

    public static bool Odds(this Random random, float chance) => random.NextSingle() < chance;

    /// <summary>
    /// The list must not be empty, or the index throws.
    /// </summary>
    public static T Pick<T>(this Random random, params IReadOnlyList<T> items) => items[random.Next(items.Count)];

    public static T[] Shuffled<T>(this Random random, IEnumerable<T> items)
    {
        T[] shuffled = [.. items];
        random.Shuffle(shuffled);
        return shuffled;
    }
}
