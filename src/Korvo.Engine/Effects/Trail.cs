namespace Korvo.Engine;

/// <summary>A fading line along the path that its node has just taken. Switching it off clears it.</summary>
public sealed class Trail : Line
{
    const float ShortestStep = 0.03f;

    readonly List<double> times = [];

    public Trail() => (IsInWorld, EndScale, Softness, Colors) = (true, 0, 0.8f, Gradient.FadeOut);

    /// <summary>How long a point stays, in seconds.</summary>
    public float Lifetime { get; set; } = 0.35f;

    public void Clear()
    {
        Points.Clear();
        times.Clear();
    }

    protected override void LateTick()
    {
        while (times.Count > 0 && Frame.Time - times[^1] > Lifetime)
        {
            times.RemoveAt(times.Count - 1);
            Points.RemoveAt(Points.Count - 1);
        }

        if (Points.Count == 0 || Vector2.Distance(Points[0], Node.WorldXY) > ShortestStep)
        {
            Points.Insert(0, Node.WorldXY);
            times.Insert(0, Frame.Time);
        }
    }

    protected override void Deactivated() => Clear();
}
