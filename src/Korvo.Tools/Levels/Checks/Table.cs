using Korvo.Engine;

namespace Korvo.Tools.Levels;

/// <summary>The measures of the main game's table that levels are laid out for, in world units.</summary>
public static class Table
{
    public const float HalfWidth = 6.5f, Bottom = -2.55f, Top = 4.25f;
    public const float MiddleY = (Top + Bottom) / 2, HalfHeight = (Top - Bottom) / 2;

    /// <summary>How far right of a sliding board's first card another is sure to be playable.</summary>
    public const float SlidingReach = 11;

    public static readonly Vector2 CardSize = new(1.35f, 1.95f), PieceSize = new(0.6f, 0.6f);

    public static bool Holds(TurnedBox box, bool isSliding)
    {
        var reach = box.Extent();
        return box.Center.Y - reach.Y >= Bottom && box.Center.Y + reach.Y <= Top
            && box.Center.X - reach.X >= -HalfWidth && (isSliding || box.Center.X + reach.X <= HalfWidth);
    }

    /// <summary>Half the width and height of the upright box around a turned one.</summary>
    public static Vector2 Extent(this TurnedBox box) => Vector2.Abs(box.HalfX) + Vector2.Abs(box.HalfY);

    /// <summary>The shortest push that would part two boxes; negative when they lie apart.</summary>
    public static float OverlapDepth(this TurnedBox a, TurnedBox b)
    {
        return Math.Min(Math.Min(Along(a.HalfX), Along(a.HalfY)), Math.Min(Along(b.HalfX), Along(b.HalfY)));

        float Along(Vector2 side) =>
            (Reach(a, side) + Reach(b, side) - Math.Abs(Vector2.Dot(a.Center - b.Center, side))) / side.Length();

        static float Reach(TurnedBox box, Vector2 side) => Math.Abs(Vector2.Dot(box.HalfX, side)) + Math.Abs(Vector2.Dot(box.HalfY, side));
    }
}
