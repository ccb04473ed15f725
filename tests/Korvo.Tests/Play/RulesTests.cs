/*
 * Checks the rules of play one at a time on small staged tables. Layouts.Level turns a string into
 * a board, where a slash puts the next card on top of the one before, and the last card named for
 * the waste or deck is its top. Each test clicks or waits through Playthrough and then reads the
 * piles, the statistics or the profile. PlayCards and Draw stand for complete moves, while Click
 * and ClickDeck are bare presses, used where the timing matters.
 */
using Korvo.Playtest;
using KorvoSolitaire;
using KorvoSolitaire.Levels;
using Profiles;

namespace Korvo.Tests.Play;

public sealed class RulesTests
{
    /// <summary>
    /// Ranks join up between king and ace in both directions. The starred cards go by suit: *H
    /// takes 4H but not 5S.
    /// </summary>
    [Theory]
    [InlineData("KC", "AH", true)]
    [InlineData("AC", "KH", true)]
    [InlineData("7C", "9C", false)]
    [InlineData("7C", "7H", false)]
    [InlineData("*H", "4H", true)]
    [InlineData("*H", "5S", false)]
    [InlineData("5W", "*S", true)]
    [InlineData("5C", "*S", false)]
    [InlineData("Joker", "9P", true)]
    public void ACardIsPlayedOnlyWhenItFollows(string top, string card, bool follows)
    {
        // JP and JS stay behind, so that playing the card does not clear the board and end the
        // level.
        using var game = Playthrough.AtLevel(Layouts.Level($"{card} JP/JS", top));
        game.PlayCards(card);
        Assert.Equal(follows ? card : top, game.Waste.Top);
    }

    [Fact]
    public void QuickClicksFollowTheCardInTheAirAndAFlippingCardStillCovers()
    {
        using var game = Playthrough.AtLevel(Layouts.Level("2C/QH/6S 7H", waste: "5H"));
        var lowest = game.Board.Card("2C");
        game.Board.Card("QH").Node.X += 1.1f;
        game.Board.Card("6S").Node.Y -= 0.7f;
        // Checked after each frame, since QH becomes free when 6S leaves and must go on covering
        // 2C while it turns over.
        game.AfterFrame = () => Assert.False(lowest.isUncovered);
        // Only a click, without waiting: 7H does not follow 5H, so it can be played only if 6S
        // already counts as the top while it flies.
        game.Click(game.Board.Card("6S"));
        game.PlayCards("7H");
        Assert.Equal("5H 6S 7H", game.Waste.Names);
    }

    [Fact]
    public void OneClickOnTheDeckEndsARunAndDrawsOneCard()
    {
        using var game = Playthrough.AtLevel(Layouts.Level("2C 3H 4S 5C 6H 7S 8C KH", waste: "AH", deck: "9S JS 10S"));
        // With all awards marked as achieved, the run cannot earn one in the middle of the test.
        Profile.current.awards.awardsAchieved.AddRange(GameVars.awardsArray.Select(award => award.awardId));
        game.PlayCards("2C 3H 4S 5C 6H 7S 8C");
        game.Draw();
        // The draw takes one card of three and sets the combo back to 0, while the multiplier
        // earned by the seven cards stays at 1.3.
        Assert.Equal(("10S", 2, 13, 0), (game.Waste.Top, game.Deck.Count, game.Stats.GetMultiMultipliedBy10(), game.Stats.currCombo));
    }

    [Fact]
    public void APickMovesOnUntilItMakesAPairAndTheWasteCanBeHalfOfOne()
    {
        using var game = Playthrough.AtLevel(Layouts.Level("7H 9C 9S KH", waste: "2C 7S"), LevelType.Match2);
        // 7H is picked, the pick moves on to 9C because the ranks differ, and 9S completes that
        // pair. The second 7H is a new pick, which 7S on the waste then matches: four cards, two
        // pairs.
        game.PlayCards("7H 9C 9S 7H");
        game.Click(game.Waste.Card("7S"));
        game.WaitUntilIdle();
        Assert.Equal(("KH", "2C", 4, 2), (game.Board.Names, game.Waste.Names, game.Stats.cardsPlayed, game.Stats.currCombo));
    }

    [Fact]
    public void TheDeckTakesNoPressDuringAnEffect()
    {
        using var game = Playthrough.AtLevel(Layouts.Level("Key Lock KH", waste: "5H", deck: "2C"));
        game.Click(game.Board.Card("Key"));
        // Comes while the key is still opening the lock, so the press is dropped and 2C stays in
        // the deck.
        game.Draw();
        Assert.Equal(("KH", 1), (game.Board.Names, game.Deck.Count));
    }

    [Fact]
    public void TheClockDrawsAfterEightSeconds()
    {
        using var game = Playthrough.AtLevel(Layouts.Level("KH", waste: "5H", deck: "2C 3C"), mode: GameMode.Timed);
        // The two waits stop at 7.5 and 8.5 seconds, on either side of the draw at 8.
        game.Wait(7.5f);
        Assert.Equal(2, game.Deck.Count);
        game.Wait(1);
        Assert.Equal(1, game.Deck.Count);
    }

    [Fact]
    public void HardModeDropsWhatTheDeckHasAndCardsAreNotSoldOnCredit()
    {
        using var game = Playthrough.AtLevel(Layouts.Level("KH", waste: "5H", deck: "2C 3C"), mode: GameMode.Hard);
        Profile.current.res.AddCash(149);
        game.Click("Buy5Cards");
        game.Click("OK");
        // The two deck cards of the layout are gone from the start. Five cards cost 150, so with
        // 149 nothing is bought and nothing is taken.
        Assert.Equal((0, 149), (game.Deck.Count, Profile.current.res.cash));

        Profile.current.res.AddCash(1);
        game.Click("Buy5Cards");
        game.WaitUntilIdle();
        Assert.Equal((5, 0), (game.Deck.Count, Profile.current.res.cash));
    }

    [Fact]
    public void ARedealTurnsTheWasteOverAndCostsAStar()
    {
        using var game = Playthrough.AtLevel(Layouts.Level("6H", waste: "5H 9C", deck: "JS"), mode: GameMode.Relaxed);
        game.Draw();
        game.Click("Redeal");
        game.ClickDeck();
        game.WaitUntilIdle();
        Assert.Equal(("JS 9C", "5H"), (game.Deck.Names, game.Waste.Names));
        game.PlayCards("6H");
        // Clearing the board would give three stars; the redeal takes one.
        Assert.Equal(2, Profile.current.currFlow.GetLevel(10, false)!.stars);
    }

    [Fact]
    public void ARedealOfNothingDoesNothing()
    {
        using var game = Playthrough.AtLevel(Layouts.Level("6H", waste: ""), mode: GameMode.Relaxed);
        game.Click("Redeal");
        // Read right after the click without waiting, so an effect that had begun would still show
        // in the state.
        Assert.Equal((GameState.Normal, 0), (GameLogic.currState, game.Stats.redealsMade));
    }

    [Fact]
    public void ASlidingBoardBringsItsFarCardsWithinReach()
    {
        using var game = Playthrough.AtLevel(Layouts.Level("6H QS QS QS QS QS QS QS QC 7C", waste: "5H"), LevelType.Sliding);
        var (far, board) = (game.Board.Card("QC"), GameLogic.instance.board);
        Assert.True(board.isOutOfReach(far));
        game.PlayCards("6H");
        Assert.False(board.isOutOfReach(far));
        // The board has slid until its first remaining card stands at the left bumper.
        Assert.Equal(SliderLeft.LeftBumper, board.cards[0].Node.WorldXY.X, 0.01f);
        // 7C would follow 6H, so it is not playable only because it is still out of reach.
        Assert.False(board.isAnyPlayableCard);
    }

    /// <summary>
    /// A run may start late: in 2C 3H 4P 5H the last three are red, which is enough. In 2H 3P 4C 5H
    /// the black 4 breaks the run, and only one red card follows it.
    /// </summary>
    [Theory]
    [InlineData(ObjectiveType.Play_Cards_In_A_Row, "2C 3H 4S", true)]
    [InlineData(ObjectiveType.Play_Sequence, "2C 3H 4S", true)]
    [InlineData(ObjectiveType.Play_Sequence, "2C 3H 2S", false)]
    [InlineData(ObjectiveType.Play_Red_Cards_In_A_Row, "2C 3H 4P 5H", true)]
    [InlineData(ObjectiveType.Play_Red_Cards_In_A_Row, "2H 3P 4C 5H", false)]
    [InlineData(ObjectiveType.Play_Diamonds_In_A_Row, "2P 3P 4P", true)]
    [InlineData(ObjectiveType.Play_Alternating_Colors, "2C 3H 4S", true)]
    [InlineData(ObjectiveType.Play_Alternating_Colors, "2H 3C 4S 5H", false)]
    public void AChallengeIsPassedWhenItsLastCardMeetsTheObjective(ObjectiveType type, string cards, bool isMet)
    {
        var level = Layouts.Level(cards, waste: "AH");
        // All rows get the same count of 3 and the same sequence, which the ranks 2, 3, 4 meet and
        // 2, 3, 2 do not.
        level.objectives = new() { objective = [new() { type = type, value1 = 3, sequence = [1, 2, 3] }] };
        using var game = Playthrough.AtLevel(level, LevelType.Challenge);
        game.PlayCards(cards);
        // The board is cleared in every row, so the objective alone decides whether the level is
        // passed.
        Assert.Equal(isMet, Profile.current.currFlow.GetContentLevel(LevelType.Challenge, 10, false)!.isLevelPassed);
    }
}
