namespace Korvo.Engine;

/// <summary>A box in the world that turns with its node. The frontmost one under the pointer gets its events.</summary>
public sealed class ClickArea : Element
{
    public ClickArea(float width = 0, float height = 0) => Size = new(width, height);

    public Action? Entered { get; set; }

    /// <summary>Also when it is switched off, hidden, destroyed or moves from under a still pointer.</summary>
    public Action? Left { get; set; }

    /// <summary>In every frame in which the pointer is over it.</summary>
    public Action? Over { get; set; }

    public Action? Pressed { get; set; }

    /// <summary>The button came up over it, wherever it went down.</summary>
    public Action? Released { get; set; }

    /// <summary>The button went down and came up over it with no drag in between.</summary>
    public Action? Clicked { get; set; }

    public bool IsHovered => Pointer.Area == this;

    /// <summary>Whether both are live and share some area as they stand now. Touching is not overlapping.</summary>
    public bool Overlaps(ClickArea other) => IsLive && other.IsLive && WorldBox.Overlaps(other.WorldBox);

    /// <summary>Fills a list with every other live area that overlaps this one, in tree order.</summary>
    public void FindOverlapping(List<ClickArea> found)
    {
        found.Clear();
        foreach (var other in Stage.Current.Roster.ClickAreas)
        {
            if (other != this && Overlaps(other))
                found.Add(other);
        }
    }
}
