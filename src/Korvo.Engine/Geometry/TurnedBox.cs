/*
 * Tests boxes at any angle by cross products with their half vectors. Two boxes are apart if a
 * line along a side of either separates them, so Overlaps tries both side directions of each.
 */
namespace Korvo.Engine;

/// <summary>A box at any angle: its centre and the two vectors from there to the middles of neighbouring sides.</summary>
public readonly record struct TurnedBox(Vector2 Center, Vector2 HalfX, Vector2 HalfY)
{
    // Boxes laid edge to edge must not overlap through rounding.
    const float Touch = 1e-4f;

    /// <summary>
    /// The matrix rows are the images of the unit axes; the translation moves only the centre.
    /// </summary>
    public static TurnedBox Of(Rect rect, in Matrix3x2 transform) => new(
        Vector2.Transform(rect.Center, transform),
        new Vector2(transform.M11, transform.M12) * (rect.Size.X / 2),
        new Vector2(transform.M21, transform.M22) * (rect.Size.Y / 2));

    public static TurnedBox Of(Vector2 center, Vector2 size, float degrees) =>
        Of(Rect.Around(default, size), Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)) * Matrix3x2.CreateTranslation(center));

    public Rect Bounds => Rect.Around(Center, 2 * (Vector2.Abs(HalfX) + Vector2.Abs(HalfY)));

    public bool Contains(Vector2 point)
    {
        // With offset = a * HalfX + b * HalfY, the cross products are b and a times this area, so
        // both stay within it inside the box. A flat box contains nothing.
        float area = MathF.Abs(Cross(HalfX, HalfY));
        var offset = point - Center;
        return area > 0 && MathF.Abs(Cross(offset, HalfX)) <= area && MathF.Abs(Cross(offset, HalfY)) <= area;
    }

    public bool Overlaps(in TurnedBox other) =>
        !IsApartAcross(HalfX, other) && !IsApartAcross(HalfY, other)
            && !IsApartAcross(other.HalfX, other) && !IsApartAcross(other.HalfY, other);

    /// <summary>
    /// Every term is scaled by the side's length, so Touch is too, which makes it a plain distance.
    /// </summary>
    bool IsApartAcross(Vector2 side, in TurnedBox other) =>
        MathF.Abs(Cross(other.Center - Center, side)) >= ReachAcross(side) + other.ReachAcross(side) - Touch * side.Length();

    float ReachAcross(Vector2 side) => MathF.Abs(Cross(HalfX, side)) + MathF.Abs(Cross(HalfY, side));

    static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
