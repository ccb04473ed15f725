/*
 * Wraps one mixer voice and keeps the clip's length, base volume and pause state beside it. Play
 * stores these, lets the subclass set the volume through OnPlay, and only then starts the voice.
 */
namespace GameFramework;

/// <summary>One voice of the mixer and the clip that it holds.</summary>
public abstract class Channel
{
    protected Voice audioSource { get; } = Stage.Current.Mixer.CreateVoice();

    protected float baseVolume { get; private set; } = 1;

    protected float playTime { get; private set; }

    public Sound? clip => audioSource.Sound;

    public float volume => audioSource.Volume;

    public bool isPaused { get; private set; }

    public bool isPlaying => audioSource.IsPlaying;

    /// <summary>
    /// The zero check avoids a division by zero; 6 seconds into a 24-second clip gives 0.25.
    /// </summary>
    public float PlayPercent => clip is null || playTime == 0 ? 0 : audioSource.Position / playTime;

    public bool isPlayingLastSeconds => clip is not null && audioSource.Position > playTime - 3;

    public bool isPlayingClip(Sound sound) => clip == sound;

    public void Play(Sound sound, float volumeFactor, float startVolume)
    {
        (audioSource.Sound, baseVolume, playTime, isPaused) = (sound, volumeFactor, sound.Length, false);
        // Must follow the assignment above, because the overrides read baseVolume.
        OnPlay(startVolume);
        audioSource.Play();
    }

    public void Pause()
    {
        audioSource.Pause();
        isPaused = true;
    }

    public void Resume()
    {
        audioSource.Resume();
        isPaused = false;
    }

    public void Clear() => audioSource.Sound = null;

    protected abstract void OnPlay(float startVolume);
}

public sealed class SoundChannel : Channel
{
    /// <summary>
    /// Set once per play and without startVolume, so a changed sound setting is heard from the next
    /// effect on.
    /// </summary>
    protected override void OnPlay(float startVolume) => audioSource.Volume = baseVolume * Settings.soundVolume * SoundManager.masterVol;
}
