/*
 * Changes from one track to another and runs the loop as a host does, drawing, resting as long as
 * allowed and stepping, until the channel of the earlier track stops.
 */
using GameFramework;
using Korvo.Playtest;

namespace Korvo.Tests.Framework;

public sealed class MusicFadeTests : IDisposable
{
    readonly Playthrough game = Playthrough.Prepare(new PlayOptions { Graphics = new NullGraphics() });

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheLoopSleepsWhileTheNextTrackFadesInAndWakesToStopTheLast()
    {
        game.Enter("Test", () => SceneRoot.Build());
        var sound = SoundManager.instance!;
        SoundManager.PlayMusic("music/title");
        game.Wait(2);
        SoundManager.PlayMusic("music/bonus-1");
        var last = sound.music.Single(channel => channel != sound.currMusic);

        int wakes = 0;
        // A whole fade takes 1 / musicSpeed seconds; the old channel may stop up to two frames
        // after that, not before.
        double faded = Frame.Time + 1 / SoundManager.musicSpeed;
        while (last.isPlaying && wakes < 100)
        {
            game.Stage.Draw();
            // The rest can be zero, so a step is never shorter than one frame.
            game.Stage.Step((float)Math.Max(game.Options.Step, game.Stage.Rest().TotalSeconds));
            wakes++;
        }

        Assert.InRange(wakes, 2, 8);
        Assert.InRange(Frame.Time, faded, faded + 2 * game.Options.Step);
        Assert.Equal(Settings.musicVolume, sound.currMusic.volume);
    }
}
