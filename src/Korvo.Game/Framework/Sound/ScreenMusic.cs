namespace GameFramework;

/// <summary>Chooses a scene's music and ambience and keeps them going.</summary>
public sealed class ScreenMusic : Component
{
    static int lastLevelMusic = -1;
    static int lastAmbient = -1;

    public Sound[] musics { get; init; } = [];

    public Sound[] ambients { get; init; } = [];

    /// <summary>The pieces follow one another without a gap, and never the same one twice.</summary>
    public bool isLevelMusic { get; init; }

    /// <summary>Only the first ambience is played.</summary>
    public bool isAmbientSpecific { get; init; }

    public static bool isMyMusicFinishedPlaying(Sound music) => SoundManager.isPlayingMusic(music) && SoundManager.isMusicPlayingFinished();

    public void PlayTheMusic()
    {
        if (musics.Length == 0)
            return;

        if (isLevelMusic)
        {
            PlayLevelMusic();
            SoundManager.OnMusicAlmostDonePlaying = PlayTheMusic;
            return;
        }

        // A piece that carries on from the last scene is not restarted, unless it ran out while nobody listened for its end.
        var clip = Dice.Pick(musics);
        if (!SoundManager.isPlayingMusic(clip) || SoundManager.instance?.currMusic.isPlaying != true)
            SoundManager.PlayMusic(clip);
        SoundManager.OnMusicDonePlaying = PlayTheMusic;
    }

    public void PlayLevelMusic() => SoundManager.PlayMusic(PickAnother(musics, ref lastLevelMusic));

    public void PlayTheAmbient()
    {
        if (ambients.Length == 0)
            return;

        if (isAmbientSpecific)
            KeepAmbient(ambients[0]);
        else
            PlayAmbientRandom();
    }

    public void PlayAmbientRandom() => KeepAmbient(PickAnother(ambients, ref lastAmbient));

    protected override void Started()
    {
        if (musics.Length == 0)
            return;

        PlayTheMusic();
        PlayTheAmbient();
    }

    static Sound PickAnother(Sound[] clips, ref int last)
    {
        int index;
        do
            index = Dice.Below(clips.Length);
        while (index == last && clips.Length > 1);
        return clips[last = index];
    }

    void KeepAmbient(Sound clip)
    {
        if (!SoundManager.isPlayingAmbient(clip))
            SoundManager.PlayAmbient(clip, PlayTheAmbient);
    }
}
