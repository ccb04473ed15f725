namespace Korvo.Engine;

/// <summary>A component with a box and a place in the drawing order: something seen, or something the pointer can hit.</summary>
public abstract class Element : Component
{
    /// <summary>The box in local units.</summary>
    public virtual Vector2 Size { get; set; }

    /// <summary>The point of the box that lies on the node, from (0, 0) at the bottom left to (1, 1) at the top right.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>Moves the box off the node, in local units.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>A layer of its own, which takes it out of its node's layer, order and group.</summary>
    public SortingLayer? Layer { get; set; }

    /// <summary>Within a layer a higher order lies in front, whatever the depth.</summary>
    public int Order { get; set; }

    /// <summary>The box in local coordinates.</summary>
    public Rect Box
    {
        get
        {
            var size = Size;
            var min = Offset - size * Pivot;
            return new Rect(min, min + size);
        }
    }

    public TurnedBox WorldBox => TurnedBox.Of(Box, Node.WorldMatrix);

    public bool Contains(Vector2 worldPoint) => WorldBox.Contains(worldPoint);
}
