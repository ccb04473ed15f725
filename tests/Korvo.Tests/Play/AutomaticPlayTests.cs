/*
 * Lets an AutoPlayer play whole levels and checks what the profile holds afterwards.
 * Playthrough.WithPlayer sets up the game and its player, game.Play starts a level from a
 * ProfileTarget, and PlayLevel plays it to its end and returns the outcome.
 */
using GameFramework;
using Korvo.Playtest;
using KorvoSolitaire;
using Profiles;

namespace Korvo.Tests.Play;

public sealed class AutomaticPlayTests
{
    static readonly PlayOptions Quick = new() { Step = 0.1f };

    [Theory]
    [InlineData(GameMode.Normal)]
    [InlineData(GameMode.Relaxed)]
    [InlineData(GameMode.Timed)]
    [InlineData(GameMode.Hard)]
    public void TheOpeningLevelsAreClearedInEveryMode(GameMode mode)
    {
        using var game = Playthrough.WithPlayer(mode, Quick);
        (Profile.current.tutorial.isTutorialPopUpShowed, Settings.isTutorial) = (false, true);
        // The levels run in order within one game, as each pass moves currLevel on by one: it is 4
        // after level 3 and 6 after the last.
        for (int number = 1; number <= 5; number++)
        {
            Assert.Equal(new(true, true, 3, 0), new AutoPlayer(game.Play(new ProfileTarget(number))).PlayLevel());
            Assert.Equal(number + 1, Profile.current.currFlow.currLevel);
        }
        // Holds only while no emerald is spent and each level pays out once.
        Assert.Equal(Enumerable.Range(1, 5).Sum(n => FlowResources.GetEmeraldsCountForLevel(n, FlowType.Standard)),
            Profile.current.res.emeralds);
    }

    [Theory]
    [InlineData(LevelType.Normal, 150)]
    [InlineData(LevelType.Supersize, 30)]
    [InlineData(LevelType.Challenge, 30)]
    [InlineData(LevelType.Match2, 30)]
    [InlineData(LevelType.Sliding, 30)]
    public void ASpendingPlayerPassesLateLevelsOfEveryType(LevelType type, int from)
    {
        using var game = Playthrough.WithPlayer(options: Quick);
        Profile.current.res.AddCash(20_000);
        var player = new AutoPlayer(game) { Spends = true };
        var outcomes = Enumerable.Range(from, 10).Select(number =>
        {
            game.Play(new ProfileTarget(number) { levelType = type });
            return player.PlayLevel();
        }).ToList();
        // One cleared and passed level among the ten is enough, so single losses do not fail the
        // test.
        Assert.Contains(outcomes, outcome => outcome is { IsCleared: true, IsPassed: true });
        Assert.True(Profile.current.powerUps.isPowerUp(PowerUpType.Remove_Random));
    }
}
