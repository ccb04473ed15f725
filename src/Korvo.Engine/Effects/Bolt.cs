namespace Korvo.Engine;

/// <summary>Lightning between two world points, which strikes a new path many times a second.</summary>
public sealed class Bolt : Line
{
    const int Segments = 32;
    const float StrikeSeconds = 0.05f;

    readonly float[] sidesteps = new float[Segments + 1];
    double nextStrike;

    public Bolt() => (IsInWorld, IsAdditive, Softness, Width) = (true, true, 0.8f, 0.16f);

    public Vector2 From { get; set; }

    public Vector2 To { get; set; }

    /// <summary>How far it strays from the straight line, as a share of its length.</summary>
    public float Wildness { get; set; } = 0.12f;

    protected internal override void Draw(Painter painter)
    {
        if (Frame.Time >= nextStrike)
        {
            nextStrike = Frame.Time + StrikeSeconds;
            Split(0, Segments, Wildness);
        }

        Frame.WakeIn((float)(nextStrike - Frame.Time));

        var across = new Vector2(From.Y - To.Y, To.X - From.X);
        Points.Clear();
        for (int i = 0; i <= Segments; i++)
            Points.Add(Vector2.Lerp(From, To, (float)i / Segments) + across * sidesteps[i]);
        base.Draw(painter);
    }

    void Split(int first, int last, float reach)
    {
        if (last - first < 2)
            return;

        int middle = (first + last) / 2;
        sidesteps[middle] = (sidesteps[first] + sidesteps[last]) / 2 + Spread.Within(reach);
        Split(first, middle, reach * 0.6f);
        Split(middle, last, reach * 0.6f);
    }
}
