/*
 * Checks the best time tables, both directly through Highscore and through the RecordsPanel that
 * shows them. EnterPanel opens a panel on classic game 0, Init switches it to another game's
 * table, and Shown reads back the visible rows. Restart comes before the final checks wherever a
 * result has to outlast the session.
 */
using GameFramework;
using Highscores;
using Profiles;

namespace Korvo.Tests;

public sealed class BestTimeTests : PlayerFixture
{
    [Fact]
    public void ATableKeepsTheFiveBestAndAnOlderTimeAheadOfItsEqual()
    {
        var table = Highscore.GetClassicSolitairePart(5);
        (string Name, int Seconds)[] wins = [("a", 100), ("b", 45), ("c", 45), ("d", 40), ("e", 90), ("f", 100), ("g", 59)];

        // After five wins the table reads d, b, c, e, a. The win f equals a's 100 in last place
        // and is refused, while g with 59 goes in before e and pushes a out, which leaves dbcge.
        Assert.Equal([true, true, true, true, true, false, true], wins.Select(win => table.AddRecord(win.Name, win.Seconds, "")));

        Restart();
        Assert.Equal("dbcge", string.Concat(Highscore.GetClassicSolitairePart(5).records.Select(record => record.name)));
    }

    [Fact]
    public void EveryGameHasATableOfItsOwn()
    {
        // All games share the number 3, so only level type, flow and the quest mark can keep their
        // tables apart.
        ProfileTarget[] games =
        [
            new(3) { levelType = LevelType.Classic },
            .. Enum.GetValues<FlowType>().SelectMany(flow => (ProfileTarget[])
            [
                new(3, flow) { levelType = LevelType.BonusSolitaire },
                new(3, flow) { levelType = LevelType.Mahjong },
                new(3, flow) { levelType = LevelType.Mahjong, isThisQuest = true },
            ]),
        ];
        var panel = EnterPanel();

        foreach (var target in games)
        {
            panel.Init(target);
            // Two games sharing a table would show here, as the row entered for the earlier one.
            Assert.Empty(Shown(panel));
            panel.CheckRecord(75, "01:15");
            Assert.Equal([("Ada", "01:15")], Shown(panel));
        }
    }

    [Fact]
    public void AnUntimedWinIsNotEntered()
    {
        var panel = EnterPanel();

        Assert.Null(panel.CheckRecord(0, "00:00"));
        Assert.Empty(Shown(panel));
    }

    [Fact]
    public void ClearingAsksFirstAndEmptiesOnlyThatTableForGood()
    {
        var panel = EnterPanel();
        // A record in the neighbouring table, which must survive when the panel clears table 0.
        Highscore.GetClassicSolitairePart(1).AddRecord("Bo", 30, "00:30");
        panel.CheckRecord(75, "01:15");

        game.Click("Click_Reset");
        game.Click("Cancel");
        Assert.Single(Shown(panel));
        game.Click("Click_Reset");
        game.Click("OK");

        Assert.Empty(Shown(panel));
        // An empty table offers no reset button.
        Assert.Null(game.FindButton("Click_Reset"));
        Restart();
        Assert.Equal([0, 1], Highscore.highscores.classicSolitaires[..2].Select(table => table.records.Count));
    }

    /// <summary>
    /// Rows without a record stay in the panel but are not live, so they are filtered out.
    /// </summary>
    static IEnumerable<(string, string)> Shown(RecordsPanel panel) =>
        panel.scoreRecords.Where(row => row.Node.IsLive).Select(row => (row.label_Name.Text, row.label_Time.Text));

    RecordsPanel EnterPanel()
    {
        var panel = new RecordsPanel();
        game.Enter("BestTimes", () => SceneRoot.Build(panel));
        panel.Init(new ProfileTarget(0) { levelType = LevelType.Classic });
        return panel;
    }
}
