namespace GameFramework;

/// <summary>Keeps its node on a point of the view, given from (-1, -1) at the bottom left to (1, 1) at the top right.</summary>
public sealed class ViewAnchor(float x, float y) : ScreenSizeWatcher
{
    /// <summary>A node on that point, with parts that are placed from there.</summary>
    public static Node At(float x, float y, params IEnumerable<INodePart?> parts) =>
        new Node("Anchor", new ViewAnchor(x, y)).At(new Vector2(x, y) * View.Size / 2).With(parts);

    protected override void LayOut() => Node.XY = new Vector2(x, y) * View.Size / 2;
}
