/*
 * Checks the rules of the player's profile without a scene: saving and loading, names, a new game,
 * awards, pick-ups, tools and level targets. The fixture prepares each test with a player, Ada,
 * who has just started a game. Its player property reads Profile.current each time, so after
 * adding, removing or restarting it can be another object than before. Where a test needs one
 * fixed profile, it keeps its own reference.
 */
using GameFramework;
using KorvoSolitaire;
using KorvoSolitaire.Cards;
using KorvoSolitaire.Levels;
using Profiles;

namespace Korvo.Tests;

public sealed class ProfileTests : PlayerFixture
{
    [Fact]
    public void PlayersComeBackWithTheirSavedGameButWithoutATarget()
    {
        ProfileManager.AddProfile(new Profile("Bo"));
        // Adding Bo has made him the current player, so this and the lines below work on him and
        // not on Ada.
        player.StartNewGame(ignoreSceneChange: true);
        player.standardFlow.level = new Level();
        player.standardFlow.level.boards[0].AddCard(new SerialCard(new SerialStandard()));
        player.currTarget = player.standardFlow.CreateCurrFlowTarget();
        ProfileManager.Save();

        Restart();

        Assert.Equal((1, "Bo"), (ProfileManager.GetCurrProfileIndex(), player.name));
        Assert.Null(player.currTarget);
        // The current castle must still be the very object in the list after loading, not an equal
        // copy, or progress would be written to one and read from the other.
        Assert.Same(player.standardCastles.castles[0], player.currCastle);
        Assert.Same(player.standardFlow.level, player.standardFlow.CreateCurrFlowTarget().GetLevel());
        // Choosing the level from the map gives up the saved game, so the target that resumes it
        // has to be checked first.
        Assert.Null(player.standardFlow.CreateTargetMap_Normal().currLevel);
        Assert.Null(player.standardFlow.level);
    }

    [Fact]
    public void NamesAreUniqueInAnyCaseAndThereIsAlwaysACurrentPlayer()
    {
        Profile ada = player, bo = new("Bö"), cy = new("Cy");
        ProfileManager.AddProfile(bo);
        ProfileManager.AddProfile(cy);
        Assert.True(ProfileManager.NameExist("BÖ"));
        // The second argument leaves that profile out of the search, so a player can keep his own
        // name.
        Assert.False(ProfileManager.NameExist("BÖ", bo));

        ProfileManager.RemoveProfile(ada);
        // Cy, added last, was current, and removing another player does not change that.
        Assert.Same(cy, player);
        ProfileManager.RemoveProfile(cy);
        Assert.Same(bo, player);
        // Ada is no longer in the list, so the call has no effect and Bo stays.
        ProfileManager.SetCurrProfile(ada);
        Assert.Same(bo, player);
    }

    [Fact]
    public void ANewGameKeepsGoldAndHeldCardsAndClearsProgress()
    {
        player.res.AddCash(500);
        player.res.AddCollectedResources([new(ResourceType.Emerald, "e1")]);
        player.powerUps.AddWildCard(CardSeq.Joker);
        player.powerUps.AddPowerUp(GameVars.GetPowerUpData(8)!);
        // Leaves fewer skippers than at the start, so that the 6 expected below can only come from
        // the new game.
        player.powerUps.UseSkipper();
        player.standardFlow.PutWonLevelData(player, isPassed: true);
        player.collectorsFlow.PutWonLevelData(player, isPassed: true);
        player.standardCastles.AdvanceNextCastle();
        (player.flags.endingUnlocked, player.currFlowType, Settings.isTutorial) = (true, FlowType.Collectors, false);

        player.StartNewGame(ignoreSceneChange: true);

        // The collectors flow keeps its place at level 2, although its list of levels is emptied
        // further down.
        Assert.Equal((500, 1, 2), (player.res.gold, player.powerUps.CountJokers(), player.collectorsFlow.currLevel));
        // currFlow is at level 1 while the collectors flow is at 2, so the player has also been
        // put back into the standard flow.
        Assert.Equal((0, 6, 1, 1), (player.res.emeralds, player.powerUps.skippers, player.currFlow.currLevel, player.currStandardCastleID));
        Assert.Equal((false, false, true), (player.isCEUnlocked, player.powerUps.isPowerUp(PowerUpType.Undo), Settings.isTutorial));
        Assert.True(Assert.Single(player.standardFlow.levels) is { number: 1, unlocked: true, passed: false });
        Assert.Empty(player.collectorsFlow.levels);
    }

    [Fact]
    public void AwardsFromBeforeTheFirstGameAreRepaidByItAlone()
    {
        GameVars.GetAward(3).GiveAwardToPlayer();
        GameVars.GetAward(20).GiveAwardToPlayer();
        player.StartNewGame(ignoreSceneChange: true);
        Assert.Equal([3, 20], player.awards.awardsAchieved);
        // The first new game keeps both awards and pays their prices again.
        Assert.Equal(GameVars.GetAward(3).price + GameVars.GetAward(20).price, player.res.gold);

        player.StartNewGame(ignoreSceneChange: true);
        // With the scene on the map, a game is under way. Award 3 is won in it and therefore goes
        // with the next new game.
        player.standardFlow.currScene = SceneType.Map;
        GameVars.GetAward(3).GiveAwardToPlayer();
        player.StartNewGame(ignoreSceneChange: true);

        Assert.Equal((200, false), (player.res.gold, player.awards.isAward(3)));
    }

    [Fact]
    public void PickUpsAreFiledOnceAndTheOldestEmeraldsAreSpentFirst()
    {
        var res = player.res;
        res.AddCollectedResources([new(ResourceType.Emerald, "a"), new(ResourceType.Gold, "g"), new(ResourceType.Emerald, "b")]);

        // The emeralds lie in the order in which they were found, so the one paid is "a".
        res.PayWithEmeralds(1);

        Assert.Equal(("a", "b"), (Assert.Single(res.emeraldsSpend).resId, Assert.Single(res.emeraldsToSpend).resId));
        // A spent emerald still counts as collected, so it cannot be picked up a second time. Only
        // "x", never found, is unknown.
        Assert.Equal([true, true, true, false], new[] { "a", "b", "g", "x" }.Select(res.isResourceCollected));
    }

    [Theory]
    [InlineData(GameMode.Normal)]
    [InlineData(GameMode.Hard)]
    public void AToolChargesToItsCostAndAHigherLevelStartsPartlyCharged(GameMode mode)
    {
        const int Shuffle = (int)PowerUpType.Shuffle, Unbought = (int)PowerUpType.Remove_Random;
        var (powerUps, isHard) = (player.powerUps, mode == GameMode.Hard);
        // Adds every shuffle item on offer, so the player ends up with the highest level of the
        // tool.
        foreach (var item in PowerUpVars.powerUps.Where(item => item.type == PowerUpType.Shuffle))
            powerUps.AddPowerUp(item);
        powerUps.PreparePowerUpsData();
        // The charge is capped at the cost of level 0, while a use takes only the cost of level 2.
        int full = GameVars.GetPowerUpCards(Shuffle, 0, isHard), needed = GameVars.GetPowerUpCards(Shuffle, 2, isHard);

        for (int card = 0; card < 200; card++)
            powerUps.AddPlayedCard(mode);
        // 200 cards are more than the shuffle can hold, so it stops at full; a tool that is not
        // owned has no cap and counts them all.
        Assert.Equal((full, 200), (powerUps.cardsPlayed[Shuffle], powerUps.cardsPlayed[Unbought]));

        powerUps.UsePowerUp(Shuffle, isHard);
        // Whatever the higher level does not need stays as charge. With costs of 30 and 20, for
        // instance, 10 would be left, and the next use would need 10 more cards.
        Assert.Equal((full - needed, needed), (powerUps.cardsPlayed[Shuffle], powerUps.maxCardsPlayed![isHard ? 1 : 0, Shuffle]));
    }

    /// <summary>
    /// Normal levels have three digits in their file name and the others two. The collectors flow
    /// puts _CE in front, a quest has its own folder, and a Mahjong path has no extension.
    /// </summary>
    [Theory]
    [InlineData(LevelType.Normal, FlowType.Standard, false, 3, "Levels/Normal/Level-003.bytes", true)]
    [InlineData(LevelType.Normal, FlowType.Standard, false, 6, "Levels/Normal/Level-006.bytes", false)]
    [InlineData(LevelType.Normal, FlowType.Collectors, false, 3, "_CE/Levels/Normal/Level-003.bytes", false)]
    [InlineData(LevelType.Match2, FlowType.Collectors, true, 12, "_CE/Levels/Quest-Match2/Level-12.bytes", false)]
    [InlineData(LevelType.Sliding, FlowType.Standard, false, 5, "Levels/Bonus-sliding/Level-05.bytes", false)]
    [InlineData(LevelType.Mahjong, FlowType.Standard, false, 3, "Levels/Bonus-Mahjong/Level-03", false)]
    public void ATargetNamesItsFileAndOnlyTheOpeningLevelsAreFixed(
        LevelType type, FlowType flow, bool isQuest, int number, string path, bool isFixed)
    {
        // Checked on the restart copy, so the copy must carry over number, flow, type and the
        // quest mark.
        var target = new ProfileTarget(number, flow) { levelType = type, isThisQuest = isQuest }.GetRestartCopy();

        // Of these rows only level 3 of the standard flow is fixed: level 6 comes too late, and
        // the same number in the collectors flow does not count.
        Assert.Equal((path, isFixed), (target.GetLevelUrl(), target.isLevelFixedManualy()));
    }
}
