namespace Korvo.Engine;

/// <summary>Keeps its node's active children in rows of equal cells, from the top left, closing up when one is hidden.</summary>
public sealed class Grid(int columns, float cellWidth, float cellHeight) : Component
{
    /// <summary>The point of the whole grid that lies on the node, from (0, 0) at the bottom left to (1, 1) at the top right.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);

    /// <summary>A last row that is not full is centred.</summary>
    public bool CentersLastRow { get; init; } = true;

    /// <summary>The room that the cells in use take.</summary>
    public Vector2 Extent { get; private set; }

    public static Grid Row(float step) => new(int.MaxValue, step, 0);

    public static Grid Column(float step) => new(1, 0, step);

    public void Arrange()
    {
        int count = 0, index = 0;
        for (int i = 0; i < Node.Children.Count; i++)
            count += Node.Children[i].Active ? 1 : 0;

        int across = Math.Max(1, CentersLastRow || columns == int.MaxValue ? Math.Min(columns, count) : columns);
        Extent = new(across * cellWidth, (count + across - 1) / across * cellHeight);
        for (int i = 0; i < Node.Children.Count; i++)
        {
            if (!Node.Children[i].Active)
                continue;

            var (row, column) = Math.DivRem(index++, across);
            float indent = CentersLastRow ? Math.Max(0, (row + 1) * across - count) / 2f : 0;
            Node.Children[i].XY = new Vector2((column + indent + 0.5f) * cellWidth, Extent.Y - (row + 0.5f) * cellHeight) - Extent * Pivot;
        }
    }

    protected override void Activated() => Arrange();

    protected override void Started() => Arrange();

    protected override void LateTick() => Arrange();
}
