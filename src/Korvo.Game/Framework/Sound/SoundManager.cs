/*
 * Calls that play something work on the one instance that Init registers, and play nothing while
 * there is none or it is muted. Tick advances the fades, tells the callbacks when a piece nears or
 * reaches its end, and empties effect channels that have stopped. Music and ambience each have a
 * pair of channels: a new clip starts on the other one while the old clip fades out. An
 * interruption runs as a routine on a separate channel while the current music is ducked.
 */
namespace GameFramework;

/// <summary>Sound effects on a pool of channels, and music and ambience on two channels each that cross-fade.</summary>
public sealed class SoundManager : Component
{
    public const float masterVol = 1;
    public const float musicSpeed = 1.5f;
    public const float ambientSpeed = 0.5f;

    const int maxSFXChannels = 16;
    const float RepeatGuard = 0.15f;

    public MusicChannel[] music { get; } = [new(), new()];
    readonly AmbientChannel[] ambient = [new(), new()];
    readonly MusicChannel interruptionMusic = new();
    int currMusicChannel;
    int currAmbientChannel;
    Routine? interruption;

    public static SoundManager? instance { get; private set; }

    public static Action? OnMusicDonePlaying { get; set; }

    /// <summary>Called in every frame of a piece's last three seconds.</summary>
    public static Action? OnMusicAlmostDonePlaying { get; set; }

    public static Action? OnAmbientDonePlayingFunc { get; set; }

    public bool muteAllSounds { get; init; }

    public SoundChannel[] soundChannels { get; } = [.. Enumerable.Range(0, maxSFXChannels).Select(_ => new SoundChannel())];

    public MusicChannel currMusic => music[currMusicChannel];

    public AmbientChannel currAmbient => ambient[currAmbientChannel];

    /// <summary>
    /// Null while muted as well, so the play methods need only one check.
    /// </summary>
    static SoundManager? Audible => instance is { muteAllSounds: false } ? instance : null;

    public void Init()
    {
        instance = this;
        if (muteAllSounds)
            Log.Info($"NOTE: All sounds are disabled - Check Sound Manager settings. {Node}");
    }

    public static void Play_Click() => PlaySound("sfx/click");

    /// <summary>What most button handlers come to.</summary>
    public static void ClickThen(Action action)
    {
        Play_Click();
        action();
    }

    /// <summary>Dropped when the same clip has only just started, or when every channel is busy.</summary>
    public static void PlaySound(Sound? clip, float volume = 1)
    {
        if (Audible is not { } manager || clip is null)
            return;

        foreach (var channel in manager.soundChannels)
        {
            // RepeatGuard is a share of the clip, not a time: for a one-second sound a second
            // request after 0.1 seconds is dropped, and one after 0.2 seconds plays on another
            // channel.
            if (channel.isPlaying && channel.isPlayingClip(clip) && channel.PlayPercent < RepeatGuard)
                return;
        }

        Array.Find(manager.soundChannels, channel => !channel.isPlaying)?.Play(clip, volume, 0);
    }

    public static void PlayMusic(Sound? clip)
    {
        if (Audible is not { } manager || clip is null)
            return;

        CrossFade(manager.music, ref manager.currMusicChannel, clip);
        // The current channel is the new one by now. A duck left on it from its earlier turn would
        // keep the new piece silent, since Play does not reset it.
        manager.currMusic.FinishInterrupt();
    }

    public static void PlayAmbient(Sound? clip, Action? onAmbientDonePlaying)
    {
        if (Audible is not { } manager || clip is null)
            return;

        CrossFade(manager.ambient, ref manager.currAmbientChannel, clip);
        OnAmbientDonePlayingFunc = onAmbientDonePlaying;
    }

    /// <summary>
    /// Plays a piece over the ducked music, which comes back at the fraction <paramref name="beyondPoint"/> of the piece.
    /// </summary>
    public static void PlayMusicInterruption(Sound clip, float beyondPoint)
    {
        // A request made while another interruption runs is dropped, not queued.
        if (Audible is { interruption: not { IsRunning: true } } manager)
            manager.interruption = manager.Run(manager.Interrupting(clip, beyondPoint));
    }

    public static bool isPlayingMusic(Sound clip) => instance?.currMusic.isPlayingClip(clip) == true;

    public static bool isPlayingMusic2(Sound clip) => instance?.currMusic.clip?.Name == clip.Name;

    public static bool isMusicPlayingFinished() => instance?.currMusic.isFinished == true;

    public static bool isPlayingAmbient(Sound clip) => instance?.currAmbient is { PlayPercent: < 1 } channel && channel.isPlayingClip(clip);

    protected override void Tick()
    {
        Array.ForEach(music, static channel => channel.Update());
        if (currMusic.isPlayingLastSeconds)
            OnMusicAlmostDonePlaying?.Invoke();
        // If the callback above has started a new piece, currMusic is already that piece's
        // channel, and its Play has reset isFinished, so the old piece's end is not reported as
        // well.
        if (currMusic.isFinished)
            OnMusicDonePlaying?.Invoke();

        Array.ForEach(ambient, static channel => channel.Update());
        if (currAmbient.isFinished || !currAmbient.isPlaying)
        {
            // Emptied before the callback, so that isPlayingAmbient answers false and the same
            // clip may be started again. While the channel stays silent, the callback is repeated
            // each frame.
            currAmbient.Clear();
            OnAmbientDonePlayingFunc?.Invoke();
        }

        foreach (var channel in soundChannels)
        {
            if (channel is { isPlaying: false, clip: not null })
                channel.Clear();
        }
    }

    protected override void Destroyed() => instance = null;

    static void CrossFade(FadingChannel[] pair, ref int current, Sound clip)
    {
        pair[current].Hide();
        // Swaps 0 and 1, and must come after Hide so that the old clip is the one that fades. A
        // clip still fading out on the channel reached here is replaced at once.
        current = 1 - current;
        pair[current].Play(clip, 1, 0);
    }

    IEnumerable<Wait> Interrupting(Sound clip, float beyondPoint)
    {
        currMusic.Interrupt();
        interruptionMusic.Play(clip, 1, 0);
        while (interruptionMusic.isPlaying)
        {
            // Tick does not update this channel, so its fade advances only here.
            interruptionMusic.Update();
            // With beyondPoint 0.8 the music starts to return 8 seconds into a 10-second piece;
            // later frames only set the same target again.
            if (interruptionMusic.PlayPercent >= beyondPoint)
                currMusic.FinishInterrupt();
            yield return Wait.NextFrame;
        }

        // Brings the music back even if the piece ended before a frame saw it pass beyondPoint.
        currMusic.FinishInterrupt();
    }
}
