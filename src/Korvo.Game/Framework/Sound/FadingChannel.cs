namespace GameFramework;

/// <summary>A channel that fades in when played and out when hidden, and notices the end of its clip.</summary>
public abstract class FadingChannel : Channel
{
    float currVolume;
    float dVolume;
    float lastPlayTime = -1;

    /// <summary>True only in the frame in which the clip was seen to end.</summary>
    public bool isFinished { get; private set; }

    protected abstract float speed { get; }

    protected abstract float level { get; }

    public void Hide() => dVolume = 0;

    public virtual void Update()
    {
        currVolume = Motion.Toward(currVolume, dVolume, speed);
        ApplyVolume();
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
        ApplyVolume();
    }

    void ApplyVolume() => audioSource.Volume = currVolume * SoundManager.masterVol * level * baseVolume;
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

    protected override float level => Settings.musicVolume * (1 - interruptVolume);

    public void Interrupt() => dInterruptVolume = 1;

    public void FinishInterrupt() => dInterruptVolume = 0;

    public override void Update()
    {
        interruptVolume = Motion.Toward(interruptVolume, dInterruptVolume, speed);
        base.Update();
    }
}
