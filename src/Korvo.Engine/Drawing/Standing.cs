namespace Korvo.Engine;

/// <summary>What an element inherits from the nodes above it, and its place in the order from back to front.</summary>
readonly struct Standing : IComparable<Standing>
{
    readonly int layer;
    readonly (int Order, double Nearness, int TreeIndex) outer;
    readonly (int Order, double Nearness, int TreeIndex) inner;
    readonly int serial;

    /// <param name="serial">Settles the order of elements on one node.</param>
    public Standing(Element element, int serial)
    {
        (Element, this.serial) = (element, serial);
        var named = element.Layer;
        inner = (element.Order, 0, element.Node.TreeIndex);
        (int Order, double Nearness, int TreeIndex) below = default;
        for (var node = element.Node; node is not null; node = node.Parent)
        {
            if (named is null)
            {
                if (node.SortsAsOne)
                    below = (inner.Order, inner.Nearness, inner.TreeIndex - node.TreeIndex);
                inner.Order += node.Order;
                named = node.Layer;
            }

            inner.Nearness -= node.Z;
            Opacity *= node.Opacity;
            TakesPointer &= node.TakesPointer;
            if (node.Clip is { } clip)
                Clip = Clip.Intersect(TurnedBox.Of(clip, node.WorldMatrix).Bounds);
        }

        layer = named?.Rank ?? 0;

        // Rounded, so that the members of a group agree on its depth whatever their own.
        outer = (inner.Order - below.Order, Math.Round(inner.Nearness - below.Nearness, 7), inner.TreeIndex - below.TreeIndex);
    }

    public Element Element { get; }

    public float Opacity { get; } = 1;

    public bool TakesPointer { get; } = true;

    /// <summary>The part of the world in which it shows.</summary>
    public Rect Clip { get; } = View.Bounds;

    public int CompareTo(Standing other)
    {
        if (layer != other.layer)
            return layer - other.layer;
        if (outer != other.outer)
            return outer.CompareTo(other.outer);
        return inner != other.inner ? inner.CompareTo(other.inner) : serial - other.serial;
    }
}
