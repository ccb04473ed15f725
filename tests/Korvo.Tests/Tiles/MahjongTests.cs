/*
 * Plays mahjong through the real screens in a simulated game and checks wins, clicks, undo,
 * shuffles and dead ends. The test class builds a new game and deals bonus level 1 for every test;
 * MahjongTable acts on that game, and the tests read the outcome from its tiles and logic, the
 * static Profile and Settings, or the buttons on screen. Shuffles take game time, so a test waits
 * until the tiles are at rest before it compares them. Errors are collected while a test runs and
 * fail it at the end.
 */
using GameFramework;
using Highscores;
using Korvo.Playtest;
using Mahjong;
using Profiles;

namespace Korvo.Tests.Tiles;

public sealed class MahjongTests : IDisposable
{
    /// <summary>
    /// AllowsErrors lets a test run on after a logged error, so that Dispose can judge the whole
    /// list.
    /// </summary>
    readonly Playthrough game = Playthrough.Prepare(new PlayOptions { Step = 0.05f, AllowsErrors = true });
    readonly MahjongTable table;

    public MahjongTests() => table = new MahjongTable(game).Deal(MahjongTable.Bonus(1));

    public void Dispose()
    {
        // The errors are copied before the game goes, and asserted after it is disposed, so a
        // failing check still releases the game.
        List<string> errors = [.. game.Host.Errors];
        game.Dispose();
        Assert.Empty(errors);
    }

    /// <summary>
    /// The win pays 20 gold either way; the timer decides just whether a time record is added. The
    /// deal comes after the setting so that the game starts with it.
    /// </summary>
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void AWinPaysOnceIsMarkedInTheTargetsFlowAndSetsATimeOnlyWithTheTimerOn(bool isTimerOn, int records)
    {
        Settings.isMahjongTimerOn = isTimerOn;
        table.Deal(MahjongTable.Bonus(3, FlowType.Collectors)).Win();
        game.Wait(3);

        Assert.Equal((20, 1), (Profile.current.res.gold, Profile.current.stats.wonMahjongs));
        Assert.True(Profile.current.collectorsFlow.GetContentLevel(LevelType.Mahjong, 3, false)?.passed);
        Assert.Equal(records, Highscore.GetMahjongPart(FlowType.Collectors, 3, isQuest: false).records.Count);
        game.Click("MainMenu");
        game.WaitForScene("TitleScreen");
        Assert.Null(Profile.current.currTarget!.currMahjongLevel);
    }

    [Fact]
    public void AQuestWinPassesTheQuestsLevelAndIsNotCounted()
    {
        table.Deal(new(LevelType.Mahjong, SceneType.Map, ProfileTarget.PopUpType.Quest, FlowType.Standard, 2, 2, 3)).Win();
        Assert.True(Profile.current.standardFlow.GetQuest(2, false)?.isLevelPassed(3));
        Assert.Equal(0, Profile.current.stats.wonMahjongs);
    }

    /// <summary>
    /// 144 tiles make 36 ids of four. Pictures number 42 because flowers and seasons each use four
    /// pictures under one id: 34 + 4 + 4.
    /// </summary>
    [Fact]
    public void TheDeckHoldsFourOfEachIdAndAllFacesAndEqualFreeTilesPairUpOnce()
    {
        Assert.Equal(Enumerable.Repeat(4, 36), table.Tiles.CountBy(tile => tile.tokenId).Select(entry => entry.Value));
        Assert.Equal(42, table.Tiles.Select(tile => tile.image.Picture).Distinct().Count(picture => Picture.Exists(picture!.Name)));

        // Giving each tile its own id clears the existing pairs. Four free flowers then make 4 * 3
        // / 2 = 6 pairs, and the single season adds none. Faces were set behind the board's back,
        // so OnMoveMade has to recount.
        table.Tiles.ForEach(tile => tile.face = new(table.Tiles.IndexOf(tile), 0));
        foreach (var (n, tile) in table.Tiles.Where(tile => tile.isPlayable).Take(5).Index())
            tile.face = n < 4 ? Face.Flower(n) : Face.Season(0);
        table.Logic.board.OnMoveMade();
        Assert.Equal(6, table.Logic.currPairs);
    }

    [Fact]
    public void ClicksPickMoveAndDropThePickAndIgnoreBlockedTiles()
    {
        var first = table.Tiles.First(tile => tile.isPlayable);
        // The second tile needs a different id, or the click would match the pair and remove it
        // instead of moving the pick.
        var other = table.Tiles.First(tile => tile.isPlayable && tile.tokenId != first.tokenId);
        table.Click(first);
        game.Click(table.Tiles.Last(tile => !tile.isPlayable).Node.WorldXY);
        Assert.Same(first, table.Logic.control.pickedToken);
        table.Click(other);
        Assert.Same(other, table.Logic.control.pickedToken);
        table.Click(other);
        Assert.Null(table.Logic.control.pickedToken);
        Assert.Equal(144, table.Logic.currTokens);
    }

    [Fact]
    public void UndoingPairsAndAnEarlierShuffleGivesBackTheDealAlsoAfterAResize()
    {
        var deal = table.Position;
        table.PlayPairs(4);
        game.Click("Click_Undo");
        Assert.Equal(136, table.Logic.currTokens);

        var before = table.Position;
        game.Click("Click_Shuffle");
        table.WaitUntilAtRest();
        // A shuffle must change which face lies where, but neither the slots and places nor the
        // collection of faces. The sorted sprite indexes compare that collection without regard to
        // order.
        Assert.NotEqual(before, table.Position);
        Assert.Equal(before.Select(tile => (tile.Slot, tile.Place)), table.Position.Select(tile => (tile.Slot, tile.Place)));
        Assert.Equal(before.Select(tile => tile.Face.spriteIndex).Order(), table.Tiles.Select(tile => tile.face.spriteIndex).Order());

        table.PlayPairs(8);
        table.WaitUntilAtRest();
        // The window changes size between the moves and their undoing, so tiles that come back
        // must fit the new scale as well as the old deal.
        game.Host.Size = new(1024, 768);
        game.Step(2);
        // A tile is picked on purpose: undoing has to drop the pick, which is asserted below.
        table.Click(table.Tiles.First(tile => tile.isPlayable));
        while (table.Logic.undo.undos > 0)
            game.Click("Click_Undo");
        Assert.Equal(deal, table.Position);
        Assert.Null(table.Logic.control.pickedToken);
        Assert.All(table.Tiles, tile => Assert.True(MahjongScaler.frame.Contains(tile.Node.WorldXY)));
    }

    /// <summary>
    /// GoOn shuffles the jammed table, keeping its 142 tiles and adding an undo step. Undo takes
    /// back the last pair, giving 144 tiles and one step fewer.
    /// </summary>
    [Theory]
    [InlineData("Click_GoOn", 0)]
    [InlineData("Click_Undo", 2)]
    public void ADeadEndStopsTheClockAndAShuffleOrAnUndoFromItLetsTheGameGoOn(string button, int tilesBack)
    {
        table.PlayPairs(1);
        table.Jam();
        int tiles = table.Tiles.Count, undos = table.Logic.undo.undos;
        // As sets of id and count, the two tallies compare equal whatever order the tiles are in.
        var ids = table.Tiles.CountBy(tile => tile.tokenId).ToHashSet();
        Assert.Equal((142, 0), (tiles, table.Logic.currPairs));
        game.Step();
        int seconds = MahjongScreen.instance.timer.allSeconds;
        game.Wait(3);
        game.Click(button);
        table.WaitUntilAtRest();
        // Three seconds passed at the dead end, yet at most one may be added, for the time after
        // the button is pressed.
        Assert.InRange(MahjongScreen.instance.timer.allSeconds, seconds, seconds + 1);
        Assert.Equal(tiles + tilesBack, table.Tiles.Count);
        Assert.Equal(tilesBack == 0 ? undos + 1 : undos - 1, table.Logic.undo.undos);
        if (tilesBack == 0)
        {
            Assert.Equal(ids, table.Tiles.CountBy(tile => tile.tokenId).ToHashSet());
            // A shuffle out of a dead end must leave a table that can be solved to the end, not
            // merely one with a free pair.
            Assert.NotNull(TileSolver.Of(table.Tiles).Solve());
        }

        table.PlayPairs(1);
        Assert.Equal(tiles + tilesBack - 2, table.Tiles.Count);
    }

    /// <summary>Two equal tiles left, one on the other: the dead end offers Undo and a new game, and no shuffle.</summary>
    [Fact]
    public void ADeadEndThatNoShuffleCanOpenOffersUndoButNoShuffle()
    {
        table.PlayPairs(1);
        table.LeaveAStack();
        game.Step();
        game.WaitForWindows();
        Assert.Null(game.FindButton("Click_GoOn"));
        Assert.NotNull(game.FindButton("MiniNewGame"));
        // Looks for the message by its language tag, so the test does not depend on the wording.
        Assert.NotNull(Scene.FindAll<LangLocalize>(activeOnly: true).SingleOrDefault(text => text.myTag == "MiniLoseMahjongStacked"));
        game.Click("Click_Undo");
        table.WaitUntilAtRest();
        // The two stacked tiles plus the pair played first make four.
        Assert.Equal(4, table.Tiles.Count);
    }

    /// <summary>Four flowers are one id with four pictures: every shuffle must show a change. Four equal tiles leave none to show.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EveryShuffleOfFourFlowersChangesPicturesAndFourEqualTilesOfferNone(bool flowers)
    {
        table.LeaveApart([.. Enumerable.Range(0, 4).Select(n => flowers ? Face.Flower(n) : Face.Dragon(1))]);
        game.Step();
        Assert.All(table.Tiles, tile => Assert.True(tile.isPlayable));
        if (!flowers)
        {
            Assert.Null(game.FindButton("Click_Shuffle"));
            // Called directly, past the absent button, the shuffle must still refuse: no undo step
            // is recorded and no motion begins.
            MahjongScreen.instance.ShuffleTokens();
            Assert.Equal((0, false), (table.Logic.undo.undos, MahjongScreen.isShuffling));
            return;
        }

        for (int shuffle = 1; shuffle <= 24; shuffle++)
        {
            var before = table.Tiles.ConvertAll(tile => tile.image.Picture);
            game.Click("Click_Shuffle");
            table.WaitUntilAtRest();
            // A visible change needs at least two tiles to trade pictures, and there are four in
            // all. Repeating it 24 times makes a shuffle that changes nothing by chance likely to
            // be caught.
            Assert.InRange(before.Zip(table.Tiles, (picture, tile) => picture != tile.image.Picture).Count(changed => changed), 2, 4);
            Assert.Equal(shuffle, table.Logic.undo.undos);
        }
    }

    [Fact]
    public void AGameLeftInMidMotionDoesNotLockTheNext()
    {
        table.PlayPairs(1);
        game.Click("Click_Shuffle");
        // The new deal interrupts a shuffle still under way. The isShuffling state belongs to the
        // class, not to one table, so it must not carry over and block undo or shuffle here.
        table.Deal(MahjongTable.Bonus(1)).PlayPairs(1);
        table.WaitUntilAtRest();
        game.Click("Click_Undo");
        Assert.Equal(144, table.Logic.currTokens);
        game.Click("Click_Shuffle");
        table.WaitUntilAtRest();
    }

    [Fact]
    public void AnotherTileSetKeepsTheFacesAlsoOfTilesThatComeBack()
    {
        // The expected names are the old ones with the set name swapped, keyed by slot. The pair
        // removed before the switch is included, since undo must bring it back in the new set.
        var pictures = table.Tiles.ToDictionary(tile => tile.slot, tile => tile.image.Picture!.Name.Replace("classic", "islands"));
        table.PlayPairs(1);
        game.Click("Click_Settings");
        game.Click("mahjong/islands/sample");
        game.Click("close");
        table.WaitUntilAtRest();
        game.Click("Click_Undo");
        Assert.Equal(pictures, table.Tiles.ToDictionary(tile => tile.slot, tile => tile.image.Picture!.Name));
    }

    [Theory]
    [InlineData(false, 0, 0)]
    [InlineData(true, 1, 20)]
    public void TheDebugKeysNeedTheCheatSwitch(bool cheatsOn, int tileSet, int gold)
    {
        // Set before the deal, so the screen opens with the switch already in place. With it on,
        // D2 selects tile set 1 and W wins the usual 20 gold.
        Constants.CheatsOn = cheatsOn;
        table.Deal(MahjongTable.Bonus(1));
        game.Press(Key.D2);
        game.Press(Key.W);
        game.Step(2);
        Assert.Equal((tileSet, gold), (Settings.currMahjongSet, Profile.current.res.gold));
    }

    [Fact]
    public void AMissingLayoutIsLoggedAndLeadsBackWithoutAWin()
    {
        // Level 20 has no layout to load, and the target names TitleScreen as the scene to return
        // to.
        Profile.current.currTarget = new(LevelType.Mahjong, SceneType.TitleScreen, default, FlowType.Standard, 20, 1, 1);
        Global.ChangeScene("Mahjong");
        game.WaitForScene("TitleScreen");
        Assert.Equal(0, Profile.current.res.gold);
        Assert.Contains("Level-20", Assert.Single(game.Host.Errors));
        // The one expected error is removed here; otherwise Dispose would fail the test for it.
        game.Host.Errors.Clear();
    }
}
