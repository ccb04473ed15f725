namespace Korvo.Engine;

public sealed partial class Node
{
    Matrix3x2 world;
    bool isWorldKnown;

    /// <summary>The local position. Z is depth: smaller is in front, and no scale affects it.</summary>
    public Vector3 Position { get; set => Change(ref field, value); }

    /// <summary>The local angle in degrees, anticlockwise.</summary>
    public float Rotation { get; set => Change(ref field, value); }

    /// <summary>A turn about the x axis in degrees, drawn as a y scale by its cosine.</summary>
    public float Tilt { get; set => Change(ref field, value); }

    public Vector2 Scale { get; set => Change(ref field, value); } = Vector2.One;

    public float X { get => Position.X; set => Position = Position with { X = value }; }

    public float Y { get => Position.Y; set => Position = Position with { Y = value }; }

    public float Z { get => Position.Z; set => Position = Position with { Z = value }; }

    /// <summary>The local position; setting it keeps the depth.</summary>
    public Vector2 XY { get => Position.XY(); set => Position = new(value, Z); }

    public Vector3 WorldPosition { get => new(WorldXY, WorldZ); set => Position = Parent?.ToLocal(value) ?? value; }

    /// <summary>The world position; setting it keeps the depth.</summary>
    public Vector2 WorldXY { get => WorldMatrix.Translation; set => XY = Parent?.ToLocal(value) ?? value; }

    public float WorldZ { get => Z + (Parent?.WorldZ ?? 0); set => Z = value - (Parent?.WorldZ ?? 0); }

    public float WorldRotation
    {
        get => Parent is null ? Rotation : Parent.WorldRotation + Parent.Handedness * Rotation;
        set => Rotation = Parent is null ? value : Parent.Handedness * (value - Parent.WorldRotation);
    }

    public Vector2 WorldScale => Scale * (Parent?.WorldScale ?? Vector2.One);

    /// <summary>From local to world coordinates.</summary>
    public Matrix3x2 WorldMatrix
    {
        get
        {
            if (!isWorldKnown)
            {
                var local = Matrix3x2.CreateScale(Scale.X, Tilt == 0 ? Scale.Y : Scale.Y * float.CosPi(Tilt / 180));
                if (Rotation != 0)
                    local *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
                local.Translation = XY;
                world = Parent is null ? local : local * Parent.WorldMatrix;
                isWorldKnown = true;
            }

            return world;
        }
    }

    // Under a mirrored parent, local angles run the other way round.
    float Handedness => WorldScale.X * WorldScale.Y < 0 ? -1 : 1;

    public void SetScale(float scale) => Scale = new(scale);

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    public Vector3 ToWorld(Vector3 local) => new(ToWorld(local.XY()), WorldZ + local.Z);

    /// <summary>The local point under a world point; the origin when the node is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 point) =>
        MathF.Abs(WorldMatrix.GetDeterminant()) > 1e-12f && Matrix3x2.Invert(WorldMatrix, out var inverse)
            ? Vector2.Transform(point, inverse)
            : default;

    public Vector3 ToLocal(Vector3 point) => new(ToLocal(point.XY()), point.Z - WorldZ);

    void KeepPlacementUnder(Node parent)
    {
        var (position, rotation, scale, above) = (WorldPosition, WorldRotation, WorldScale, parent.WorldScale);
        Position = parent.ToLocal(position);
        Rotation = parent.Handedness * (rotation - parent.WorldRotation);
        Scale = new(above.X == 0 ? Scale.X : scale.X / above.X, above.Y == 0 ? Scale.Y : scale.Y / above.Y);
    }

    void Change<T>(ref T slot, T value) where T : IEquatable<T>
    {
        if (slot.Equals(value))
            return;

        slot = value;
        Moved();
    }

    void Moved()
    {
        if (!isWorldKnown)
            return;

        isWorldKnown = false;
        foreach (var child in children)
            child.Moved();
    }
}
