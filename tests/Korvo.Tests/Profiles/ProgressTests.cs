/*
 * Checks how a player's progress grows: levels, stars, castles, packs, quests and the star
 * thresholds that open them. The tests change the flows, castles and flags of the player from the
 * fixture directly, and no game screen is driven. A test first puts a flow into a known state,
 * then makes the call that a win or an unlock would make, and reads the result back from the same
 * objects. The last two tests need no player, as they work on quest and threshold data alone.
 */
namespace Korvo.Tests;

public sealed class ProgressTests : PlayerFixture
{
    [Fact]
    public void AWinOpensTheNextLevelAndAReplayNeverLowersTheStars()
    {
        var flow = player.standardFlow;
        (flow.currLevel, flow.level) = (5, new());

        // Recording the win moves the flow on by itself: level 5 becomes the last level, 6 the
        // current one, and the level in play is cleared.
        flow.PutWonLevelData(player, isPassed: true).SetStars(3);
        Assert.Equal((5, 6, null), (flow.lastLevel, flow.currLevel, flow.level));
        // A level sits at its number less one, so index 4 is level 5, passed, and index 5 is level
        // 6, open but not passed. Levels that were never touched, such as 2 and 7, stay null.
        Assert.True(flow.GetNormalLevelsArray() is [_, null, _, _, { passed: true }, { unlocked: true, passed: false }, null, ..]);

        flow.currLevel = 5;
        // A replay with one star must leave the three stars earned before, so both counts below
        // still see a three-star level.
        flow.PutWonLevelData(player, isPassed: true).SetStars(1);
        Assert.Equal((3, 1), (flow.CountAllStars(), flow.Count3Stars()));
    }

    [Theory]
    [InlineData(FlowType.Standard, 5, 200)]
    [InlineData(FlowType.Collectors, 3, 120)]
    public void AFlowEndsOnlyWithItsLastLevelAndItsLastCastle(FlowType type, int castleCount, int lastLevel)
    {
        var (flow, castles) = (player.FlowByType(type), player.CastleFlowByFlow(type));
        flow.currLevel = lastLevel;
        // Each win on the last level stays with the first unbuilt castle. Marking that castle as
        // built lets the next win bring the following one, so the ending needs one more win after
        // the last castle.
        for (int id = 1; id <= castleCount; id++)
        {
            flow.PutWonLevelData(player, isPassed: true);
            Assert.Equal((id, false, false), (castles.currCastle!.castleId, player.flags.endingUnlocked, player.flags.ceEndingUnlocked));
            castles.currCastle.isBuild = true;
        }

        flow.PutWonLevelData(player, isPassed: true);

        Assert.Equal(type == FlowType.Standard, player.flags.endingUnlocked);
        Assert.Equal(type == FlowType.Collectors, player.flags.ceEndingUnlocked);
        Assert.Equal((castleCount, lastLevel), (castles.currCastle!.castleId, flow.currLevel));
    }

    [Fact]
    public void ACastleIsCompleteWithEveryObjectBuilt()
    {
        var castle = player.currCastle!;
        castle.BuildCastleObject(1002);
        // Building the same object twice must count once, or the total of 2 at the end would be 3.
        castle.BuildCastleObject(1002);
        castle.CastleBuildCheck([1001, 1002]);
        Assert.False(castle.isBuild);
        Assert.True(castle.GetCastleObjectsArray(2) is [null, { objectId: 1002 }]);

        castle.BuildCastleObject(1001);
        castle.CastleBuildCheck([1001, 1002]);
        Assert.Equal((true, 2), (castle.isBuild, player.standardCastles.CountBuildObjects()));
    }

    [Fact]
    public void APackOpensItsSixLevelsAndQuestionsCreateNothing()
    {
        var flow = player.standardFlow;

        flow.UnlockContentPack(LevelType.Supersize, 2);

        // Packs count from zero and hold six levels, so pack 2 starts at 2 × 6 + 1 = 13.
        Assert.Equal([13, 14, 15, 16, 17, 18], flow.supersize.levels.Where(level => level.unlocked).Select(level => level.number));
        Assert.False(flow.isContentPackUnlockedShowed(LevelType.Supersize, 2));
        Assert.False(flow.isContentPackUnlocked(LevelType.Match2, 2) || flow.isQuestUnlocked(1) || flow.isSolitaireUnlocked(0));
        // The questions above must not add an entry for what they fail to find, as it would stay
        // in the player's progress.
        Assert.Equal(0, flow.match2.packs.Count + flow.quests.Count + flow.bonusSolitaires.Count);
    }

    [Fact]
    public void APassedQuestUnlocksTheCreatureThatItPromised()
    {
        player.standardFlow.UnlockQuest(2).isPassed = player.collectorsFlow.UnlockQuest(12).isPassed = true;

        player.flags.CheckCreatureUnlocked(player);

        // Creatures 0 to 7 are open from the start. The indices are compared in ascending order,
        // so the standard quest's creature must come before the collectors' one.
        Assert.Equal(
            [.. Enumerable.Range(0, 8), GameVars.GetQuestDataSE(2)!.fishIndex, GameVars.GetQuestDataCE(12)!.fishIndex],
            Enumerable.Range(0, 32).Where(index => player.flags.isCreatureUnlocked[index]));
    }

    [Fact]
    public void QuestLevelsAreNumberedByTypeAndTheClassicsGoRound()
    {
        LevelType[] classics = [.. Enumerable.Repeat(LevelType.Classic, 6)];

        var quests = QuestData.InitQuests(false, 8, [LevelType.Supersize, LevelType.Classic], [LevelType.Supersize, .. classics]);

        // Numbers run on from one quest to the next, separately for each type. Supersize gets 1,
        // then 2; classics start at 0 and return to 0 after 5.
        Assert.Equal([[1, 0], [2, 1, 2, 3, 4, 5, 0]], quests.Select(quest => quest.levels.Select(level => level.levelNumber).ToArray()));
    }

    [Fact]
    public void ThresholdsAreFoundByPackAndByQuestAndCanBeClosed()
    {
        var stars = GameVars.unlockData;
        // Levels 12 and 13 lie on either side of a pack border: (12 - 1) / 6 is 1 and (13 - 1) / 6
        // is 2, the two entries in the slice.
        Assert.Equal(stars.supersize[1..3], new[] { 12, 13 }.Select(level => GameVars.GetStarsValue(LevelType.Supersize, level)));
        Assert.Equal((0, stars.questsCE[0]), (GameVars.GetStarsValue(LevelType.Normal, 1), GameVars.GetQuestStarsValue(1, isCE: true)));

        var closed = new UnlockData { disableMatch2 = true };
        // A closed type asks for 10000 stars in both editions, while the sliding thresholds stay
        // as they were.
        Assert.All(closed.match2.Concat(closed.match2CE), needed => Assert.Equal(10000, needed));
        Assert.Equal(stars.sliding, closed.sliding);
    }
}
