/*
 * Checks that snowfall, the stages of snow cover and the darkened background follow Settings
 * changed while a level runs.
 */
using GameFramework;
using Korvo.Playtest;
using Widgets;

namespace Korvo.Tests;

public sealed class SceneryTests
{
    [Fact]
    public void SnowAndBrightnessFollowTheSettings()
    {
        using var game = Playthrough.AtLevel(3, options: new() { Step = 0.1f });
        var stages = Scene.Find<SnowCover>()!.state;
        var flakes = Scene.Find<SnowGenerator>()!.Node.Find<Particles>()!;
        float halfRate = flakes.Rate;

        (Settings.snowPower, Settings.brightness) = (0, 1);
        game.Wait(100);
        Assert.Equal((0, 0), (flakes.Rate, Scene.Find<BackgroundDarker>()!.image.Alpha));
        Assert.DoesNotContain(stages, stage => stage.Enabled);

        Settings.snowPower = 1;
        // After 30 the first stage alone is opaque and after 100 more only the third, so the wait
        // lengths are tied to the pace of the build-up.
        game.Wait(30);
        Assert.Equal(2 * halfRate, flakes.Rate);
        Assert.Equal([1, 0, 0], stages.Select(stage => stage.Alpha));
        game.Wait(100);
        Assert.Equal([0, 0, 1], stages.Select(stage => stage.Alpha));
    }
}
