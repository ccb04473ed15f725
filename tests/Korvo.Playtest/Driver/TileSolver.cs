using Mahjong;

namespace Korvo.Playtest;

/// <summary>
/// Clears a mahjong board on paper: it takes the most promising pair of equal free tiles, backs out of every dead end and remembers
/// the positions that led into one, until the board is empty or it has looked at too many positions.
/// </summary>
public sealed class TileSolver
{
    const int Tries = 100, PositionsPerTry = 2000;

    readonly int[] ids;
    readonly List<int>[] above, left, right, holds;

    /// <summary>The tiles that lie on each, directly or higher up: all of them leave before it can.</summary>
    readonly Occupied[] overhead;

    /// <summary>The tiles that wait for each: those under it, and those further along its row on either side.</summary>
    readonly Occupied[] under, leftward, rightward;

    /// <summary>The slots of each id.</summary>
    readonly Dictionary<int, Occupied> ofId;
    readonly HashSet<Occupied> deadEnds = [];
    readonly Random random = new(1);
    int budget;
    float noise;

    public TileSolver(IReadOnlyList<SerialToken> slots, IEnumerable<int> tileIds)
    {
        ids = [.. tileIds];
        (above, left, right, holds) = (Lists(), Lists(), Lists(), Lists());
        for (int i = 0; i < slots.Count; i++)
        {
            for (int j = 0; j < slots.Count; j++)
            {
                var lists = slots[i].isNeighbor(slots[j]) switch
                {
                    TokenNeighboring.On_Top => above,
                    TokenNeighboring.At_Left => left,
                    TokenNeighboring.At_Right => right,
                    _ => null,
                };
                lists?[i].Add(j);
                if (lists is not null)
                    holds[j].Add(i);
            }
        }

        overhead = new Occupied[slots.Count];
        foreach (int slot in Enumerable.Range(0, slots.Count).OrderByDescending(slot => slots[slot].layer))
            overhead[slot] = above[slot].Aggregate(new Occupied(), (all, on) => Or(Or(all, overhead[on]), new Occupied().With(on)));
        under = Closures(slot => holds[slot].Where(other => above[other].Contains(slot)));
        leftward = Closures(slot => holds[slot].Where(other => right[other].Contains(slot)));
        rightward = Closures(slot => holds[slot].Where(other => left[other].Contains(slot)));
        ofId = ids.Index().GroupBy(entry => entry.Item)
            .ToDictionary(same => same.Key, same => same.Aggregate(new Occupied(), (all, entry) => all.With(entry.Index)));

        List<int>[] Lists() => [.. slots.Select(_ => new List<int>())];
    }

    Occupied[] Closures(Func<int, IEnumerable<int>> next) => [.. Enumerable.Range(0, ids.Length).Select(start =>
    {
        var reached = new Occupied();
        Stack<int> open = new([start]);
        while (open.TryPop(out int slot))
        {
            foreach (int other in next(slot).Where(other => !reached.Has(other)))
            {
                reached = reached.With(other);
                open.Push(other);
            }
        }

        return reached;
    })];

    /// <summary>How many positions the last search looked at.</summary>
    public int Positions { get; private set; }

    /// <summary>The board's tiles by the slots' indexes.</summary>
    public static TileSolver Of(IReadOnlyList<Token> tiles) => new([.. tiles.Select(tile => tile.slot)], tiles.Select(tile => tile.tokenId));

    /// <summary>
    /// The pairs to take, by the slots' indexes, or null when none clears the board or the search gave up. Each new try weighs the
    /// pairs a little differently, since a search that goes astray early seldom finds its way back in time.
    /// </summary>
    public List<(int First, int Second)>? Solve()
    {
        var all = Enumerable.Range(0, ids.Length).Aggregate(new Occupied(), (board, slot) => board.With(slot));
        Positions = 0;
        for (int attempt = 0; attempt < Tries; attempt++)
        {
            (budget, noise) = (PositionsPerTry, attempt * 0.5f);
            deadEnds.Clear();
            List<(int, int)> line = [];
            if (Search(all, ids.Length, line))
                return line;
        }

        return null;
    }

    bool Search(Occupied board, int count, List<(int, int)> line)
    {
        if (count == 0)
            return true;
        if (budget-- <= 0 || deadEnds.Contains(board) || IsStuck(board))
            return false;

        Positions++;
        foreach (var (first, second) in Candidates(board))
        {
            line.Add((first, second));
            if (Search(board.Without(first).Without(second), count - 2, line))
                return true;
            line.RemoveAt(line.Count - 1);
        }

        if (budget > 0)
            deadEnds.Add(board);
        return false;
    }

    /// <summary>
    /// Pairs that free the most tiles first. A pair whose id has no blocked tile left can do no harm, so it alone is tried.
    /// </summary>
    List<(int, int)> Candidates(Occupied board)
    {
        List<int> free = [];
        HashSet<int> blockedIds = [];
        for (int slot = 0; slot < ids.Length; slot++)
        {
            if (board.Has(slot) && IsFree(slot, board))
                free.Add(slot);
            else if (board.Has(slot))
                blockedIds.Add(ids[slot]);
        }

        List<(int, int)> pairs = [];
        for (int i = 0; i < free.Count; i++)
        {
            for (int j = i + 1; j < free.Count; j++)
            {
                if (ids[free[i]] != ids[free[j]])
                    continue;
                if (!blockedIds.Contains(ids[free[i]]))
                    return [(free[i], free[j])];
                pairs.Add((free[i], free[j]));
            }
        }

        return [.. pairs.OrderByDescending(pair => Promise(pair, board) + noise * random.NextSingle())];
    }

    /// <summary>The tiles that the pair frees at once, and a little for all those that wait for it.</summary>
    float Promise((int First, int Second) pair, Occupied board)
    {
        var after = board.Without(pair.First).Without(pair.Second);
        var counted = new Occupied();
        int freed = 0;
        foreach (int slot in holds[pair.First].Concat(holds[pair.Second]))
        {
            if (after.Has(slot) && !counted.Has(slot) && !IsFree(slot, board) && IsFree(slot, after))
                freed++;
            counted = counted.With(slot);
        }

        return freed + (Waiting(pair.First, board) + Waiting(pair.Second, board)) * 0.2f;
    }

    int Waiting(int slot, Occupied board) =>
        Count(And(under[slot], board)) + Math.Max(Count(And(leftward[slot], board)), Count(And(rightward[slot], board)));

    static int Count(Occupied a) => (int)UInt128.PopCount(a.Low) + BitOperations.PopCount(a.High);

    /// <summary>A tile whose every equal partner lies above it can never be taken.</summary>
    bool IsStuck(Occupied board)
    {
        for (int slot = 0; slot < ids.Length; slot++)
        {
            if (board.Has(slot) && IsEmpty(And(And(board, ofId[ids[slot]]), Not(Or(overhead[slot], new Occupied().With(slot))))))
                return true;
        }

        return false;
    }

    static Occupied Or(Occupied a, Occupied b) => new(a.Low | b.Low, a.High | b.High);

    static Occupied And(Occupied a, Occupied b) => new(a.Low & b.Low, a.High & b.High);

    static Occupied Not(Occupied a) => new(~a.Low, ~a.High);

    static bool IsEmpty(Occupied a) => a.Low == 0 && a.High == 0;

    bool IsFree(int slot, Occupied board) => !Any(above[slot], board) && !(Any(left[slot], board) && Any(right[slot], board));

    static bool Any(List<int> slots, Occupied board)
    {
        foreach (int slot in slots)
        {
            if (board.Has(slot))
                return true;
        }

        return false;
    }
}
