namespace GameFramework;

/// <summary>
/// What the check of a stored file mended. Each mend puts a plain default where the file holds nothing usable, and the whole list
/// goes to the log in one warning. Some mends cost what the player made, which the file's copy may still hold whole.
/// </summary>
public sealed class Repairs(string file)
{
    readonly List<string> done = [];

    readonly List<string> lost = [];

    public IReadOnlyList<string> Done => done;

    /// <summary>The mends that left out something the player made: a game in progress, a player, a level's result, a best time.</summary>
    public IReadOnlyList<string> Lost => lost;

    /// <summary>A mend that keeps all that the player made.</summary>
    public void Note(string what) => done.Add(what);

    /// <summary>A mend that leaves out something the player made.</summary>
    public void Lose(string what)
    {
        done.Add(what);
        lost.Add(what);
    }

    /// <summary>The record, or a fresh one where it is missing.</summary>
    /// <param name="isMade">The record holds what the player made, which is lost with it.</param>
    public T Need<T>(T? record, string what, Func<T> fresh, bool isMade = false) where T : class
    {
        if (record is not null)
            return record;

        Mend($"{what} was missing", isMade);
        return fresh();
    }

    /// <summary>
    /// The list without its empty entries and those that fail the first test, nor the repeats that fail the second, which cost
    /// nothing; empty where it is missing.
    /// </summary>
    /// <param name="isMade">The entries are what the player made, so that those dropped as unsound are lost.</param>
    public List<T> List<T>(List<T>? list, string what, Predicate<T>? isSound = null, Predicate<T>? isFirst = null, bool isMade = false)
        where T : class
    {
        if (list is null)
        {
            Mend($"{what} was missing", isMade);
            return [];
        }

        Drop(list, what, item => item is not null && isSound?.Invoke(item) != false, isFirst, isMade);
        return list;
    }

    /// <summary>The same for a list of values, which has no empty entries.</summary>
    public List<T> Values<T>(List<T>? list, string what, Predicate<T>? isSound = null, Predicate<T>? isFirst = null, bool isMade = false)
        where T : struct
    {
        if (list is null)
        {
            Mend($"{what} was missing", isMade);
            return [];
        }

        Drop(list, what, item => isSound?.Invoke(item) != false, isFirst, isMade);
        return list;
    }

    void Drop<T>(List<T> list, string what, Predicate<T> isSound, Predicate<T>? isFirst, bool isMade)
    {
        int unsound = 0, repeated = 0;
        list.RemoveAll(item =>
        {
            if (!isSound(item))
                return ++unsound > 0;
            return isFirst?.Invoke(item) == false && ++repeated > 0;
        });
        if (unsound > 0)
            Mend($"{unsound} of {what} dropped", isMade);
        if (repeated > 0)
            Note($"{repeated} of {what} dropped as repeats");
    }

    void Mend(string what, bool isLoss)
    {
        if (isLoss)
            Lose(what);
        else
            Note(what);
    }

    /// <summary>An array of the fresh one's length, keeping what the stored one has at each place.</summary>
    public T[] Array<T>(T[]? array, string what, Func<T[]> fresh)
    {
        if (array is not null && array.Length == fresh().Length)
            return array;

        var mended = fresh();
        if (array is null)
            Note($"{what} was missing");
        else
        {
            Note($"{what} had {array.Length} entries instead of {mended.Length}");
            System.Array.Copy(array, mended, Math.Min(array.Length, mended.Length));
        }

        return mended;
    }

    /// <param name="isMade">The number is what the player made, which the fallback loses.</param>
    public int Within(int value, int min, int max, string what, int fallback, bool isMade = false)
    {
        if (value >= min && value <= max)
            return value;

        Mend($"{what} was {value}", isMade);
        return fallback;
    }

    public float Within(float value, float min, float max, string what, float fallback)
    {
        if (value >= min && value <= max)
            return value;

        Note($"{what} was {value}");
        return fallback;
    }

    public TEnum Known<TEnum>(TEnum value, string what, TEnum fallback) where TEnum : struct, Enum
    {
        if (Enum.IsDefined(value))
            return value;

        Note($"{what} was {value}");
        return fallback;
    }

    public void Tell()
    {
        if (done.Count > 0)
            Log.Warning($"Repaired {file}: {string.Join("; ", done)}");
    }
}
