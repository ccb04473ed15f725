namespace GameFramework;

public static class Mouse
{
    /// <summary>The pointer's world position, at a depth in front of the table.</summary>
    public static Vector3 position => Pointer.Position.WithZ(-5);
}

/// <summary>Keeps its node under the pointer.</summary>
public sealed class FollowMouse : Component
{
    public void UpdatePosition() => Node.WorldXY = Pointer.Position;

    protected override void Tick() => UpdatePosition();
}
