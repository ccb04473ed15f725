namespace Korvo.Engine;

public sealed partial class Node
{
    /// <summary>This node's own first component of a kind.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>This node's own component of a kind that it must have.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"'{this}' has no {typeof(T).Name}.");

    /// <summary>The nearest component of a kind on this node or above it.</summary>
    public T? FindAbove<T>() where T : class => Get<T>() ?? Parent?.FindAbove<T>();

    /// <summary>The first component of a kind on this node or below it, in tree order.</summary>
    /// <param name="activeOnly">Skips inactive nodes below; this node itself is always searched.</param>
    public T? Find<T>(bool activeOnly = false) where T : class
    {
        var found = Get<T>();
        for (int i = 0; found is null && i < children.Count; i++)
        {
            if (children[i].active || !activeOnly)
                found = children[i].Find<T>(activeOnly);
        }

        return found;
    }

    /// <summary>Every component of a kind on this node or below it, in tree order.</summary>
    /// <param name="activeOnly">Skips inactive nodes below; this node itself is always searched.</param>
    public List<T> FindAll<T>(bool activeOnly = false) where T : class
    {
        List<T> found = [];
        Collect(found, activeOnly);
        return found;
    }

    /// <summary>This node and every node below it, in tree order.</summary>
    public IEnumerable<Node> Tree() => children.SelectMany(child => child.Tree()).Prepend(this);

    void Collect<T>(List<T> found, bool activeOnly)
    {
        foreach (var component in components)
        {
            if (component is T match)
                found.Add(match);
        }

        foreach (var child in children)
        {
            if (child.active || !activeOnly)
                child.Collect(found, activeOnly);
        }
    }
}
