namespace Profiles;

/// <summary>The rule of every record list: found by key, made on demand, kept in the order of making.</summary>
static class Records
{
    public static T? Lookup<T>(this List<T> records, int key, Func<T, int> keyOf) where T : class
    {
        foreach (var record in records)
        {
            if (keyOf(record) == key)
                return record;
        }

        return null;
    }

    public static T Append<T>(this List<T> records, T record)
    {
        records.Add(record);
        return record;
    }

    /// <summary>The records by slot; a slot without one stays empty, and a record without a slot is left out.</summary>
    public static T?[] ToSlots<T>(this List<T> records, int slots, Func<T, int> slotOf) where T : class
    {
        var array = new T?[slots];
        foreach (var record in records.Where(record => (uint)slotOf(record) < slots))
            array[slotOf(record)] = record;
        return array;
    }
}
