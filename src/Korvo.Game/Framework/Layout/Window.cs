/*
 * Each frame Tick measures the horizontal gap between the markers, and only a gap that differs
 * from the last one handled makes Calculate pick a frame and switch the others off.
 */
namespace GameFramework;

/// <summary>Shows one of three frame pictures, narrow to wide, by the distance between two markers.</summary>
public sealed class Window(Node leftBottom, Node rightTop, params Node[] frames) : Component
{
    float distX = -1;

    public bool lockCurrenltyPickedFrame { get; set; }

    public bool ignoreChanging { get; set; }

    public void Calculate()
    {
        // A width of 8 picks frame 1, one of exactly 6.5 still frame 0. A locked window keeps its
        // first active frame.
        int picked = lockCurrenltyPickedFrame ? Array.FindIndex(frames, frame => frame.Active) : distX > 10.7f ? 2 : distX > 6.5f ? 1 : 0;
        for (int i = 0; i < frames.Length; i++)
            frames[i].Active = i == picked;
    }

    protected override void Tick()
    {
        float width = rightTop.WorldXY.X - leftBottom.WorldXY.X;
        // The stored width stays old while changes are ignored, so a resize made meanwhile is
        // caught up with afterwards.
        if (ignoreChanging || width == distX)
            return;

        distX = width;
        Calculate();
    }
}
