/*
 * Checks when awards are earned, queued, shown and paid, using the player and the game that the
 * fixture supplies. Counts pairs award ids with an action that sets the number their condition
 * reads, and the first test drives it through every language. The later tests put a watcher
 * component into a scene through Enter, raise its events or set the player's stats, and then
 * follow the award's pop-up. An award passes from awaitingAwards to awardsAchieved, so several
 * tests compare those two lists.
 */
using System.Text.RegularExpressions;
using Awards;
using GameFramework;
using KorvoSolitaire.Cards;
using KorvoSolitaire.Levels;
using Maps;
using Profiles;
using Widgets;

namespace Korvo.Tests;

public sealed class AwardTests : PlayerFixture
{
    /// <summary>For every award with a condition, how to bring the player to a given count.</summary>
    static readonly (int[] Ids, Action<int> Reach)[] Counts =
    [
        ([1, 2], n => player.stats.stars = n),
        ([4], n => RunningLevel.biggestCombo = n),
        ([6, 28], n => player.res.gold = n),
        ([7], n => player.res.allGoldCollected = n),
        ([8], n => player.stats.classicSolitairesWon[0] = n),
        ([10, 11, 32], n => player.stats.stars3 = n),
        ([13, 14], n => player.stats.bonusSolitairesWon = n),
        ([15, 16], n => player.currCastle!.objectsBuild = [.. Enumerable.Range(1001, n).Select(id => new ProfileCastleObject(id))]),
        ([17], n => player.powerUps.powerUpsBought = [.. Enumerable.Range(1, n)]),
        ([18], n => player.stats.playedChains = n),
        ([19], n => player.stats.playedSeals = n),
        ([21], n => player.stats.playedSeq[(int)CardSeq.Queen] = n),
        ([22], n => player.stats.playedSeq[(int)CardSeq.King] = n),
        ([23, 24], n => player.stats.combosStarted = n),
        ([25], n => player.stats.playedSeq[(int)CardSeq.Ace] = n),
        ([26], n => player.stats.wonMahjongs = n),
        ([27], n => player.stats.wonChallenges = n),
        ([29], n => RunningLevel.combosDone = n),
        ([30], n => player.standardFlow.quests = [.. Enumerable.Range(1, n).Select(id => new ProfileQuest(id) { isPassed = true })]),
        ([31], n => player.stats.wonSupersize = n),
    ];

    /// <summary>
    /// Creates the level on first use and keeps it on the player's current target, so a count
    /// written here is still there when the award reads its condition.
    /// </summary>
    static LevelStats RunningLevel => (player.currTarget!.currLevel ??= new Level()).stats;

    [Fact]
    public void EveryAwardIsEarnedAtTheNumberThatItsDescriptionNamesInEveryLanguage()
    {
        // Each language runs over the same player, so an action in Counts has to set its number
        // outright: the count left by one language must drop again to one below the promise in the
        // next.
        foreach (var language in Language.languages)
        {
            Language.SetLanguage(language);
            foreach (var (award, reach) in Counts.SelectMany(count => count.Ids.Select(id => (GameVars.GetAward(id), count.Reach))))
            {
                // Takes the number out of the translated text. A space, comma or point between two
                // digits is dropped first, so "1,000" and "1 000" both read as 1000, and then the
                // first run of digits counts. A description without digits makes int.Parse throw
                // and fails the test.
                int promised = int.Parse(Regex.Match(Regex.Replace(award.description, @"(?<=\d)[\s,.](?=\d)", ""), @"\d+").Value);
                // Both sides of the threshold are tried: a promise of 10 must fail at 9 and hold
                // at 10.
                reach(promised - 1);
                Assert.False(award.isConditionMet, award.description);
                reach(promised);
                Assert.True(award.isConditionMet, award.description);
            }
        }
    }

    [Fact]
    public void ACollectorsAwardWaitsForTheEndingAndIsGivenOnce()
    {
        var award = GameVars.GetAward(26);
        // Far more wins than needed, so that only the ending can be what holds the award back.
        player.stats.wonMahjongs = 1000;
        Assert.False(award.CheckAward());

        player.flags.endingUnlocked = true;

        // The tuple is evaluated from left to right: the first call gives the award, the second
        // finds it given already.
        Assert.Equal((true, false), (award.CheckAward(), award.CheckAward()));
        Assert.Equal([26], player.awards.awaitingAwards);
    }

    [Fact]
    public void WaitingAwardsShowOneAfterAnotherAndEachPaysOnce()
    {
        var watcher = Enter(new AwardsMainGame());
        // No award with this id may turn up below: neither a pop-up nor an entry in either list.
        player.awards.UnlockAward(999);
        watcher.On5CardsInSuit();
        player.res.AddCash(950);

        // The first award's gold earns the one for a full purse.
        foreach (int id in (int[])[9, 6])
        {
            // The pop-up has to come to rest before its title is compared and its button clicked.
            game.WaitUntil(() => watcher.awardPopUp.popUp.state == PopUpState.Normal);
            Assert.Equal(TextManager.GetText($"Award{id}Title"), watcher.awardPopUp.awardLabel.Text);
            game.Click("Continue");
        }

        Assert.False(PopUpsManager.isAnyPopUpShowedNow);
        Assert.Equal([9, 6], player.awards.awardsAchieved);
        Assert.Empty(player.awards.awaitingAwards);
        // Compares the exact sum, so a price paid twice or left out would show.
        Assert.Equal(950 + GameVars.GetAward(9).price + GameVars.GetAward(6).price, player.res.gold);
    }

    [Fact]
    public void TheMainGameShowsAwardsOverItsSummaryAtRestButOverNoOtherWindow()
    {
        PopUp shop = Window(), summary = Window();
        var watcher = Enter(new AwardsMainGame { summaryPopUp = summary }, shop, summary);
        shop.Show();
        watcher.On5CardsIn5Seconds();
        game.Wait(2);
        summary.Show();

        game.WaitUntil(() => player.awards.isAwardShowed(12));

        // An award shown too early, over the shop or while the summary was still opening, would
        // end the wait before the summary had reached Normal.
        Assert.Equal(PopUpState.Normal, summary.state);
    }

    [Fact]
    public void AWonBonusGameShowsItsFirstAwardAtOnceAndTheNextLater()
    {
        var summary = Window();
        var watcher = Enter(new BonusSolitaireAwards { miniSummaryPopUp = summary }, summary);
        // Ties the win to the start of the summary's showing, so Show alone triggers the awards.
        summary.events.onShowStart = watcher.OnWin;
        // Awards 13 and 14 both read this count, and ten wins satisfy both.
        player.stats.bonusSolitairesWon = 10;

        summary.Show();
        // No frame is stepped after Show, so the first award must be recorded within that call.
        Assert.Equal([13], player.awards.awardsAchieved);
        game.Click("Continue");
        game.Click("Continue");

        Assert.Equal([13, 14], player.awards.awardsAchieved);
        Assert.True(summary.isCurrentPopUp());
    }

    [Fact]
    public void TheMapRecountsTheStars()
    {
        for (int level = 1; level <= 17; level++)
            player.standardFlow.CheatWinLevel(level, player, emeralds: 0);

        Enter(new MapAwards());

        // Awards 1 and 2 read the same star count, so the seventeen levels must reach the first
        // number but not the second.
        Assert.Equal([1], player.awards.awardsAchieved);
    }

    [Fact]
    public void TheListShowsAWaitingAwardAsHeld()
    {
        var list = Enter(new AwardsPopUp());
        player.awards.UnlockAward(5);

        list.Show();

        Assert.Equal(5, Assert.Single(list.awards, panel => panel.imageOn.Active).award.awardId);
        // A panel shows either the held picture or the price, never both and never neither.
        Assert.All(list.awards, panel => Assert.Equal(!panel.imageOn.Active, panel.price.Node.Active));
    }

    static PopUp Window() => Windows.Create(null, 6, 4);

    /// <summary>
    /// Puts the part into a fresh scene along with the windows it works with, and hands the same
    /// part back so that a test can create and enter it in one line.
    /// </summary>
    T Enter<T>(T part, params PopUp[] windows) where T : Component
    {
        game.Enter("Awards", () => SceneRoot.Build([part, .. windows]));
        return part;
    }
}
