namespace Libs;

/// <summary>Angles in degrees, and the cubic Bezier easing of nearly every animation.</summary>
public static class Math
{
    // Shakes and swings are tuned to this rough half turn.
    const float HalfTurn = 3.15f;

    public static float Sin(float angle) => MathF.Sin(angle * HalfTurn / 180);

    public static float Cos(float angle) => MathF.Cos(angle * HalfTurn / 180);

    public static float Potega2(float v) => v * v;

    public static float Potega3(float v) => v * v * v;

    /// <summary>The curve from start to end through the middle points m1 and m2.</summary>
    public static float BezierValue(float start, float end, float m1, float m2, float p) =>
        Potega3(1 - p) * start + 3 * Potega2(1 - p) * p * m1 + 3 * (1 - p) * Potega2(p) * m2 + Potega3(p) * end;

    /// <summary>The standard easing: slow at both ends.</summary>
    public static float BezierFloatLerp(float start, float end, float p) => BezierValue(start, end, start, end, p);

    /// <summary>The standard easing of x and y; the depth stays that of the start.</summary>
    public static Vector3 BezierLerp(Vector3 startPos, Vector3 endPos, float p) =>
        BezierLerp(startPos.XY(), endPos.XY(), p).WithZ(startPos.Z);

    public static Vector2 BezierLerp(Vector2 startPos, Vector2 endPos, float p) => Bezier2(startPos, endPos, startPos, endPos, p);

    public static Quaternion BezierRotation(float start, float end, float m1, float m2, float p) =>
        Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(BezierValue(start, end, m1, m2, p)));

    public static Vector3 Bezier(Vector3 startPos, Vector3 endPos, Vector3 m1, Vector3 m2, float p) =>
        new(Bezier2(startPos.XY(), endPos.XY(), m1.XY(), m2.XY(), p), BezierValue(startPos.Z, endPos.Z, m1.Z, m2.Z, p));

    public static Vector2 Bezier2(Vector2 startPos, Vector2 endPos, Vector2 m1, Vector2 m2, float p) =>
        new(BezierValue(startPos.X, endPos.X, m1.X, m2.X, p), BezierValue(startPos.Y, endPos.Y, m1.Y, m2.Y, p));
}
