/*
 * Flattens the node tree into lists that the frame loop can run through without walking it. A
 * change in the tree only marks them stale, and the next read of one refills them all in a single
 * walk from the root. Components waiting for their first start stand in a queue, emptied before
 * and after each tick pass.
 */
namespace Korvo.Engine;

/// <summary>The live components in tree order, listed by what they take part in, and listed anew only after the tree changed.</summary>
sealed class Roster(Node root)
{
    static readonly Dictionary<Type, (bool Ticks, bool LateTicks)> Kinds = [];

    readonly List<Component> ticking = [];
    readonly List<Component> lateTicking = [];
    readonly List<Component> pass = [];
    readonly List<Drawable> drawables = [];
    readonly List<ClickArea> clickAreas = [];
    readonly List<Control> controls = [];
    readonly Queue<Component> awaitingStart = [];
    bool isStale = true;
    int nodeCount;

    public List<Drawable> Drawables => Fresh(drawables);

    public List<ClickArea> ClickAreas => Fresh(clickAreas);

    public List<Control> Controls => Fresh(controls);

    public void Invalidate() => isStale = true;

    /// <summary>
    /// A component switched off and on again before its start is queued twice, and StartOnce
    /// ignores the second turn. One that is not live at its turn is dropped, and queued again when
    /// it next becomes live.
    /// </summary>
    public void AwaitStart(Component component) => awaitingStart.Enqueue(component);

    public void RunStarts()
    {
        while (awaitingStart.TryDequeue(out var component))
            component.StartOnce();
    }

    public void RunTicks(bool isLate, long frame)
    {
        RunStarts();
        // A copy, since a hook that changes the tree and then reads a list would refill this one
        // in the middle of the loop. RunTick skips what stopped being live meanwhile.
        pass.AddRange(Fresh(isLate ? lateTicking : ticking));
        foreach (var component in pass)
            component.RunTick(isLate, frame);
        pass.Clear();
        RunStarts();
    }

    List<T> Fresh<T>(List<T> list)
    {
        if (isStale)
        {
            isStale = false;
            nodeCount = 0;
            ticking.Clear();
            lateTicking.Clear();
            drawables.Clear();
            clickAreas.Clear();
            controls.Clear();
            Enrol(root);
        }

        return list;
    }

    void Enrol(Node node)
    {
        // Parents count before their children: a root with children A and B, and C under A, gives
        // root 0, A 1, C 2, B 3.
        node.TreeIndex = nodeCount++;
        for (int i = 0; i < node.Components.Count; i++)
            Enrol(node.Components[i]);
        for (int i = 0; i < node.Children.Count; i++)
        {
            // Even buttons are left out below a node that is not live.
            if (node.Children[i].IsLive)
                Enrol(node.Children[i]);
        }
    }

    void Enrol(Component component)
    {
        // A button that is switched off still shields what lies behind it.
        if (component is Control control && (control.IsLive || control is Button))
            controls.Add(control);
        if (!component.IsLive)
            return;

        // The reflection behind TicksOf runs once per type.
        if (!Kinds.TryGetValue(component.GetType(), out var kind))
            Kinds[component.GetType()] = kind = Component.TicksOf(component.GetType());
        if (kind.Ticks)
            ticking.Add(component);
        if (kind.LateTicks)
            lateTicking.Add(component);
        if (component is Drawable drawable)
            drawables.Add(drawable);
        else if (component is ClickArea area)
            clickAreas.Add(area);
    }
}
