/*
 * Plays small staged levels to their end and checks the result, stars, pay and next scene that the
 * summary pop-up gives. Most tests go through Finish, which lets an AutoPlayer play the level and
 * returns once the pop-up is in its Normal state, so buttons can be clicked at once. Summary and
 * Gold read static state afresh at each use, so they follow a new game scene or profile. xUnit
 * builds the class anew for each case, and Dispose ends that case's Playthrough.
 */
using Game;
using GameFramework;
using Korvo.Playtest;
using KorvoSolitaire;
using KorvoSolitaire.Cards;
using KorvoSolitaire.Levels;
using Profiles;
using static Game.SummaryPopUp;

namespace Korvo.Tests;

public sealed class SummaryTests : IDisposable
{
    readonly Playthrough game = Playthrough.WithPlayer(options: new() { Step = 0.05f });

    static SummaryPopUp Summary => MainGame.instance.summaryPopUp;

    static int Gold => Profile.current.res.gold;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// With 7H on the waste only 6S and 5H can be played, so the other cards count as left over:
    /// none left gives three stars, two lose the third star, three leave the middle one alone, and
    /// five leave none. Gold is 2 in each row because two cards were played.
    /// </summary>
    [Theory]
    [InlineData("6S 5H", Result.Victory, "***")]
    [InlineData("6S 5H KH KS", Result.Solved, "**-")]
    [InlineData("6S 5H KH KS KC", Result.Solved, "-*-")]
    [InlineData("6S 5H KH KS KC KP QH", Result.Solved, "---")]
    public void AMapLevelShowsItsStarsAndPaysForItsCardsOnce(string board, Result result, string stars)
    {
        Finish(Layouts.Level(board, waste: "7H"));
        // Gives the stars time to land and the coin label time to run down to 0; the 2 gold is
        // then in the profile.
        game.Wait(5);

        Assert.Equal(result, Summary.result);
        Assert.Equal(stars, string.Concat(Summary.stars.Select(star => star.hasLanded ? '*' : '-')));
        Assert.Equal(("0", 2), (Summary.normalLevels.label_Coins.Text, Gold));
        Assert.Equal(stars.Count('*'), Profile.current.stats.stars);
    }

    /// <summary>
    /// A null reason stands for a perfect result. Supersize then pays 20 + 10 = 30, while Challenge
    /// pays 2 * 20 more for its two objectives, 70 in all. A king left on the board or an unmet
    /// objective brings the pay to 0 and picks the text shown.
    /// </summary>
    [Theory]
    [InlineData(LevelType.Challenge, "6S", true, 20 + 2 * 20 + 10, null)]
    [InlineData(LevelType.Challenge, "6S", false, 0, "ChallengeLose2")]
    [InlineData(LevelType.Challenge, "6S KH", true, 0, "ChallengeNoPerfect")]
    [InlineData(LevelType.Challenge, "6S KH", false, 0, "ChallengeLose")]
    [InlineData(LevelType.Supersize, "6S", true, 20 + 10, null)]
    [InlineData(LevelType.Supersize, "6S KH", true, 0, "ChallengeNoPerfect")]
    public void OtherLevelsPayOnlyForAPerfectResult(LevelType type, string board, bool areObjectivesMet, int gold, string? reason)
    {
        var level = Layouts.Level(board, waste: "7H");
        // The first objective is done in each Challenge row, so areObjectivesMet alone decides
        // whether both are.
        if (type == LevelType.Challenge)
            level.objectives = new() { objective = [Objective(true), Objective(areObjectivesMet)] };
        Finish(level, type);

        var (panel, stats) = (type == LevelType.Challenge ? Summary.challengeLevels : Summary.otherLevels, Profile.current.stats);
        Assert.Equal(gold, Gold);
        Assert.Equal(reason is null ? "" : TextManager.GetText(reason), panel.label_NotAll.Text);
        Assert.Equal(reason is null ? Result.Victory : Result.UnSolved, Summary.result);
        Assert.Equal(reason is null ? 1 : 0, type == LevelType.Challenge ? stats.wonChallenges : stats.wonSupersize);

        game.Click("Click_Continue");
        game.WaitForScene("TitleScreen");

        static LevelObjective Objective(bool isDone) => new() { type = ObjectiveType.Play_Sequence, sequence = [1, 2], isDone = isDone };
    }

    [Theory]
    [InlineData(-1, "MapSE")]
    [InlineData(0, "CastleScreen")]
    public void ContinueVisitsTheCastleOnceSomethingThereIsAffordable(int spare, string scene)
    {
        // The cheapest item sets the threshold: with a price of 5, a spare of -1 gives four
        // emeralds with ids 0 to 3, and a spare of 0 gives exactly enough. The price must be at
        // least 1, since Range throws on a negative count.
        int price = CastlePrices.GetObjectsOfLayer(FlowType.Standard, 1, 1).Min(item => item.price);
        var emeralds = Enumerable.Range(0, price + spare).Select(i => new ResData(ResourceType.Emerald, $"{i}"));
        Profile.current.res.AddCheatEmeralds([.. emeralds]);
        Finish(Layouts.Level("6S", waste: "7H"));

        game.Click("Click_Continue");
        game.WaitForScene(scene);
    }

    [Fact]
    public void ReplayAsksAndDealsTheSameLevelAgain()
    {
        Finish(Layouts.Level("6S", waste: "7H"));
        // Kept because MainGame.instance changes on replay; waiting for this one to be destroyed
        // keeps the asserts from reading the level just finished.
        var first = MainGame.instance;
        game.Click("Click_Replay");
        game.WaitForWindows();
        game.Click("OK");
        game.WaitUntil(() => first.IsDestroyed && GameLogic.currState == GameState.Normal);

        Assert.Equal((10, 10), (MainGame.instance.currTarget.levelNumber, Profile.current.currFlow.currLevel));
        // The staged board held a single card, so a larger count shows that level 10 was dealt
        // from its own data.
        Assert.True(game.Board.Count > 1);
        Assert.True(Profile.current.awards.isAward(5));
    }

    [Fact]
    public void DoubleGoldPaysTwiceTheCardsInAll()
    {
        Finish(Layouts.Level("6S 5H 4C", waste: "7H"));
        Sole<SummaryDoubleGoldPopUp>.Instance.Show();
        game.WaitForWindows();
        game.Click("Click_ShowAdd");
        game.WaitForWindows();
        // The advert has already doubled the gold, so a further call adds 0 and the claim ends at
        // 2 * 3 cards = 6.
        Assert.Equal(0, Summary.MakeGoldDouble());

        game.Click("Click_Claim");
        game.WaitForScene("MapSE");
        Assert.Equal(6, Gold);
    }

    /// <summary>
    /// The deck size hangs on the button as well as on times: subscribing at 0 leaves 8 cards,
    /// watching at 2 leaves 7 and at 9 leaves 10.
    /// </summary>
    [Theory]
    [InlineData(0, "Click_Subscribe", 8)]
    [InlineData(2, "Click_WatchAdd", 7)]
    [InlineData(9, "Click_WatchAdd", 10)]
    public void TheOfferOfCardsGrowsEachTime(int times, string button, int cards)
    {
        game.Play(Layouts.Level("KS", waste: "7H"));
        Sole<BuyDeckCards>.Instance.Show(times);
        game.WaitForWindows();
        game.Click(button);
        game.WaitUntilIdle();
        Assert.Equal(cards, game.Deck.Count);
    }

    /// <summary>
    /// Waits on the pop-up's state instead of a fixed time, so a longer level or a slower opening
    /// doesn't break the callers.
    /// </summary>
    void Finish(Level level, LevelType type = LevelType.Normal)
    {
        new AutoPlayer(game.Play(level, type)).PlayLevel();
        game.WaitUntil(() => Summary.popUp.state == PopUpState.Normal);
    }
}
