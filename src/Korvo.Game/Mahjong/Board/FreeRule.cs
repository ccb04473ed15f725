namespace Mahjong;

public enum TokenNeighboring { At_Left, At_Right, On_Top, None }

/// <summary>A tile is free when nothing lies on it and its left or its right side is open.</summary>
public static class FreeRule
{
    const int testDistX = 90, testDistY = 118;
    const int coverDistX = 49, coverDistY = 64;

    /// <summary>Where the other slot lies, seen from this one.</summary>
    public static TokenNeighboring isNeighbor(this SerialToken slot, SerialToken other) =>
        (other.layer - slot.layer, other.baseX - slot.baseX, Math.Abs(other.baseY - slot.baseY)) switch
        {
            (1, >= -coverDistX and <= coverDistX, <= coverDistY) => TokenNeighboring.On_Top,
            (0, > -testDistX and < 0, < testDistY) => TokenNeighboring.At_Left,
            (0, > 0 and < testDistX, < testDistY) => TokenNeighboring.At_Right,
            _ => TokenNeighboring.None,
        };

    public static bool isFreeAmong(this SerialToken slot, List<SerialToken> occupied)
    {
        bool left = false, right = false;
        foreach (var other in occupied)
        {
            var relation = slot.isNeighbor(other);
            left |= relation == TokenNeighboring.At_Left;
            right |= relation == TokenNeighboring.At_Right;
            if (relation == TokenNeighboring.On_Top || (left && right))
                return false;
        }

        return true;
    }
}
