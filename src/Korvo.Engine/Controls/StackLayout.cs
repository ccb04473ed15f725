namespace Korvo.Engine;

/// <summary>Keeps its node's active children one after another, each taking the room of its first element (a label: of its text).</summary>
public sealed class StackLayout : Component
{
    /// <summary>To the right instead of downward.</summary>
    public bool IsHorizontal { get; init; }

    public float Gap { get; init; }

    /// <summary>The point of the stack that lies on the node, from 0 at its start to 1 at its end.</summary>
    public float Pivot { get; init; }

    public float Length { get; private set; }

    public void Arrange()
    {
        Length = Place(0);
        if (Pivot != 0)
            Place(-Length * Pivot);
    }

    protected override void Started() => Arrange();

    protected override void LateTick() => Arrange();

    float Place(float start)
    {
        float pen = start;
        for (int i = 0; i < Node.Children.Count; i++)
        {
            var child = Node.Children[i];
            if (!child.Active || child.Find<Element>() is not { } element)
                continue;

            var box = element is Label label ? label.TextBox : element.Box;
            if (IsHorizontal)
                child.X = pen - box.Min.X * child.Scale.X;
            else
                child.Y = -pen - box.Max.Y * child.Scale.Y;
            pen += (IsHorizontal ? box.Size.X * child.Scale.X : box.Size.Y * child.Scale.Y) + Gap;
        }

        return MathF.Max(0, pen - start - Gap);
    }
}
