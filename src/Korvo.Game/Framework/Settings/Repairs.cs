namespace GameFramework;

/// <summary>
/// What the check of a stored file mended. Each mend puts a plain default where the file holds nothing usable, and the whole list
/// goes to the log in one warning.
/// </summary>
public sealed class Repairs(string file)
{
    readonly List<string> done = [];

    public IReadOnlyList<string> Done => done;

    public void Note(string what) => done.Add(what);

    /// <summary>The record, or a fresh one where it is missing.</summary>
    public T Need<T>(T? record, string what, Func<T> fresh) where T : class
    {
        if (record is not null)
            return record;

        Note($"{what} was missing");
        return fresh();
    }

    /// <summary>The list without its empty entries and those that fail the test; empty where it is missing.</summary>
    public List<T> List<T>(List<T>? list, string what, Predicate<T>? isSound = null) where T : class
    {
        if (list is null)
        {
            Note($"{what} was missing");
            return [];
        }

        int dropped = list.RemoveAll(item => item is null || isSound?.Invoke(item) == false);
        if (dropped > 0)
            Note($"{dropped} of {what} dropped");
        return list;
    }

    /// <summary>The same for a list of values, which has no empty entries.</summary>
    public List<T> Values<T>(List<T>? list, string what, Predicate<T>? isSound = null) where T : struct
    {
        if (list is null)
        {
            Note($"{what} was missing");
            return [];
        }

        int dropped = isSound is null ? 0 : list.RemoveAll(item => !isSound(item));
        if (dropped > 0)
            Note($"{dropped} of {what} dropped");
        return list;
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

    public int Within(int value, int min, int max, string what, int fallback)
    {
        if (value >= min && value <= max)
            return value;

        Note($"{what} was {value}");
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
