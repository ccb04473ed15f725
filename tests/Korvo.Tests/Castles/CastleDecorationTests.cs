/*
 * Checks moving decorations by running a real scene for a few seconds: a pulsing beam, a ship on
 * its course and a caption made of single letters.
 */
using Castles;
using GameFramework;
using Korvo.Playtest;
using Widgets;

namespace Korvo.Tests;

public sealed class CastleDecorationTests
{
    [Fact]
    public void ABeamBreathesOverItsWholeRangeAndAShipStartsAgain()
    {
        using var game = Playthrough.Prepare();
        var light = new Sprite("ui/glow");
        var ship = new CastleShip { startPoint = new(-4, 1), endPoint = new(4, 1), speed = 0.5f };
        game.Enter("Sea", () => SceneRoot.Build(light.With(new Beam { image = light, power = 0.6f, speed = 2 }), ship.Named("Ship")));

        List<(float Alpha, float X)> seen = [];
        // Samples both values after every frame, as the end state alone would not show the range
        // or the jump.
        game.AfterFrame = () => seen.Add((light.Alpha, ship.Node.X));
        game.Wait(2);

        Assert.Equal((0, 0.6f), (seen.Min(frame => frame.Alpha), seen.Max(frame => frame.Alpha)));
        // The ship may move backwards in just one step, and that step must land exactly on its
        // start.
        Assert.Equal(-4, Assert.Single(seen.Zip(seen.Skip(1)), step => step.Second.X < step.First.X).Second.X);
    }

    [Fact]
    public void ACaptionsLettersRestInARowRoundItsPlaceAndThenGo()
    {
        using var game = Playthrough.Prepare();
        var caption = new Caption_Normal("Play") { letterDistance = 1 };
        game.Enter("Words", () => SceneRoot.Build(caption.At(2, -1)));

        caption.Show();
        game.Wait(1);
        // Four letters at distance 1 span 3, so centred on x = 2 they run from 0.5 to 3.5.
        Assert.Equal(
            [new(0.5f, -1), new(1.5f, -1), new(2.5f, -1), new(3.5f, -1)],
            Scene.FindAll<CaptionLetter>().Select(letter => letter.Node.XY));

        game.Wait(2);
        Assert.Empty(Scene.FindAll<CaptionLetter>());
    }
}
