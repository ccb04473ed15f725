using Widgets;

namespace Extras;

/// <summary>Four pieces that are heard nowhere else. Closing it brings the screen's own music back.</summary>
public sealed class MusicPlayer : Component
{
    public readonly PopUp popUp;
    public readonly MusicTrackPanel[] tracks;

    public MusicPlayer(ScreenMusic screenMusic)
    {
        tracks =
        [
            new("music/player-1", "MusicWaltz", "waves", screenMusic),
            new("music/player-2", "MusicLanterns", "snow", screenMusic),
            new("music/player-3", "MusicPuffin", "fish", screenMusic),
            new("music/player-4", "MusicAurora", "star", screenMusic),
        ];
        popUp = Windows.Create("PremiumMusic", 9, 7.2f, Click_Hide).With(this, Grid.Column(1.4f).With(tracks).At(0, -0.2f));
    }

    public void Show()
    {
        popUp.Show(0);
        OnMusicChanged();
    }

    public void OnMusicChanged() => Array.ForEach(tracks, static track => track.CheckButtonsState());

    public void Click_Hide()
    {
        SoundManager.Play_Click();
        Array.ForEach(tracks, track => track.StopPlaying());
        popUp.Hide(0);
    }

    // The music also changes by itself, when a track runs out.
    protected override void LateTick() => OnMusicChanged();
}
