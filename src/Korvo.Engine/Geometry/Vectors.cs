/*
 * Converts between 2D and 3D points, and between directions and angles in degrees, anticlockwise
 * from right with y up.
 */
namespace Korvo.Engine;

public static class Vectors
{
    public static Vector2 XY(this Vector3 point) => new(point.X, point.Y);

    public static Vector3 WithZ(this Vector2 point, float z) => new(point, z);

    public static Vector3 WithZ(this Vector3 point, float z) => point with { Z = z };

    /// <summary>The unit vector at an angle: 0 points right, 90 up.</summary>
    public static Vector2 Heading(float degrees) => new(float.CosPi(degrees / 180), float.SinPi(degrees / 180));

    /// <summary>
    /// From -180 to 180, so straight down is -90, not 270.
    /// </summary>
    public static float Degrees(this Vector2 direction) => float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X));
}
