namespace Korvo.Engine;

/// <summary>
/// Chained calls for scene builders. Used on a component that has no node yet, each first gives it a node of its own,
/// so <c>panel.Add(new Sprite("ui/coin").At(1, 0))</c> adds a child and hands back the sprite.
/// </summary>
public static class Building
{
    public static T At<T>(this T part, float x, float y) where T : INodePart => part.At(new Vector2(x, y));

    public static T At<T>(this T part, float x, float y, float z) where T : INodePart => part.Apply(node => node.Position = new(x, y, z));

    public static T At<T>(this T part, Vector2 position) where T : INodePart => part.Apply(node => node.XY = position);

    public static T Scaled<T>(this T part, float scale) where T : INodePart => part.Apply(node => node.SetScale(scale));

    public static T Turned<T>(this T part, float degrees) where T : INodePart => part.Apply(node => node.Rotation = degrees);

    public static T Named<T>(this T part, string name) where T : INodePart => part.Apply(node => node.Name = name);

    public static T Inactive<T>(this T part) where T : INodePart => part.Apply(node => node.Active = false);

    public static T OnLayer<T>(this T part, SortingLayer layer, int order = 0) where T : INodePart =>
        part.Apply(node => (node.Layer, node.Order) = (layer, order));

    /// <summary>Adds components and children to the part's node.</summary>
    public static T With<T>(this T part, params IEnumerable<INodePart?> parts) where T : INodePart =>
        part.Apply(node => node.AddAll(parts));

    /// <summary>Hands the part out from the middle of a tree expression.</summary>
    public static T As<T>(this T part, out T link) where T : INodePart => link = part;

    static T Apply<T>(this T part, Action<Node> change) where T : INodePart
    {
        if (part is Component component)
            change(component.HasNode ? component.Node : new Node(component.GetType().Name, component));
        else if (part is Node node)
            change(node);

        return part;
    }
}
