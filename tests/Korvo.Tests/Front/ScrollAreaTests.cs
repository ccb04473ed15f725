/*
 * Checks that a list of 30 entries shows its last one only after the bar is dragged down, and that
 * the bar goes once the content fits.
 */
using GameFramework;
using Korvo.Playtest;
using Widgets;

namespace Korvo.Tests.Front;

public sealed class ScrollAreaTests
{
    [Fact]
    public void TheBarReachesTheLastEntryAndHidesWhenAllFits()
    {
        // No entry has the index -1, so 29 can only come from the click on the last tile.
        int clicked = -1;
        using var game = Playthrough.Prepare().Enter("List", () => SceneRoot.Build(Controls.ScrollGrid(2, 2, 1, 4,
            [.. Enumerable.Range(0, 30).Select(i => Buttons.Tile(() => clicked = i, 2, 1).Named($"Entry {i}"))], out _)));
        Assert.Null(game.FindButton("Entry 29"));
        var bar = Scene.Find<Slider>()!;
        game.Drag(bar.WorldBox.Center, bar.WorldBox.Center - bar.WorldBox.HalfY);
        game.Click("Entry 29");
        Assert.Equal(29, clicked);

        Scene.Find<ScrollView>()!.ContentSize = new(4, 3);
        game.Step();
        Assert.False(bar.IsLive);
    }
}
