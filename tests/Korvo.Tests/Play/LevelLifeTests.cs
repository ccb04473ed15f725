/*
 * Checks what a level leaves in the player's flow when it is saved, resumed, quit, won or missing.
 * The tests stage small boards through Layouts, act through Playthrough, and then read Flow, the
 * current player's flow. Two helpers make saves comparable: Saved has the running game rebuild its
 * level into the flow, and Describe turns that level into text. Unless a test names another, the
 * staged map level is number 10, so a pass shows as currLevel 11.
 */
using Game;
using GameFramework;
using Korvo.Playtest;
using KorvoSolitaire;
using KorvoSolitaire.Cards;
using KorvoSolitaire.Levels;
using Profiles;

namespace Korvo.Tests.Play;

/// <summary>Saving, resuming, leaving and ending a level.</summary>
public sealed class LevelLifeTests
{
    static ProfileFlow Flow => Profile.current.currFlow;

    [Fact]
    public void ASaveAtAnyFrameHoldsTheTableAsItWasBeforeTheMoveOrWillBeAfterIt()
    {
        using var game = Playthrough.WithPlayer(GameMode.Relaxed);
        var level = Layouts.Level("KH/6S 7C Adder/8H QS", waste: "5H", deck: "9C 2C").With("7C", new SerialMultiPlay(1));
        List<string> saves = [Describe(level)];
        // Set before the level is played, so that the frames of its start are compared with the
        // layout as well.
        game.AfterFrame = () => saves.Add(Saved());
        void Check(Action move)
        {
            move();
            game.WaitUntilIdle();
            game.Wait(0.6f);
            // Distinct keeps the order of first appearance, so this demands exactly two states,
            // the old and then the new. A half-done state would add a third, and a move without
            // effect would leave one.
            Assert.Equal([saves[0], saves[^1]], saves.Distinct());
            // The last save stays as the state before the next move.
            saves.RemoveRange(0, saves.Count - 1);
        }

        game.Play(level);
        Assert.Single(saves.Distinct());
        game.Stats.undosLeft = 9;
        // Each move is made, undone and made again. The draw turns up 2C, the last card of the
        // deck string; the later draw brings 9C, which 8H can follow.
        foreach (var move in new[] { () => game.PlayCards("6S"), () => game.PlayCards("7C"), game.Draw })
        {
            Check(move);
            Check(() => game.Click(Sole<UndoButton>.Instance.button));
            Check(move);
        }
        Check(game.Draw);
        Check(() => game.PlayCards("8H"));

        game.AfterFrame = null;
        string before = Saved();
        game.SaveAndResume();
        Assert.Equal(before, Saved());
    }

    [Fact]
    public void ALevelLeftInTheMiddleOfARedealResumesWithEveryCardAndCanBePlayed()
    {
        using var game = Playthrough.AtLevel(Layouts.Level("6H KS", waste: "5H 9C JS 2P 3P 4P"), mode: GameMode.Relaxed);
        game.Click("Redeal");
        game.Enter("TitleScreen").Play(Flow.CreateCurrFlowTarget());
        game.Draw();
        game.PlayCards("6H");
        // The waste has been turned over with 4P now at the bottom of the deck and 9C on top. 5H
        // lies on the waste again, so 6H could follow it.
        Assert.Equal(("4P 3P 2P JS 9C", "5H 6H"), (game.Deck.Names, game.Waste.Names));
    }

    [Theory]
    [InlineData("9C 9H", 2)]
    [InlineData("9C 9H 9S Gold/9P", 1)]
    [InlineData("9C 9H 9S 9P JC", 0)]
    public void AnEndedHandPassesAMapLevelOnceAndLeavesNothingToResume(string board, int stars)
    {
        // No board card follows 5H, so all of them are left over. Two cost one star and four cost
        // two; the Gold under 9P is not counted, or the second row would get 0 like the five cards
        // of the third.
        using var game = Playthrough.AtLevel(Layouts.Level(board, waste: "5H"));
        game.Click("EndHand");
        // A second win on top of the ended hand: if it passed the level again, currLevel would be
        // 12.
        MainGame.instance.Win();
        Global.SaveAll();
        game.Restart(new BootOptions { FirstScene = "" });
        Assert.Equal((11, stars), (Flow.currLevel, Flow.GetLevel(10, false)!.stars));
        Assert.Null(Flow.level);
    }

    [Fact]
    public void APerfectLevelWaitsForItsPickUpsAndTurnsTheDeckIntoGold()
    {
        using var game = Playthrough.AtLevel(Layouts.Level("Emerald/6H", waste: "5H", deck: "2C 3C 4C"));
        game.PlayCards("6H");
        // The board has no cards left, but the emerald under 6H is still on its way, and the game
        // may not finish before it is booked.
        Assert.False(GameLogic.isGameFinished);
        // The start of the finisher is awaited first, because isRunning is also false before it
        // begins.
        game.WaitUntil(() => GameLogic.currState == GameState.Finisher);
        game.WaitUntil(() => !MainGame.instance.finisher.isRunning);
        // The three cards left in the deck bring 3 cash.
        Assert.Equal((3, 1, 3), (Profile.current.res.cash, Profile.current.res.emeralds, Flow.GetLevel(10, false)!.stars));
    }

    [Fact]
    public void ALevelSavedWhileItsLastEmeraldIsInTheAirIsWonOnResuming()
    {
        using var game = Playthrough.AtLevel(Layouts.Level("Emerald/6H", waste: "5H"));
        game.PlayCards("6H");
        Assert.False(GameLogic.isGameFinished);
        game.SaveAndResume();
        Assert.Equal((11, 3, 1), (Flow.currLevel, Flow.GetLevel(10, false)!.stars, Profile.current.res.emeralds));
    }

    [Fact]
    public void ReplayingABonusLevelLeavesTheMapLevelAlone()
    {
        using var game = Playthrough.AtLevel(3);
        // A draw makes the saved level differ from a fresh one, so a restart of the map level by
        // mistake would show.
        game.Draw();
        string saved = Saved();
        game.Play(new ProfileTarget(7) { levelType = LevelType.Supersize });
        MainGame.instance.onQuitResult = MainGame.QuitResult.RestartLevel;
        game.Enter("MainGame");
        Assert.Equal((3, saved), (Flow.currLevel, Describe(Flow.level!)));
    }

    [Fact]
    public void AMissingLevelIsLoggedAndLeadsBack()
    {
        using var game = Playthrough.WithPlayer(options: new() { AllowsErrors = true });
        Profile.current.currTarget = new ProfileTarget(99) { levelType = LevelType.Match2 };
        game.Enter("MainGame").WaitForScene("TitleScreen");
        // Single also makes sure that the failure is logged once and not again on the way back.
        Assert.Contains("Level-99", Assert.Single(game.Host.Errors));
    }

    static string Saved()
    {
        // Flow.level is only as new as the last rebuild, so this must come before it is read.
        MainGame.instance.RebuildLevel();
        return Describe(Flow.level!);
    }

    /// <summary>
    /// Board cards are sorted as text, so their order in the list does not matter, while deck and
    /// waste keep theirs. Places are rounded to two decimals, and the number after the colon is the
    /// ice left on the card.
    /// </summary>
    static string Describe(Level level) => string.Join(' ', level.boards[0].cards
        .Select(card => $"{Layouts.NameOf(card)}@{card.x:F2},{card.y:F2},{card.rotation:F0}:"
            + card.addons.OfType<SerialMultiPlay>().Sum(ice => ice.movesLeft))
        .Order()
        .Append($"| {Layouts.NamesOf(level.deck.cards)} | {Layouts.NamesOf(level.waste.cards)}"));
}
