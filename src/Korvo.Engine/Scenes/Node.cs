namespace Korvo.Engine;

/// <summary>What a node is made of: a component or a child node.</summary>
public interface INodePart;

/// <summary>A place in a scene's tree, with the components that give it looks and behaviour.</summary>
public sealed partial class Node : INodePart
{
    readonly List<Node> children = [];
    readonly List<Component> components = [];
    bool active = true;

    public Node(string name = "", params IEnumerable<INodePart?> parts)
    {
        Name = name;
        AddAll(parts);
    }

    public string Name { get; set; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The node's own switch. Switching it off stops the routines of everything below it for good.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value)
                return;

            active = value;
            RefreshLife();
        }
    }

    /// <summary>It stands in the running scene, and it and all above it are active.</summary>
    public bool IsLive { get; private set; }

    /// <summary>Set at the end of the frame in which it was destroyed. Its fields stay readable.</summary>
    public bool IsDestroyed { get; private set; }

    /// <summary>The sorting layer of everything below, down to a node or element that names its own.</summary>
    public SortingLayer? Layer { get; set; }

    /// <summary>Added to the order in layer of everything below.</summary>
    public int Order { get; set; }

    /// <summary>Everything below is sorted among itself and then takes this node's place in the drawing order, as one.</summary>
    public bool SortsAsOne { get; set; }

    /// <summary>Multiplies the opacity of everything below.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>When off, the pointer passes through everything below.</summary>
    public bool TakesPointer { get; set; } = true;

    /// <summary>Nothing below is drawn or clicked outside this local rectangle.</summary>
    public Rect? Clip { get; set; }

    internal long LiveSince { get; private set; }

    internal int TreeIndex { get; set; }

    bool IsStageRoot { get; init; }

    internal static Node StageRoot() => new("Stage") { IsStageRoot = true, IsLive = true };

    /// <summary>
    /// Adds a node as the last child, keeping its local placement, or puts a component on this node.
    /// A component that already has a node (see <see cref="Building"/>) brings that node along as a child.
    /// </summary>
    public T Add<T>(T part) where T : INodePart
    {
        if (part is Node child)
            child.SetParent(this, keepWorld: false);
        else if (part is Component { HasNode: true } placed)
            placed.Node.SetParent(this, keepWorld: false);
        else if (part is Component component)
            Attach(component);

        return part;
    }

    /// <summary>Adds every part that is not null.</summary>
    public Node AddAll(params IEnumerable<INodePart?> parts)
    {
        foreach (var part in parts)
        {
            if (part is not null)
                Add(part);
        }

        return this;
    }

    /// <summary>Makes this the last child of another node.</summary>
    public void SetParent(Node parent, bool keepWorld = true)
    {
        if (IsDestroyed)
            return;
        if (parent.IsWithin(this))
            throw new InvalidOperationException($"'{Name}' cannot become a child of itself.");

        if (keepWorld)
            KeepPlacementUnder(parent);
        Parent?.children.Remove(this);
        Parent = parent;
        parent.children.Add(this);
        Moved();
        if (IsLive)
            Stage.Current.Roster.Invalidate();
        RefreshLife();
    }

    /// <summary>Whether this is the given node or lies below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>Destroys this node and all below it at the end of the frame, or of the frame in which the delay runs out.</summary>
    public void Destroy(float delay = 0) => Stage.Current.DestroyLater(this, delay);

    public void DestroyChildren() => children.ForEach(child => child.Destroy());

    public override string ToString() => Parent is { IsStageRoot: false } ? $"{Parent}/{Name}" : Name;

    /// <summary>Runs every destroy hook while the whole tree is still readable, then takes the tree out.</summary>
    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;

        var doomed = FindAll<Component>();
        MarkDestroyed();
        RefreshLife();
        doomed.ForEach(component => component.DestroyNow());
        Parent?.children.Remove(this);
    }

    internal void Detach(Component component) => components.Remove(component);

    void Attach(Component component)
    {
        component.Node = this;
        components.Add(component);
        if (IsLive)
            component.RefreshLife();
    }

    void MarkDestroyed()
    {
        IsDestroyed = true;
        children.ForEach(child => child.MarkDestroyed());
    }

    bool ShouldLive => active && !IsDestroyed && (IsStageRoot || Parent?.IsLive == true);

    // The whole tree changes before any hook runs, so that a hook finds its neighbours ready.
    void RefreshLife()
    {
        if (IsLive == ShouldLive)
            return;

        List<Component> changed = [];
        SpreadLife(changed);
        Stage.Current.Roster.Invalidate();
        changed.ForEach(component => component.RefreshLife());
    }

    void SpreadLife(List<Component> changed)
    {
        if (IsLive == ShouldLive)
            return;

        IsLive = !IsLive;
        LiveSince = Frame.Number;
        changed.AddRange(components);
        foreach (var child in children)
            child.SpreadLife(changed);
    }
}
