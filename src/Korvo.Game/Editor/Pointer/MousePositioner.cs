namespace KorvoSolitaire.LevelEditor;

/// <summary>Keeps the cursor under the pointer, on the grid, and turns it with the wheel and the number keys.</summary>
public sealed class MousePositioner(LevelEditor editor) : Component
{
    static readonly (Key key, float degrees)[] turnKeys = [(Key.D0, 0), (Key.D1, -45), (Key.D2, 45)];

    /// <summary>The grid's step in thousandths of a unit.</summary>
    public int gridCut = 100;

    public Vector2 lastMousePosition;
    public Vector2 currMousePosition;
    float lastRotationDelta;

    public float currRotation => Node.Rotation;

    /// <summary>Snaps towards 0.</summary>
    public float GridPosition(float v) => gridCut * ((int)(v * 1000) / gridCut) / 1000f;

    public void SetRotation(float degrees) => Node.Rotation = degrees;

    protected override void Tick()
    {
        if (!EditorMouse.isOn)
            return;

        UpdatePosition();
        UpdateRotation();
    }

    void UpdatePosition()
    {
        var point = Pointer.Position;
        lastMousePosition = currMousePosition;
        Node.WorldXY = currMousePosition = editor.isGrid ? new Vector2(GridPosition(point.X), GridPosition(point.Y)) : point;
    }

    void UpdateRotation()
    {
        foreach (var (key, degrees) in turnKeys)
            if (Keys.WentUp(key))
                SetRotation(degrees);

        if (Pointer.Wheel == lastRotationDelta)
            return;

        lastRotationDelta = Pointer.Wheel;
        float turned = currRotation - MathF.Sign(Pointer.Wheel) * (Keys.IsDown(Key.LeftShift) ? 15 : 5);

        // A card looks the same upside down.
        SetRotation(turned < -90 ? turned + 180 : turned > 90 ? turned - 180 : turned);
    }
}
