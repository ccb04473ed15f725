namespace Korvo.Engine;

/// <summary>Hands values from one thread to one other, in order, with neither a lock nor an allocation.</summary>
/// <remarks>Only one thread puts and only one takes; each index is written by one side alone and read by the other.</remarks>
sealed class Relay<T>
    where T : struct
{
    readonly T[] items;
    int taken, put;

    /// <param name="capacity">A power of two.</param>
    public Relay(int capacity)
    {
        if (!BitOperations.IsPow2(capacity))
            throw new ArgumentOutOfRangeException(nameof(capacity), "The capacity must be a power of two.");
        items = new T[capacity];
    }

    public int Capacity => items.Length;

    /// <summary>Asked by the side that puts, for which it can only become less full meanwhile.</summary>
    public bool IsFull => put - Volatile.Read(ref taken) == items.Length;

    /// <returns>False when it is full, and nothing was put.</returns>
    public bool TryPut(in T item)
    {
        int at = put;
        if (at - Volatile.Read(ref taken) == items.Length)
            return false;

        items[at & (items.Length - 1)] = item;
        Volatile.Write(ref put, at + 1);
        return true;
    }

    public bool TryTake(out T item)
    {
        int at = taken;
        if (at == Volatile.Read(ref put))
        {
            item = default;
            return false;
        }

        ref var slot = ref items[at & (items.Length - 1)];
        (item, slot) = (slot, default);
        Volatile.Write(ref taken, at + 1);
        return true;
    }
}
