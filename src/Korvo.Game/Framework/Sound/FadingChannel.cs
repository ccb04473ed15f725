namespace GameFramework;

/// <summary>A channel that fades in when played and out when hidden, and notices the end of its clip.</summary>
/// <remarks>
/// The voice makes each fade itself as it plays, so that the music that follows a track fades in while the loop sleeps; the
/// channel keeps time with it only to stop a voice that has faded out, and asks for a frame then.
/// </remarks>
public abstract class FadingChannel : Channel
{
    float currVolume;
    float dVolume;
    float lastPlayTime = -1;

    /// <summary>True only in the frame in which the clip was seen to end.</summary>
    public bool isFinished { get; private set; }

    protected abstract float speed { get; }

    protected abstract float level { get; }

    /// <summary>What is left of the level under anything that ducks it, once faded.</summary>
    protected virtual float unducked => 1;

    public void Hide() => dVolume = 0;

    protected virtual bool isFading => currVolume != dVolume;

    public virtual void Update()
    {
        currVolume = Approach(currVolume, dVolume, speed);
        ApplyVolume(dVolume * unducked);
        if (currVolume == 0 && dVolume == 0 && isPlaying)
        {
            audioSource.Stop();
            Clear();
        }

        float time = audioSource.Position;
        isFinished = playTime != 0 && (time >= playTime || (time < lastPlayTime && lastPlayTime > 0));
        lastPlayTime = time;
    }

    protected override void OnPlay(float startVolume)
    {
        (isFinished, dVolume, currVolume, lastPlayTime) = (false, 1, startVolume, -1);
        ApplyVolume(currVolume * unducked);
    }

    /// <summary>The value after this frame's step toward a target, which asks for a frame only when the target will be reached.</summary>
    protected static float Approach(float value, float target, float rate)
    {
        float next = value < target ? MathF.Min(target, value + rate * Frame.Delta) : MathF.Max(target, value - rate * Frame.Delta);
        if (next != target)
            Frame.WakeIn(Math.Abs(target - next) / rate);
        return next;
    }

    // Where the voice is to go, and how fast.
    void ApplyVolume(float share)
    {
        float scale = SoundManager.masterVol * level * baseVolume;
        audioSource.Volume = share * scale;
        audioSource.FadeRate = isFading ? speed * scale : 0;
    }
}

public sealed class AmbientChannel : FadingChannel
{
    protected override float speed => SoundManager.ambientSpeed;

    protected override float level => Settings.ambientVolume;
}

/// <summary>Music, which can be ducked under an interruption.</summary>
public sealed class MusicChannel : FadingChannel
{
    float interruptVolume;
    float dInterruptVolume;

    protected override float speed => SoundManager.musicSpeed;

    protected override float level => Settings.musicVolume;

    protected override float unducked => 1 - dInterruptVolume;

    protected override bool isFading => base.isFading || interruptVolume != dInterruptVolume;

    public void Interrupt() => dInterruptVolume = 1;

    public void FinishInterrupt() => dInterruptVolume = 0;

    public override void Update()
    {
        interruptVolume = Approach(interruptVolume, dInterruptVolume, speed);
        base.Update();
    }
}
