/*
 * Exercises the voyage maps: node states, scrolling, the traveller, messages, tips and cheat keys.
 * The helpers imported from Voyage prepare a game with a given number of stars and give access to
 * the current map's Screen, Nodes, Message and NextScene. Progress is written to the profile first
 * and the map is entered or settled afterwards, so that it is built from those values. Level
 * numbers start at 1 but the lists of nodes at 0, so levels[7] is level 8.
 */
using GameFramework;
using Korvo.Tools.Checks;
using Maps;
using Profiles;
using static Korvo.Tests.Voyages.Voyage;
using static Profiles.ProfileTarget;

namespace Korvo.Tests.Voyages;

public sealed class MapTests
{
    [Fact]
    public void ANewPlayerSailsFromTheTitleIntoTheFirstLevel()
    {
        using var game = Front.Title.Open();
        game.Click("Click_Play");
        game.Click("Start Normal");
        game.WaitForScene("MapSE");
        Assert.Equal([1], Nodes.levels.Where(level => level.state != MapLevelState.Locked).Select(level => level.levelNumber));
        Assert.All(Scene.FindAll<OpeningNode>(), node => Assert.Equal(MapLevelState.Locked, node.state));
        Assert.Null(game.FindButton("Click_EndingScene"));

        game.Click("Click_Play");
        game.WaitForScene("MainGame");
        Assert.Equal(1, Profile.current.currTarget!.levelNumber);
    }

    /// <summary>
    /// One window is narrower and one wider than 16:9, because the panel covers a different share
    /// of the map in each.
    /// </summary>
    [Theory]
    [InlineData("MapSE", 1024, 768)]
    [InlineData("MapCE", 1024, 768)]
    [InlineData("MapSE", 2560, 1080)]
    [InlineData("MapCE", 2560, 1080)]
    public void EveryNodeCanBeScrolledOutFromUnderThePanel(string map, int width, int height)
    {
        using var game = WithStars(960, options: new() { Size = new(width, height) });
        // Both endings are unlocked so that neither map puts a message over its nodes.
        Profile.current.flags.endingUnlocked = Profile.current.flags.ceEndingUnlocked = true;
        game.Settle(map);
        Assert.All(Nodes.Node.FindAll<Button>(), button =>
        {
            Nodes.combine.CenterAtPoint(button.Node);
            // Picking at the button's own position must return that button; anything lying over it
            // would be returned instead.
            Assert.Same(button, Pointer.Pick(button.Node.WorldXY).Control);
        });
    }

    [Fact]
    public void TheCheckFindsNodesInEachOthersWay()
    {
        var chart = new Chart(FlowType.Standard);
        Assert.Empty(MapCheck.Problems());
        // Moves the fourth level onto the first site, which must yield exactly one problem. The
        // untouched maps were checked first and have none.
        chart.Levels[3] = chart.Sites[0].Place;
        Assert.Contains("overlap", Assert.Single(MapCheck.Problems(chart)));
    }

    [Fact]
    public void APassedLevelShowsItsResult()
    {
        using var game = WithStars(0);
        // Searches for a level with three emeralds instead of fixing a number, so the test
        // survives changes to the level data.
        int number = Enumerable.Range(1, 200).First(n => FlowResources.GetEmeraldsCountForLevel(n, FlowType.Standard) == 3);
        var record = Profile.current.standardFlow.CheatWinLevel(number, Profile.current, 2);
        (record.stars, record.mode, Settings.currGemColor) = (1, GameMode.Timed, 2);
        game.Enter("MapSE");
        var level = Nodes.GetMapLevel(number)!;
        Assert.Equal(
            ["gems-pink-2-of-3", "stars-1", "mode-timed"],
            new[] { level.emeralds, level.stars, level.icon }.Select(sprite => Path.GetFileName(sprite.Picture!.Name)));
        Assert.True(level.unfinished.IsLive);

        record.emeraldsCollected = 3;
        // Init reads the record again; with 3 of 3 emeralds the unfinished mark goes away without
        // entering the map anew.
        Nodes.Init();
        Assert.False(level.unfinished.IsLive);
    }

    [Fact]
    public void TheTravellerWalksOnceAndGivesWayToAChosenLevel()
    {
        using var game = WithStars(21);
        // Level 8 is the next to play, so a last level of 7 gives the traveller one step to walk
        // on entry.
        Profile.current.standardFlow.lastLevel = 7;
        game.Enter("MapSE");
        Assert.Equal(Nodes.levels[6].Node.X, Screen.traveler.Node.X, 0.1);
        Assert.Equal(0, Nodes.levels[7].Node.WorldXY.X, 0.01);
        game.Wait(1.2f);
        Assert.Equal(Nodes.levels[7].Node.X, Screen.traveler.Node.X);
        // Arrival stores 8 as the last level, which is what keeps the walk from repeating on the
        // next visit.
        Assert.Equal(8, Screen.flow.lastLevel);

        // Set back to 7 to start the walk again, which the clicks then interrupt. The first click
        // on level 5 just selects it and brings the traveller there; the second launches it.
        Screen.flow.lastLevel = 7;
        game.Enter("MapSE").Click(Nodes.levels[8].button);
        game.Click(Nodes.levels[4].button);
        game.Wait(2);
        Assert.Equal((Nodes.levels[4].Node.X, 5, null), (Screen.traveler.Node.X, Screen.flow.currLevel, NextScene));
        game.Click(Nodes.levels[4].button);
        AssertLaunched("MainGame", new(5));
    }

    [Fact]
    public void DraggingAndTheWheelScrollButLaunchNothing()
    {
        using var game = WithStars(60).Settle();
        var (view, clam) = (Nodes.combine.rect, Nodes.solitaires[1]);
        Nodes.combine.CenterAtPoint(clam.Node);
        float start = view.Scroll.X;
        // The drag begins and ends with the pointer on a node's button, yet must count as
        // scrolling and not as a click.
        game.Drag(clam.Node.WorldXY, clam.Node.WorldXY - new Vector2(3, 0));
        Assert.True(view.Scroll.X > start + 2.5f);
        Assert.Null(NextScene);

        view.Fraction = default;
        game.Scroll(-2);
        game.Wait(1);
        // Two notches of the wheel move the map four units, after a second for the motion to
        // settle.
        Assert.Equal(4, view.Scroll.X, 0.1);

        game.Visit(clam.button);
        Screen.PlayCurrentLevel();
        AssertLaunched("BonusSolitaires", new(LevelType.BonusSolitaire, SceneType.Map, PopUpType.None, FlowType.Standard, 1, 0));
    }

    [Fact]
    public void TheCollectorsMapIsClosedAndSilentUntilTheEnding()
    {
        // Plenty of stars but no ending: the stars alone must not open this map or reveal its
        // quests.
        using var game = WithStars(600, isNotifying: true).Settle("MapCE");
        Assert.Equal(TextManager.GetText("CELockedLevels"), Message);
        Assert.DoesNotContain(Screen.flow.quests, quest => quest.isShowedUnlocked);
        game.Click(game.FindButton("Click_OK")!);
        Assert.Equal(("Premiums", SceneType.None), (NextScene, Screen.flow.currScene));
    }

    [Fact]
    public void MissingCastlesAreMentionedOnce()
    {
        using var game = WithStars(600).Settle();
        Assert.Equal(TextManager.GetText("NotAllCastles"), Message);
        // Escape closes the message first and leaves the map just on the next visit, when no
        // message is in the way.
        game.Press(Key.Escape);
        Assert.Null(NextScene);
        game.Settle().Press(Key.Escape);
        Assert.Equal("TitleScreen", NextScene);
    }

    [Fact]
    public void EachOfTheFirstTwoVisitsBringsATip()
    {
        using var game = WithStars(0);
        Settings.isTutorial = true;
        // Each element is one more visit to the map, so the order of the tips is the order of
        // visits and the third has none.
        Assert.Equal(["MapTipPlay", "MapTipReplay", null], Enumerable.Range(0, 3).Select(_ => TipOfNextVisit()));

        string? TipOfNextVisit()
        {
            game.Settle();
            return Scene.Find<FrontEnd.UniversalTutorial>()?.Node.Name;
        }
    }

    [Fact]
    public void TheCheatKeysWinALevelOrTheFlowOnlyWithCheatsOn()
    {
        using var game = WithStars(0).Enter("MapSE");
        game.Press(Key.F3);
        Assert.Equal(1, Screen.flow.currLevel);

        Constants.CheatsOn = true;
        // The map is entered again after the switch is set; F3 then wins level 1 and makes level 2
        // available.
        game.Enter("MapSE").Press(Key.F3);
        Assert.Equal([MapLevelState.Passed, MapLevelState.Available], Nodes.levels[..2].Select(level => level.state));
        game.Press(Key.F8);
        Assert.True(Scene.Find<QuestPassedPopUp>()!.popUp.isCurrentPopUp());
        game.Press(Key.S);
        // 200 levels at three stars each give 600. The first four castles are complete and the
        // fifth lacks a single object.
        Assert.Equal(600, Profile.current.stats.stars);
        Assert.Equal([true, true, true, true, false], Profile.current.standardCastles.castles.Select(castle => castle.isBuild));
        Assert.Equal(CastlePrices.GetCastleData(FlowType.Standard, 5)!.objects.Count - 1, Profile.current.currCastle!.objectsBuild.Count);
    }
}
