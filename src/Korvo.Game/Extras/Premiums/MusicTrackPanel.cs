/*
 * Shows one piece of music as a row with a title, a progress bar, and a play and a stop button on
 * the same spot. The row keeps no playing state of its own: it asks SoundManager whether its piece
 * is the current music, and MusicPlayer calls CheckButtonsState on each late tick to bring buttons
 * and bar into line.
 */
using Widgets;

namespace Extras;

/// <summary>A line of the music player.</summary>
public sealed class MusicTrackPanel : Component
{
    public readonly Sound music;
    public readonly Button button_Play;
    public readonly Button button_Stop;

    readonly ScreenMusic screenMusic;
    readonly Sprite progress;

    public MusicTrackPanel(Sound music, string titleTag, string icon, ScreenMusic screenMusic)
    {
        (this.music, this.screenMusic) = (music, screenMusic);
        this.Named(titleTag).With(
            Panels.Inset(7.8f, 1.26f),
            Panels.Medallion(icon, 1).At(-3.2f, 0),
            Labels.Local(titleTag, Styles.Heading with { FontSize = 32 }, 5, 0.5f, TextAlign.Left).At(0, 0.2f),
            Panels.ProgressBar(5, out progress).At(0, -0.3f),
            Buttons.Round("play", ClickPlay, tone: Tone.Primary).At(3.2f, 0).As(out button_Play),
            Buttons.Round("stop", StopPlaying, tone: Tone.Danger).At(3.2f, 0).As(out button_Stop));
    }

    public bool isPlayingMyMusic => SoundManager.isPlayingMusic(music);

    public void CheckButtonsState()
    {
        Buttons.Offer(button_Play, button_Stop, !isPlayingMyMusic);
        progress.Fill = isPlayingMyMusic ? SoundManager.instance!.currMusic.PlayPercent : 0;
    }

    public void ClickPlay()
    {
        if (!isPlayingMyMusic)
            SoundManager.PlayMusic(music);
    }

    public void StopPlaying()
    {
        // When the player window closes it calls this on each row, and only the row whose piece is
        // heard hands back to the screen's music.
        if (isPlayingMyMusic)
            screenMusic.PlayTheMusic();
    }
}
