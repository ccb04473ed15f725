/*
 * Damages a good save in one way at a time and checks that the next start mends it. Each entry of
 * Cases names the save to begin with, the damage and what must hold afterwards, and
 * EachDamageIsMendedOnceAndPlays takes them all through the same steps. It writes the damaged
 * players to players.dat, restarts to have them mended, restarts again to see that the mended
 * state was stored, and then plays on. The order matters, because the second start proves
 * something only if nothing else was saved in between.
 */
using GameFramework;
using Korvo.Playtest;
using Korvo.Storage;
using KorvoSolitaire.Cards;
using KorvoSolitaire.Levels;
using Profiles;

namespace Korvo.Tests;

/// <summary>Damage that a player file can hold and still be read, each mended as the player would expect, and only once.</summary>
public sealed class MendedPlayerTests
{
    /// <summary>Each damage, the save it is made to, and what the player finds at the title.</summary>
    static readonly (string Label, string Moment, Action<ProfilesContainer, Profile> Damage, Action<Profile> Expect)[] Cases =
    [
        ("a saved game of 5,000 boards", "Normal level",
            (_, ada) => ada.standardFlow.level!.boards = [.. ada.standardFlow.level.boards, .. Enumerable.Range(0, 4999).Select(_ => new LevelBoard())],
            BackOnTheMap),
        ("a saved game of 70,029 cards", "Normal level",
            (_, ada) => ada.standardFlow.level!.deck.cards.AddRange(Enumerable.Range(0, 70_029).Select(_ => new SerialCard(new SerialStandard { seq = CardSeq.Ace, suit = CardSuit.Clubs }))),
            BackOnTheMap),
        ("a card in two piles", "Normal level",
            (_, ada) => ada.standardFlow.level!.waste.cards.Add(ada.standardFlow.level.boards[0].cards[0]),
            BackOnTheMap),
        ("a blank current player", "after a castle", (players, _) =>
        {
            players.profilesList.Add(new Profile("Bo"));
            // The blank current player is not in the list, so two things are tested: it is
            // dropped, and Ada and Bo both stay.
            players.currProfile = new Profile(null!);
        }, ada => Assert.Equal(["Ada", "Bo"], ProfileManager.profilesList.Select(player => player.name))),
        ("a blank player in the list", "after a castle", (players, _) => players.profilesList.Insert(0, new Profile(null!)),
            ada => Assert.Equal(["Ada"], ProfileManager.profilesList.Select(player => player.name))),
        ("the same player listed three times", "after a castle", (players, ada) => players.profilesList.AddRange([ada, ada]),
            ada => Assert.Same(ada, Assert.Single(ProfileManager.profilesList))),
        ("two flows as one record", "after a castle", (_, ada) => ada.collectorsFlow = ada.standardFlow, ada =>
        {
            // Both fields held one object. The standard flow keeps the progress with its 40 passed
            // levels, and the collectors flow starts empty with its own type.
            Assert.Equal((FlowType.Standard, FlowType.Collectors), (ada.standardFlow.flowType, ada.collectorsFlow.flowType));
            Assert.Equal(40, ada.standardFlow.levels.Count(level => level.isLevelPassed));
            Assert.Empty(ada.collectorsFlow.levels);
        }),
        ("two castle flows as one record", "after a castle", (_, ada) => ada.collectorsCastles = ada.standardCastles, ada =>
        {
            // The castles must be separate objects again, or building in one flow would also build
            // in the other.
            Assert.NotSame(ada.standardCastles, ada.collectorsCastles);
            Assert.Equal(2, ada.standardCastles.currCastle!.castleId);
            Assert.Equal((FlowType.Collectors, 0), (ada.collectorsCastles.flowType, ada.collectorsCastles.CountBuildObjects()));
        }),
        ("a long name with control characters", "after a castle", (_, ada) => ada.name = "A\u0007da\n the Brave of the North",
            ada => Assert.Equal("Ada the Brave of", ada.name)),
        ("awards repeated and unknown", "after a castle", (_, ada) =>
        {
            // Three kinds of damage in one list: the awards doubled, two ids that no award has,
            // and one id repeated 20,000 times.
            ada.awards.awardsAchieved = [.. ada.awards.awardsAchieved, .. ada.awards.awardsAchieved, 9999, -1, .. Enumerable.Repeat(1, 20_000)];
            ada.awards.awaitingAwards = [.. ada.awards.awaitingAwards, 1, 1, 4];
        }, ada =>
        {
            Assert.Equal(ada.awards.awardsAchieved.Distinct(), ada.awards.awardsAchieved);
            Assert.Contains(1, ada.awards.awardsAchieved);
            // Award 1 is already achieved, so it may not wait to be given as well.
            Assert.DoesNotContain(1, ada.awards.awaitingAwards);
            Assert.DoesNotContain(9999, ada.awards.awardsAchieved);
            Assert.Equal(ada.awards.awaitingAwards.Distinct(), ada.awards.awaitingAwards);
        }),
        ("counts beyond play", "after a castle", (_, ada) =>
        {
            (ada.res.gold, ada.res.allGoldCollected, ada.powerUps.skippers) = (int.MaxValue, int.MaxValue, 1000);
            (ada.stats.wonMahjongs, ada.standardFlow.levels[0].cash) = (int.MinValue, -5);
            // Each emerald to spend is now listed twice and could be paid with twice.
            ada.res.emeraldsToSpend.AddRange(ada.res.emeraldsToSpend);
        }, ada =>
        {
            // Counts above the limit come down to it, gold to 100,000,000 and skippers to 6, and
            // negative ones become 0.
            Assert.Equal((100_000_000, 6, 0, 0), (ada.res.gold, ada.powerUps.skippers, ada.stats.wonMahjongs, ada.standardFlow.levels[0].cash));
            Assert.Equal(ada.res.emeraldsToSpend.Distinct(), ada.res.emeraldsToSpend);
        }),
    ];

    /// <summary>
    /// The theory gets only the labels, since delegates cannot be serialized as test data. The test
    /// finds its case again by label, so each label must be used once.
    /// </summary>
    public static TheoryData<string> Labels => [.. Cases.Select(found => found.Label)];

    [Theory]
    [MemberData(nameof(Labels))]
    public void EachDamageIsMendedOnceAndPlays(string label)
    {
        var (_, moment, damage, expect) = Cases.Single(found => found.Label == label);
        // Read anew for each case, so that no damage carries over to the next. Ada is the first
        // player in the list.
        var players = ObjectGraph.Read<ProfilesContainer>(RealSaves.Of(moment));
        damage(players, players.profilesList[0]);
        // Errors are allowed here so that the test itself can check below that none was logged.
        using var game = Playthrough.Prepare(new() { AllowsErrors = true });
        // Must be written before the restart, which is when the players are read.
        File.WriteAllBytes(Path.Combine(game.SaveFolder, "players.dat"), ObjectGraph.Write(players));
        game.Restart(new BootOptions { FirstScene = "" });
        // Three letters only, because the long name loses its control characters and is cut to 16,
        // "Ada the Brave of".
        Assert.Equal("Ada", Profile.current.name[..3]);
        expect(Profile.current);
        Assert.Contains(game.Host.Warnings, warning => warning.StartsWith("Repaired", StringComparison.Ordinal));

        // Written again at once, before any save of play: the next start finds nothing to mend.
        game.Restart(new BootOptions { FirstScene = "" });
        // Relies on the restart beginning with a new list of warnings, as the first start did log
        // a repair.
        Assert.DoesNotContain(game.Host.Warnings, warning => warning.StartsWith("Repaired", StringComparison.Ordinal));
        Assert.Empty(game.Host.Errors);
        // The same expectations once more, now on players read back from the mended file.
        expect(Profile.current);

        RealSaves.StartAndPlay(game, null, label, () =>
        {
            // An award that the damage left waiting is shown at the title.
            for (int window = 0; window < 3 && PopUpsManager.isAnyPopUpShowedNow; window++)
            {
                // Three windows at most are closed, so one that kept coming back could not hang
                // the test.
                game.Press(Key.Escape);
                game.WaitForWindows();
            }
        });
        Assert.Empty(game.Host.Errors);
    }

    /// <summary>
    /// The broken game is given up as a whole, not repaired card by card, and the player goes on
    /// from the map.
    /// </summary>
    static void BackOnTheMap(Profile ada) =>
        Assert.Equal((null, SceneType.Map), (ada.standardFlow.level, ada.standardFlow.currScene));
}
