namespace Korvo.Engine;

/// <summary>A frame animation. It plays from its first frame whenever it becomes live, and pauses while it is disabled.</summary>
public sealed class Flipbook : Component
{
    float time;
    int reached;

    public required Sprite Sprite { get; init; }

    public required IReadOnlyList<Picture> Frames { get; set; }

    public float FramesPerSecond { get; set; } = 24;

    public bool Loops { get; init; }

    /// <summary>Handlers by frame number. Each runs when its frame is reached, even if a slow frame passes over it.</summary>
    public Dictionary<int, Action> Events { get; } = [];

    /// <summary>After the last frame, each time round.</summary>
    public Action? Finished { get; set; }

    public bool IsPlaying { get; private set; }

    public void Play()
    {
        (IsPlaying, time, reached) = (true, 0, -1);
        Sprite.Picture = Frames[0];
    }

    protected override void Activated()
    {
        if (!IsPlaying)
            Play();
    }

    protected override void Deactivated() => IsPlaying &= Node.IsLive;

    protected override void Tick()
    {
        time += Frame.Delta * FramesPerSecond;
        while (IsPlaying && reached + 1 <= time)
        {
            if (++reached < Frames.Count)
            {
                Sprite.Picture = Frames[reached];
                Events.GetValueOrDefault(reached)?.Invoke();
            }
            else
            {
                (IsPlaying, time, reached) = (Loops, time - Frames.Count, -1);
                Finished?.Invoke();
            }
        }

        // Between its pictures nothing changes, and the loop would sleep past the next one.
        if (IsPlaying)
            Frame.WakeIn((reached + 1 - time) / FramesPerSecond);
    }
}
