/*
 * Presses the developer keys in the game's scenes and checks what they change, and that they
 * change nothing while Constants.CheatsOn is false. Tests work on one prepared playthrough and a
 * veteran profile, set the cheat switch, the tutorial setting and the profile's target before
 * entering a scene, then press keys and wait for the game to settle. The order matters, because
 * the scene takes up the target when it is entered. Outcomes are read from the profile, the
 * scene's singletons, the current window and the host's log lines.
 */
using BonusGames;
using Cheats;
using Game;
using GameFramework;
using Korvo.Playtest;
using Korvo.Storage;
using KorvoSolitaire;
using KorvoSolitaire.Cards;
using KorvoSolitaire.Levels;
using Profiles;

namespace Korvo.Tests.Cheats;

public sealed class CheatTests : IDisposable
{
    /// <summary>
    /// Initialisers run in the order written, so the game is prepared before the profile below is
    /// made. Each step advances it by 0.05 seconds.
    /// </summary>
    readonly Playthrough game = Playthrough.Prepare(new PlayOptions { Step = 0.05f });
    readonly Profile player = Veteran.After(levels: 3);

    /// <summary>
    /// Marked as already seen, so the tutorial window does not open in front of the scene under
    /// test.
    /// </summary>
    public CheatTests() => player.tutorial.isTutorialPopUpShowed = true;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("TitleScreen")]
    [InlineData("MapSE")]
    [InlineData("MapCE")]
    [InlineData("CastleScreen")]
    [InlineData("MainGame")]
    [InlineData("BonusSolitaires")]
    [InlineData("Mahjong")]
    public void WithTheSwitchOffNoKeyChangesAnything(string scene)
    {
        Settings.isTutorial = false;
        // The two bonus scenes need to be told which game to deal; the other scenes start without
        // a target.
        player.currTarget = scene switch
        {
            "BonusSolitaires" => SolitaireTable.TargetOf("golf"),
            "Mahjong" => new ProfileTarget { levelType = LevelType.Mahjong },
            _ => null,
        };
        game.Enter(scene).Wait(8);
        // The snapshot turns the serialised statistics, castles and power-ups into a hex string,
        // because byte arrays inside a tuple would be compared by reference and never match.
        var before = Snapshot();
        // Escape is left out because it acts in ordinary play too, for instance by leaving a
        // scene. Return is left out with it.
        foreach (var key in Enum.GetValues<Key>().Except([Key.Escape, Key.Return]))
            game.Press(key);
        game.Wait(2);
        Assert.Equal(before, Snapshot());

        (string, PopUp?, int, int, string, int) Snapshot() => (
            Scene.Name, PopUpsManager.currPopup, Directory.GetFiles(game.SaveFolder).Length, player.res.gold + player.res.emeralds,
            Convert.ToHexString(
                [.. ObjectGraph.Write(player.stats), .. ObjectGraph.Write(player.standardCastles), .. ObjectGraph.Write(player.powerUps)]),
            player.currFlow.CountAllStars() + player.currFlow.currLevel);
    }

    [Fact]
    public void TheMainGamesKeysPayWrapRoundAndClearTheBoard()
    {
        (Constants.CheatsOn, Settings.isTutorial, player.currTarget, player.currFlow.currLevel) = (true, false, null, 1);
        int gold = player.res.gold;
        // With the awards already achieved, none can be unlocked during play and put its window in
        // the way.
        player.awards.awardsAchieved.AddRange(GameVars.awardsArray.Select(award => award.awardId));
        game.Enter("MainGame").WaitUntilIdle();
        game.Press(Key.O);
        Assert.Equal(gold + 1000, player.res.gold);

        game.Press(Key.N);
        game.WaitForWindows();
        game.WaitUntilIdle();
        game.Press(Key.C);
        game.WaitUntil(() => GameLogic.isGameFinished);
        // Play began at level 1 and the result is stored under level 200, so N stepped back past
        // the first level to the last. Clearing the board earns the full three stars.
        Assert.Equal(3, player.currFlow.GetLevel(200, false)?.stars);

        // Starting the game again switches the cheats off, so they do not carry over from one run
        // to the next.
        game.Restart();
        Assert.False(Constants.CheatsOn);
    }

    [Fact]
    public void TheMainGamesKeysLengthenTheRunChargeTheToolsAndMoveOn()
    {
        (Constants.CheatsOn, Settings.isTutorial, player.currTarget, player.currFlow.currLevel) = (true, false, null, 2);
        game.Enter("MainGame").WaitUntilIdle();
        game.Press(Key.I);
        game.Press(Key.L);
        Assert.Equal(1, game.Stats.currCombo);
        // No tool is left with a zero count after the two keys.
        Assert.DoesNotContain(0, player.powerUps.cardsPlayed);

        game.Press(Key.M);
        game.WaitForWindows();
        // M goes from level 2 to level 3, and the run of 1 made above starts again at 0.
        Assert.Equal((3, 0), (MainGame.instance.currTarget.levelNumber, game.Stats.currCombo));
    }

    [Fact]
    public void ANumberKeyMeetsThatObjectiveOfAChallenge()
    {
        (Constants.CheatsOn, Settings.isTutorial) = (true, false);
        var level = Layouts.Level("2C 9H", waste: "AH");
        // Two objectives that are both unmet, so it can be told which of them a number key has
        // completed.
        level.objectives = new()
        {
            objective =
            [
                new() { type = ObjectiveType.Play_Diamonds_In_A_Row, value1 = 3 },
                new() { type = ObjectiveType.Play_Alternating_Colors, value1 = 3 },
            ],
        };
        // Number keys count from 1: key 2 completes the second objective and leaves the first
        // undone.
        game.Play(level, LevelType.Challenge).Press(Key.D2);
        Assert.Equal([false, true],
            GameLogic.instance.gameModeSolver.challengeTracker.challengePanel.lines.Select(line => line.levelObjective.isDone));
    }

    [Fact]
    public void WOnAChallengeMeetsItsObjectivesAndPassesIt()
    {
        (Constants.CheatsOn, Settings.isTutorial) = (true, false);
        var level = Layouts.Level("2C 9H 5S", waste: "AH");
        level.objectives = new()
        {
            objective = [new() { type = ObjectiveType.Play_Diamonds_In_A_Row, value1 = 3 }, new() { type = ObjectiveType.Play_Sequence, sequence = [4, 5] }],
        };
        game.Play(level, LevelType.Challenge);
        game.Stats.redealsMade = 1;
        game.Press(Key.Escape);
        game.WaitUntil(() => PopUpsManager.isAnyPopUpShowedNow);
        // Pressed while a window is open, where the key must have no effect; the second W, after
        // the window has closed, is the one that counts.
        game.Press(Key.W);
        game.Wait(1);
        Assert.False(GameLogic.isGameFinished);

        game.Press(Key.Escape);
        game.WaitUntil(() => !PopUpsManager.isAnyPopUpShowedNow);
        game.Press(Key.W);
        game.WaitUntil(() => PopUpsManager.currPopup == Sole<SummaryPopUp>.Instance.popUp);

        Assert.True(level.objectives.allObjectivesDone);
        // The three cards dealt are still on the board, so the win came from the key and not from
        // cards being played.
        Assert.Equal(3, GameLogic.instance.board.cardsCount);
        Assert.Equal(SummaryPopUp.Result.Victory, Sole<SummaryPopUp>.Instance.result);
        Assert.True(player.currFlow.GetContentLevel(LevelType.Challenge, 10, false)?.passed);
    }

    [Fact]
    public void WInMahjongActsOnlyInPlay()
    {
        (Constants.CheatsOn, Settings.isTutorial, player.flags.isMahjongInfoShowed) = (true, false, true);
        player.currTarget = MahjongTable.Bonus(1);
        game.Enter("Mahjong").Wait(8);
        // Counted before the key is pressed, so the end of the test can show that neither the
        // board nor the number of wins has moved.
        int tiles = global::Mahjong.Logic.instance.board.tokensList.Count, won = player.stats.wonMahjongs;
        // Loses the game first. W must then do nothing, or a lost game would turn into a won one
        // behind the losing window.
        game.Press(Key.L);
        game.WaitUntil(() => PopUpsManager.isAnyPopUpShowedNow);
        game.Press(Key.W);
        game.Wait(2);

        Assert.Same(Sole<MiniLosePopUp>.Instance.popUp, PopUpsManager.currPopup);
        Assert.Equal(PopUpState.Hidden, Sole<MiniSummaryPopUp>.Instance.popUp.state);
        Assert.Equal((tiles, won), (global::Mahjong.Logic.instance.board.tokensList.Count, player.stats.wonMahjongs));
    }

    [Fact]
    public void TheTablesKeysPlayAnyCardUndoItForFreeAndWin()
    {
        (Constants.CheatsOn, Settings.isTutorial, player.currTarget) = (true, false, null);
        player.awards.awardsAchieved.AddRange(GameVars.awardsArray.Select(award => award.awardId));
        game.Enter("MainGame").WaitUntilIdle();
        var (board, waste) = (GameLogic.instance.board, GameLogic.instance.waste);
        int played = waste.cards.Count;

        // The K key plays the card under the pointer, so the pointer is moved onto an available
        // card and two steps are run for the hover to register.
        game.MoveTo(board.cards.Last(card => card.isCardAvailableForPowerUpUse()).Node.WorldXY);
        game.Step(2);
        // With n cards in the waste, K must make it n + 1 and Z bring it back to n. The order of
        // the pairs matters, since Z undoes what K did.
        foreach (var (key, pile) in new[] { (Key.K, played + 1), (Key.Z, played) })
        {
            game.Press(key);
            game.WaitUntilIdle();
            Assert.Equal(pile, waste.cards.Count);
        }

        game.Press(Key.W);
        game.WaitUntil(() => GameLogic.isGameFinished);
    }

    [Theory]
    [InlineData("BonusSolitaires", Key.W, true)]
    [InlineData("BonusSolitaires", Key.L, false)]
    [InlineData("Mahjong", Key.L, false)]
    public void ABonusGameIsEndedByAKey(string scene, Key key, bool isWon)
    {
        (Constants.CheatsOn, Settings.isTutorial) = (true, false);
        // The wait below stops at any window, so the introductory ones are marked as seen to leave
        // only the window for winning or losing.
        player.flags.isBonusSolitaireInfoShowed = player.flags.isMahjongInfoShowed = true;
        player.currTarget = scene == "Mahjong" ? MahjongTable.Bonus(1) : SolitaireTable.TargetOf("golf");
        game.Enter(scene).Wait(8);
        game.Press(key);
        game.WaitUntil(() => PopUpsManager.isAnyPopUpShowedNow);
        Assert.Same(isWon ? Sole<MiniSummaryPopUp>.Instance.popUp : Sole<MiniLosePopUp>.Instance.popUp, PopUpsManager.currPopup);
    }

    [Fact]
    public void AKeyUndoesAMoveOfABonusGame()
    {
        (Constants.CheatsOn, Settings.isTutorial) = (true, false);
        player.flags.isBonusSolitaireInfoShowed = player.flags.isMahjongInfoShowed = true;
        // A fixed seed gives the same deal on each run, so the first legal move exists and the
        // position can be compared as text.
        var solitaire = new SolitaireTable(game).Deal("golf", seed: 1);
        string deal = solitaire.Position;
        solitaire.Play(solitaire.Moves()[0]);
        Assert.NotEqual(deal, solitaire.Position);
        game.Press(Key.Z);
        solitaire.WaitForRest();
        Assert.Equal(deal, solitaire.Position);

        var mahjong = new MahjongTable(game).Deal(MahjongTable.Bonus(1));
        mahjong.PlayPairs(2);
        mahjong.WaitUntilAtRest();
        game.Press(Key.U);
        // Two pairs are four tiles and undoing one move returns two of them, so 142 means a deal
        // of 144 with a single pair still gone.
        Assert.Equal(142, mahjong.Logic.currTokens);
    }

    [Fact]
    public void AKeyOpensEverySolitaireAndEveryBackdrop()
    {
        Constants.CheatsOn = true;
        game.Enter("TitleScreen").Click("Click_Additional_BonusSolitaires");
        game.Press(Key.U);
        Assert.All(Scene.Find<FrontEnd.TitleScreen>()!.solitairesPopUp.buttons, button => Assert.True(button.isUnlocked));

        // The title is entered anew, which puts away the solitaires window before the scenes
        // window is opened.
        game.Enter("TitleScreen").Click("Click_Additional_Scenes");
        game.Press(Key.C);
        game.Click(Scene.FindAll<FrontEnd.SceneButton>().Last().Node);
        // The last backdrop button was clicked, and the stored choice shows that it accepted the
        // click.
        Assert.Equal(8, Settings.titleCastle);
    }

    [Fact]
    public void TheCheatsTabUnfoldsItsButtons()
    {
        (Constants.CheatsOn, Settings.isTutorial, player.currTarget) = (true, false, null);
        game.Enter("MainGame").WaitUntilIdle();
        // The button cannot be found while the tab is folded, so the later click also proves that
        // the tab opened.
        Assert.Null(game.FindButton("Add to run"));
        game.Click("Cheats");
        game.Click("Add to run");
        Assert.Equal(1, game.Stats.currCombo);
    }

    [Fact]
    public void TheTitlesKeysSetStatisticsAndTakeTheAwardsAway()
    {
        Constants.CheatsOn = true;
        player.awards.awardsAchieved.Add(1);
        game.Enter("TitleScreen").Press(Key.F1);
        game.Press(Key.F2);
        game.Press(Key.F8);
        Assert.Equal((95, 195), (player.stats.playedSeals, player.stats.combosStarted));
        Assert.Empty(player.awards.awardsAchieved);
        // The log keeps both values in order, while the profile holds only the later one, 195. A
        // host line may contain several lines of text, so each is split before the search.
        Assert.Equal(["Combos started: 95", "Combos started: 195"], game.Host.Lines.SelectMany(line => line.Split('\n')).Where(line => line.StartsWith("Combos", StringComparison.Ordinal)));
    }

    [Fact]
    public void TheDebugLogIsWrittenOnlyWithCheatsOn()
    {
        (Settings.isTutorial, player.flags.isBonusSolitaireInfoShowed, player.currTarget) = (false, true, SolitaireTable.TargetOf("golf"));
        game.Enter("BonusSolitaires").Wait(8);
        game.Enter("CastleScreen").Wait(2);
        // Both scenes are visited with the cheats off first; one log line from either of them
        // would fail here.
        Assert.Empty(game.Host.Lines);

        Constants.CheatsOn = true;
        game.Enter("CastleScreen").Wait(2);
        Assert.Contains(game.Host.Lines, line => line.StartsWith("Init Castle: ", StringComparison.Ordinal));
        game.Enter("BonusSolitaires").Wait(8);
        game.Press(Key.R);
        string count = Assert.Single(game.Host.Lines, line => line.StartsWith("Cards: ", StringComparison.Ordinal));
        Assert.StartsWith("Cards: 52\nAce Clubs: 1\nAce Heart: 1\n", count);
        // One heading and one line for each of the 52 cards make 53. A missing card, or one
        // counted under a wrong name, would change the number.
        Assert.Equal(53, count.Split('\n', StringSplitOptions.RemoveEmptyEntries).Length);
    }

    [Fact]
    public void ThePerfectClearCollectsTheTreasure()
    {
        (Constants.CheatsOn, Settings.isTutorial, player.currTarget) = (true, false, null);
        player.awards.awardsAchieved.AddRange(GameVars.awardsArray.Select(award => award.awardId));
        game.Enter("MainGame").WaitUntilIdle();
        // Counted before the board is cleared, because the emeralds leave it as they are
        // collected.
        int buried = GameLogic.instance.board.cards.Count(card => card is Resource { resType: ResourceType.Emerald });
        int emeralds = player.res.emeralds;
        // Guards the test itself: with nothing buried, the sum at the end would hold even if no
        // treasure were collected.
        Assert.NotEqual(0, buried);

        game.Press(Key.C);
        game.WaitUntil(() => GameLogic.isGameFinished);
        // The game counts as finished before the emeralds have all been credited, so the test
        // waits for them to arrive.
        game.Wait(10);
        Assert.Equal(emeralds + buried, player.res.emeralds);
        Assert.Empty(Scene.FindAll<Resource>());
    }

    [Fact]
    public void TheCastlesKeysGiveEmeraldsAndBuildForFree()
    {
        Constants.CheatsOn = true;
        int emeralds = player.res.emeralds;
        game.OpenCastle();
        game.Press(Key.C);
        game.Press(Key.W);
        game.Wait(5);
        // The balance rises by exactly the 50 that C gives, which shows that W built the whole
        // castle without charging for it.
        Assert.Equal((emeralds + 50, true), (player.res.emeralds, player.currCastle!.isBuild));
    }

    [Theory]
    [InlineData("MapSE")]
    [InlineData("TitleScreen")]
    public void OpeningAndReadingThePanelChangesNothing(string scene)
    {
        (Constants.CheatsOn, Constants.isCE) = (true, true);
        // A first visit lets the scene make its announcements and record them as seen. Without it
        // those changes would be mistaken for the panel's.
        Visit();
        // The whole profile is serialised, so a change in any stored value shows up, not only in
        // the values the panel displays.
        byte[] before = ObjectGraph.Write(player);

        game.Press(Key.F12);
        game.Click("Page 2");
        game.Click("Page 1");
        game.Press(Key.F12);
        Assert.Equal(before, ObjectGraph.Write(player));

        // The next visit has nothing new to announce.
        game.Enter(scene).Wait(4);
        Assert.Null(PopUpsManager.currPopup);

        void Visit()
        {
            game.Enter(scene).Wait(4);
            // Closes waiting windows one after another. The limit of 20 keeps the loop from
            // running forever if one does not close.
            for (int i = 0; i < 20 && PopUpsManager.currPopup is not null; i++)
            {
                game.Press(Key.Escape);
                game.Wait(2);
            }
        }
    }

    [Fact]
    public void TheDevelopersSeeEachLevelNodesPlaceOnTheMap()
    {
        game.Enter("MapSE").Wait(1);
        Assert.Null(Scene.Find<Maps.MapLevelsDebug>());

        Constants.CheatsOn = true;
        game.Enter("MapSE").Wait(1);
        var levels = Scene.Find<Maps.MapLevelsDebug>()!.levels;
        // The nodes must stand in level order with no gap or repeat, starting from 1.
        Assert.Equal(Enumerable.Range(1, Profile.maxLevelsOfStandardFlow), levels.Select(level => level.levelNumber));
        Assert.Equal("200", levels[^1].Node.Children.Single(child => child.Name == "DebugLabel").Get<Label>()!.Text);
    }

    [Fact]
    public void ThePanelLiesOverTheMapsTipAndAWindowShownAfterItGoesInFrontAndTakesTheClicks()
    {
        (Constants.CheatsOn, Settings.isTutorial, player.tutorial.isMapTutorialShowed) = (true, true, false);
        game.Enter("MapSE").Wait(3);
        // Dismisses up to five announcements, since the map's tip does not come up while windows
        // are in front of it.
        for (int announced = 0; announced < 5 && PopUpsManager.isAnyPopUpShowedNow; announced++)
            game.Click("Continue");
        game.WaitUntil(() => Scene.Find<FrontEnd.UniversalTutorial>() is not null);
        var tip = Scene.Find<FrontEnd.UniversalTutorial>()!.Node;
        var panel = Sole<ProfileDebugManager>.Instance.panelObject;
        game.Press(Key.F12);
        game.WaitForWindows();
        // Tuples compare item by item, so the layer decides first: (2, 0, z) stands in front of
        // (1, 9, z). Order and nearness only settle a tie.
        Assert.True(Standing(panel.Node).CompareTo(Standing(tip)) > 0);
        Assert.NotNull(game.FindButton("Page 2"));

        game.Press(Key.F8);
        game.WaitForWindows();
        var window = Sole<Maps.QuestPassedPopUp>.Instance.popUp;
        Assert.Same(window, PopUpsManager.currPopup);
        Assert.True(Standing(window.Node).CompareTo(Standing(panel.Node)) > 0);
        // The panel is still open but covered, so its buttons must not be offered for clicking.
        Assert.Null(game.FindButton("Page 2"));
        Assert.Contains(game.UsableButtons(), button => button.Node.IsWithin(window.Node));

        // Escape closes only the front window; the panel becomes the current one again and takes
        // clicks once more.
        game.Press(Key.Escape);
        game.WaitForWindows();
        Assert.Same(panel, PopUpsManager.currPopup);
        game.Click("Page 2");

        // The order from back to front: layer, then order on it, then nearness.
        static (int, int, float) Standing(Node node) => (node.Layer!.Rank, node.Order, -node.WorldZ);
    }

    [Fact]
    public void ThePanelEditsTheProfileAndCompletesACastle()
    {
        Constants.CheatsOn = true;
        var unbuilt = CastlePrices.GetCastleData(FlowType.Standard, 1)!.objects.First(item =>
            !player.currCastle!.isCastleObjectBuild(item.id));
        // Builds the rest of the castle in the record, so that exactly one object is missing when
        // the panel opens.
        CastlePrices.GetCastleData(FlowType.Standard, 1)!.objects.Where(item => item != unbuilt).ToList()
            .ForEach(item => player.currCastle!.BuildCastleObject(item.id));
        game.Enter("TitleScreen").Press(Key.F12);
        // Takes one more object away, so two are missing. The first BUILD leaves one and the
        // castle incomplete; the second completes it and must set isBuild.
        game.Click("UNBUILD");
        game.Click("BUILD");
        Assert.False(player.currCastle!.isBuild);
        game.Click("BUILD");
        Assert.True(player.currCastle.isBuild);

        game.Click("Page 2");
        // Five presses would add 250, which is more than there are levels, so the result of 200
        // shows that the value stops at the last level.
        for (int i = 0; i < 5; i++)
            game.Click("+50");
        game.Click("Passed: False");
        game.Click("Set 0");
        Assert.Equal((200, true, 6), (player.currFlow.currLevel, player.currFlow.GetQuest(1, false)!.isLevelPassed(4),
            player.currFlow.supersize.levels.Count(level => level.unlocked)));

        // F12 closes the panel again; F11 then writes the profile as readable text into the save
        // folder.
        game.Press(Key.F12);
        game.Press(Key.F11);
        Assert.Equal(PopUpState.Hidden, Sole<ProfileDebugManager>.Instance.panelObject.state);
        Assert.Contains("Player name: Astrid 1", File.ReadAllText(Path.Combine(game.SaveFolder, "Profile-0.txt")));
    }
}
