namespace Widgets;

/// <summary>The cover of "ui/rays", so that its clear parts are not filled while it spins.</summary>
public static class Rays
{
    /// <summary>
    /// What the picture fills: twelve wedges from its middle, 198 of its 400 pixels long and 48 wide at the end, and a margin for
    /// their smoothed edges. No two quads overlap, lest a pixel be blended twice: the wedges meet in a twelve-sided middle.
    /// </summary>
    public static readonly IReadOnlyList<Vector2> Cover = [.. Middle(), .. Enumerable.Range(0, 12).SelectMany(Ray)];

    const float Margin = 4 / 400f, MiddleRadius = 10 * Margin;

    static Vector2 MiddleCorner(int corner) => new Vector2(0.5f) + Vectors.Heading(90 - 15 - 30 * corner) * MiddleRadius;

    static IEnumerable<Vector2> Middle() => Enumerable.Range(0, 6)
        .SelectMany(pair => new[] { new Vector2(0.5f), MiddleCorner(2 * pair), MiddleCorner(2 * pair + 1), MiddleCorner(2 * pair + 2) });

    // From the side of the middle that faces it out to past its end.
    static Vector2[] Ray(int ray)
    {
        const float Length = 198 / 400f, HalfWidth = 24 / 400f;
        var along = Vectors.Heading(90 - 30 * ray);
        var far = new Vector2(0.5f) + along * (Length + Margin);
        var across = new Vector2(along.Y, -along.X) * (HalfWidth + 2 * Margin);
        return [MiddleCorner(ray - 1), MiddleCorner(ray), far + across, far - across];
    }
}
