using Korvo.Playtest;
using KorvoSolitaire.Tutorial;
using Profiles;

namespace Korvo.Tests;

public sealed class FirstHourTests
{
    static readonly Vector2 Tip = new(12.8f, 2.1f);
    static readonly Rect Room = new(new(-8.9f, -2.3f), new(8.9f, 4.1f));

    /// <summary>A card at a height, as the room of a table at 16:9 holds it.</summary>
    static Rect CardAt(float x, float y) => Rect.Around(new(x, y), new(1.4f, 2));

    public static TheoryData<string, Rect[], float, float, float> Placements => new()
    {
        // What it points at, the height it keeps without, and where its middle should come: above, below or at its height.
        { "nothing to point at keeps its height", [], 3.5f, 3.05f, 3.05f },
        { "a low card is told of from above", [CardAt(0, -1)], 0, 1.17f, 1.17f },
        { "a high card is told of from below", [CardAt(2, 2.9f)], 3.5f, 0.73f, 0.73f },
        { "a counter with room on both sides is told of from the roomier", [Rect.Around(new(-3, 1), new(1, 1))], 3, -0.67f, -0.67f },
        { "two cards leave the gap between them", [CardAt(0, 3.2f), CardAt(0, -1.3f)], 0, 0.85f, 1.05f },
    };

    [Theory]
    [MemberData(nameof(Placements))]
    public void ATipStandsBesideWhatItPointsAtOnTheSideWithRoom(string what, Rect[] targets, float height, float low, float high)
    {
        var (place, covered) = TipPlacement.Find(Tip, Room, targets, height);
        var box = Rect.Around(place, Tip);
        Assert.True(covered == 0 && Array.TrueForAll(targets, target => !box.Overlaps(target)), what);
        Assert.True(Room.Contains(box.Min) && Room.Contains(box.Max), what);
        Assert.InRange(place.Y, low - 0.01f, high + 0.01f);
    }

    [Fact]
    public void WithNoRoomATipStillCoversLessThanAWholeCard()
    {
        Rect[] column = [CardAt(0, 3), CardAt(0, 0.6f), CardAt(1, -1.5f)];
        var (place, covered) = TipPlacement.Find(Tip, Room, column, 0);
        Assert.InRange(covered, 0.01f, 1.4f * 2 - 0.1f);
        Assert.True(Room.Contains(place - Tip / 2) && Room.Contains(place + Tip / 2));
    }

    /// <summary>
    /// The first levels of a new player, with the lessons on and the clock running, at the narrowest and the widest view: a
    /// tip is never one of two and never lies over the tray, the counters or what it points at, and no award window comes up
    /// over a flight, a caption or a tip, nor over a castle object on its way.
    /// </summary>
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void TheFirstLevelsShowOneTipAtATimeAndNeverOverTheTrayTheCountersOrItsTarget(int width, int height)
    {
        using var game = Playthrough.Start(new PlayOptions { Step = 0.05f, Size = new(width, height) });
        var watch = new ClutterWatch();
        List<string> moments = [];
        watch.Moment = moments.Add;
        game.AfterFrame = watch.Look;

        new CampaignPlayer(game, _ => { }) { Mode = GameMode.Timed }.PlayLevels(25);

        Assert.Empty(watch.Faults);
        Assert.True(Profile.current.tutorial.lessons.Count >= 20, string.Join(", ", moments));
        Assert.True(watch.Purchases >= 10, $"{watch.Purchases} castle objects bought");
        Assert.Contains(moments, moment => moment.StartsWith("award-", StringComparison.Ordinal));
    }
}
