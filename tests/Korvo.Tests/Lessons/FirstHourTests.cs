using Korvo.Playtest;
using KorvoSolitaire;
using KorvoSolitaire.Levels;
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
        var (place, scale, covered) = TipPlacement.Find(Tip, Room, targets, [], height);
        var box = Rect.Around(place, Tip);
        Assert.Equal(1, scale);
        Assert.True(covered == 0 && Array.TrueForAll(targets, target => !box.Overlaps(target)), what);
        Assert.True(Room.Contains(box.Min) && Room.Contains(box.Max), what);
        Assert.InRange(place.Y, low - 0.01f, high + 0.01f);
    }

    [Fact]
    public void WithNoRoomATipStillCoversLessThanAWholeCard()
    {
        // Even the smallest tip finds no gap between these.
        Rect[] grid = [.. from x in (float[])[-6, -2, 2, 6] from y in (float[])[3, 0.6f, -1.5f] select CardAt(x, y)];
        var (place, scale, covered) = TipPlacement.Find(Tip, Room, grid, [], 0);
        Assert.InRange(covered, 0.01f, 1.4f * 2 - 0.1f);
        Assert.True(Room.Contains(place - Tip * scale / 2) && Room.Contains(place + Tip * scale / 2));
    }

    static Patch[] Row(float y, float weight) =>
        [.. Enumerable.Range(0, 12).Select(column => new Patch(CardAt(-8.25f + 1.5f * column, y), weight))];

    public static TheoryData<string, Patch[], float, float> Tables => new()
    {
        // What shows of the table, and the sizes the tip may take over it.
        { "a low table leaves room for the whole tip above it", Row(-1.3f, TableCover.Face), 1, 1 },
        {
            "a high row of faces sends a smaller tip into the sky",
            [.. Row(-1.3f, TableCover.Face), .. Row(1.4f, TableCover.Face)], 0.6f, 0.8f
        },
        {
            "with no free room it lies over backs",
            [.. Row(-1.3f, TableCover.Face), .. Row(1, TableCover.Back), .. Row(2.6f, TableCover.Back)], 0.6f, 1
        },
    };

    [Theory]
    [MemberData(nameof(Tables))]
    public void ATipKeepsTheFacesOnTheTableInSight(string what, Patch[] table, float smallest, float largest)
    {
        var (place, scale, _) = TipPlacement.Find(Tip, Room, [], table, 3.5f);
        var box = Rect.Around(place, Tip * scale);
        Assert.True(Room.Contains(box.Min) && Room.Contains(box.Max), what);
        Assert.Equal(0, TableCover.Cost(box, [.. table.Where(static patch => patch.Weight == TableCover.Face)]));
        Assert.InRange(scale, smallest, largest);
    }

    [Fact]
    public void OnlyWhatNoLaterCardLiesOverShows()
    {
        // A face with a back over its lower half and one over a corner, beside a face wholly under another.
        Patch[] cards = [new(CardAt(0, 0), TableCover.Face), new(CardAt(0, -1), TableCover.Back), new(CardAt(1, 1.5f), TableCover.Back),
            new(CardAt(5, 0), TableCover.Face), new(CardAt(5, 0), TableCover.Face)];
        var shown = TableCover.Showing(cards);

        float Area(float weight) => shown.Where(patch => patch.Weight == weight).Sum(patch => patch.Box.Size.X * patch.Box.Size.Y);
        Assert.Equal(1.4f * 1 - 0.4f * 0.5f + 1.4f * 2, Area(TableCover.Face), 0.001f);
        Assert.Equal(1.4f * 2 * 2, Area(TableCover.Back), 0.001f);
        Assert.All(shown, patch => Assert.Equal(0, shown.Sum(other => other == patch ? 0 : TableCover.OverlapArea(patch.Box, other.Box))));
    }

    /// <summary>
    /// The first levels of a new player, with the lessons on and the clock running, from 4:3 to 21:9: a tip is never one of two,
    /// never lies over the tray, the counters or what it points at, nor close to the window's side, nor over a face on the table
    /// while a smaller tip had room clear of them all; and no award window comes up over a flight, a caption or a tip, nor over
    /// a castle object on its way.
    /// </summary>
    [Theory]
    [InlineData(1024, 576)]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    public void TheFirstLevelsShowOneTipAtATimeAndNeverOverTheTrayTheCountersItsTargetOrAFace(int width, int height)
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

    /// <summary>
    /// Every lesson's tip, as it would come up at each turn of the first levels, which are dealt alike for everyone, and of the
    /// first with a lock: it and its arrows keep off the ranks in the corners of the faces wherever they have a way.
    /// </summary>
    [Fact]
    public void EveryTipKeepsOffTheRanksOfTheFacesAtEveryTurnOfTheFirstLevels()
    {
        using var game = Playthrough.WithPlayer(GameMode.Timed, new PlayOptions { Step = 0.05f });
        List<string> faults = [];
        foreach (int level in Enumerable.Range(1, FeatureSchedule.FirstLevel(BoardFeature.KeyAndLock)))
        {
            game.Play(new ProfileTarget(level));
            var (manager, player) = (Sole<TutorialManager>.Instance, new AutoPlayer(game));
            var lessons = Scene.FindAll<TutorialLesson>().FindAll(static lesson => lesson.levelType == LevelType.Normal);
            for (int turn = 0; turn < 60 && !GameLogic.isGameFinished; turn++)
            {
                foreach (var lesson in lessons)
                    faults.AddRange(TipRoom.IndexFaultsIfShownNow(manager, lesson).Select(fault => $"level {level}, turn {turn}: {fault}"));
                player.TakeTurn();
                game.Wait(0.5f);
            }
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults.Distinct()));
    }

    /// <summary>
    /// Every lesson, on the levels and tables that bring it up, in each language and from 4:3 to 21:9, kept clear as above.
    /// </summary>
    [Theory]
    [InlineData(1024, 576, "de")]
    [InlineData(1024, 768, "fr")]
    [InlineData(1280, 720, "en")]
    [InlineData(2560, 1080, "de")]
    public void EveryLessonComesUpClearOfTheFacesAndTheWindowsSides(int width, int height, string language)
    {
        using var game = Playthrough.WithPlayer(options: new() { Step = 0.05f, Size = new(width, height), Language = language });
        var watch = new ClutterWatch();
        game.AfterFrame = watch.Look;

        LessonWalk.Take(game);

        Assert.Empty(LessonWalk.Missed());
        Assert.Empty(watch.Faults);
    }
}
