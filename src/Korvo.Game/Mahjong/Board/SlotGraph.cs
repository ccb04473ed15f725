namespace Mahjong;

/// <summary>
/// Which slots cover or flank which, so that the tiles that are free can be told quickly while slots are emptied one pair at a time.
/// </summary>
public sealed class SlotGraph
{
    const int Tries = 6;

    /// <summary>A search that has looked at this many positions gives up.</summary>
    public static int positionsPerTry { get; set; } = 4000;

    readonly int[][] above, left, right;
    readonly int[] layers;

    public SlotGraph(IReadOnlyList<SerialToken> slots)
    {
        if (slots.Count > Occupied.Capacity)
            throw new ArgumentException($"A board holds at most {Occupied.Capacity} tiles.", nameof(slots));

        above = new int[slots.Count][];
        left = new int[slots.Count][];
        right = new int[slots.Count][];
        layers = [.. slots.Select(slot => slot.layer)];
        for (int i = 0; i < slots.Count; i++)
        {
            var neighbours = Enumerable.Range(0, slots.Count).Where(j => j != i).ToLookup(j => slots[i].isNeighbor(slots[j]));
            above[i] = [.. neighbours[TokenNeighboring.On_Top]];
            left[i] = [.. neighbours[TokenNeighboring.At_Left]];
            right[i] = [.. neighbours[TokenNeighboring.At_Right]];
        }
    }

    public int Count => above.Length;

    public bool IsFree(int slot, Occupied occupied) =>
        !AnyOf(above[slot], occupied) && !(AnyOf(left[slot], occupied) && AnyOf(right[slot], occupied));

    static bool AnyOf(int[] slots, Occupied occupied)
    {
        foreach (int slot in slots)
        {
            if (occupied.Has(slot))
                return true;
        }

        return false;
    }

    /// <summary>
    /// Pairs of slots that can be taken one after the other until none is left, the pairs drawn at random, or null when the slots
    /// cannot be emptied in free pairs. The search backs out of dead ends and remembers the positions that led into one; when it
    /// gives up, the fixed order below is taken.
    /// </summary>
    public List<(int First, int Second)>? ClearingOrder()
    {
        if (Count % 2 != 0)
            return null;

        for (int attempt = 0; attempt < Tries; attempt++)
        {
            var search = new Search(this, highestFirst: attempt == Tries - 1);
            if (search.Run(Occupied.All(Count), Count))
                return search.order;
        }

        return TopFirstOrder();
    }

    /// <summary>
    /// The first two free slots, the highest layers first, taken again and again: the order in which the content check proves that
    /// every shipped layout can be emptied. Null when it is stuck.
    /// </summary>
    public List<(int First, int Second)>? TopFirstOrder()
    {
        int[] byLayer = [.. Enumerable.Range(0, Count).OrderByDescending(slot => layers[slot])];
        var occupied = Occupied.All(Count);
        List<(int, int)> order = [];
        while (order.Count * 2 < Count)
        {
            int[] pair = [.. byLayer.Where(slot => occupied.Has(slot) && IsFree(slot, occupied)).Take(2)];
            if (pair.Length < 2)
                return null;

            order.Add((pair[0], pair[1]));
            occupied = occupied.Without(pair[0]).Without(pair[1]);
        }

        return order;
    }

    sealed class Search(SlotGraph graph, bool highestFirst)
    {
        public readonly List<(int, int)> order = [];
        readonly HashSet<Occupied> deadEnds = [];
        int budget = positionsPerTry;

        public bool Run(Occupied occupied, int count)
        {
            if (count == 0)
                return true;
            if (budget-- <= 0 || deadEnds.Contains(occupied))
                return false;

            List<int> free = [.. Enumerable.Range(0, graph.Count).Where(slot => occupied.Has(slot) && graph.IsFree(slot, occupied))];
            Libs.Misc.RandomizeList(free);

            // The last try empties the highest layers first, as the content check does to prove that a layout can be emptied.
            if (highestFirst)
                free.Sort((a, b) => graph.layers[b].CompareTo(graph.layers[a]));
            for (int i = 0; i < free.Count && budget > 0; i++)
            {
                for (int j = i + 1; j < free.Count && budget > 0; j++)
                {
                    order.Add((free[i], free[j]));
                    if (Run(occupied.Without(free[i]).Without(free[j]), count - 2))
                        return true;
                    order.RemoveAt(order.Count - 1);
                }
            }

            if (budget > 0)
                deadEnds.Add(occupied);
            return false;
        }
    }
}

/// <summary>The slots that still hold a tile, as bits.</summary>
public readonly record struct Occupied(UInt128 Low, ulong High)
{
    public const int Capacity = 192;

    public static Occupied All(int count) => Enumerable.Range(0, count).Aggregate(new Occupied(), (all, slot) => all.With(slot));

    public bool Has(int slot) => slot < 128 ? ((Low >> slot) & 1) != 0 : ((High >> (slot - 128)) & 1) != 0;

    public Occupied With(int slot) => slot < 128 ? this with { Low = Low | (UInt128.One << slot) } : this with { High = High | (1UL << (slot - 128)) };

    public Occupied Without(int slot) =>
        slot < 128 ? this with { Low = Low & ~(UInt128.One << slot) } : this with { High = High & ~(1UL << (slot - 128)) };
}
