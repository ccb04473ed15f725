/*
 * Clicks through levels at random, faster than the moves end, and checks that the cards stay whole
 * and in place. PlayHastily rebuilds a save after each frame and compares the number of cards and
 * their places with those at the start. On every tenth move VerifyCover lets the table come to
 * rest and checks which cards are free and face up. The clicks come from MakeAnyMove, whose Random
 * has a fixed seed, so that a failing run can be repeated.
 */
using Game;
using Korvo.Playtest;
using KorvoSolitaire;
using KorvoSolitaire.Cards;
using KorvoSolitaire.Levels;
using Profiles;

namespace Korvo.Tests.Play;

/// <summary>A player who owns everything and does not wait for one move to end before the next, so that effects overlap.</summary>
public sealed class HastyPlayTests : IDisposable
{
    const int MovesInLevel = 150;

    readonly StagedTable table = new(new() { Step = 1 / 30f });
    readonly Random random = new(1);

    Playthrough Game => table.Game;

    public void Dispose() => table.Dispose();

    [Theory]
    [InlineData(LevelType.Normal, 120)]
    [InlineData(LevelType.Match2, 20)]
    [InlineData(LevelType.Sliding, 20)]
    public void NoCardIsEverLostDoubledDisplacedOrLeftTheWrongWayUp(LevelType type, int from)
    {
        table.Player.awards.awardsAchieved.AddRange(GameVars.awardsArray.Select(award => award.awardId));
        table.Player.currMode = GameMode.Relaxed;
        table.Own([.. PowerUpVars.powerUps.Where(item => item.type < PowerUpType.WildCard).Select(item => item.id)]);
        foreach (int number in Enumerable.Range(from, 4))
        {
            // Emptied first, so that each level starts with one joker in hand and no leftovers
            // from the level before.
            table.Player.powerUps.wildCards.Clear();
            table.Player.powerUps.AddWildCard(CardSeq.Joker);
            Game.Play(new ProfileTarget(number) { levelType = type });
            PlayHastily();
        }
    }

    void PlayHastily()
    {
        var start = table.Logic.RebuildSerialLevel();
        var (count, places) = (CountCards(start), PlacesIn(start));
        // A move makes one click at most, so the undos cannot run out before the moves do.
        table.Stats.undosLeft = MovesInLevel;
        Game.AfterFrame = () =>
        {
            if (GameLogic.isGameFinished)
                return;
            var saved = table.Logic.RebuildSerialLevel();
            Assert.Equal(count, CountCards(saved));
            Assert.DoesNotContain(PlacesIn(saved), place => !places.Exists(dealt => Vector2.Distance(place, dealt) < 0.01f));
        };

        for (int move = 1; move <= MovesInLevel && table.Logic.board.cardsCount > 0; move++)
        {
            MakeAnyMove();
            // The product is 0 in 52% of cases (1/2 + 1/2 × 1/25) and 24 at most, so about half
            // the moves follow the last one without a pause.
            Game.Step(random.Next(2) * random.Next(25));
            if (move % 10 == 0)
                VerifyCover();
        }
        // The check holds the count and places of this level and would fail on the frames of the
        // next one.
        Game.AfterFrame = null;
    }

    void MakeAnyMove()
    {
        var board = table.Logic.board;
        RechargeTools();
        if (WildCardsDisplayer.inst!.wildCards is [var offered, ..])
        {
            Game.Click(offered.Node.WorldXY);
            return;
        }

        // Of 20 numbers, 3 choose undo, 1 a tool, 1 a wild card or the redeal, 3 an uncovered card
        // whether it follows or not, and 12 a playable card.
        Node?[] choices = random.Next(20) switch
        {
            < 3 => [Sole<UndoButton>.Instance.Node],
            < 4 => [.. Scene.FindAll<PowerUpButton>().Select(tool => tool.Node)],
            < 5 => [.. WildCardManager.instance!.wildCards.Select(wild => wild.Node), Game.FindButton("Redeal")?.Node],
            < 8 => [.. board.uncoveredCards.Select(card => card.Node)],
            _ => [.. board.playableCards.Select(card => card.Node)],
        };
        // A missing button is null and fails the pattern, as does a node at or beyond the right
        // bumper; both end in a click on the deck.
        if (choices.Length > 0 && choices[random.Next(choices.Length)] is { WorldXY.X: < SliderLeft.RightBumper } choice)
            Game.Click(choice.WorldXY);
        else
            Game.ClickDeck();
    }

    void RechargeTools() => table.Own();

    void VerifyCover()
    {
        if (GameLogic.currState == GameState.WildCardsHolderWorking)
            return;
        Game.WaitUntilIdle();
        var cards = table.Logic.board.cards;
        foreach (var (index, card) in cards.Index().Where(entry => entry.Item.isCardNormalyPlayable))
        {
            // Cards later in the list lie above earlier ones, so only those after index can cover
            // this one.
            bool isFree = !cards.Skip(index + 1).Any(above => Board.isCardCoveredByOtherCard(card, above));
            // A forced card shows its face even while covered, but must still not count as
            // uncovered.
            Assert.Equal((isFree, isFree || card.isForcedUncovered), (card.isUncovered, card.side == CardSide.Front));
        }
    }

    static List<Vector2> PlacesIn(Level level) => level.boards[0].cards.ConvertAll(card => new Vector2(card.x, card.y));

    /// <summary>The cards of a save, those held and those out of play, and those that ice, adders and butterflies will give.</summary>
    int CountCards(Level level)
    {
        var outside = table.Logic.outside;
        // A card flying out has left the board without having reached the outside pile, so both
        // places are added up.
        var gone = outside.cards.Concat(FlyingCards.flyingCards.Where(card => card.mover.targetPile == outside));
        // What a card has yet to give is counted in advance, so that the sum stays the same when
        // it is given: an adder of value 3 counts 4, and a standard card with one move of ice
        // counts 2.
        return table.Player.powerUps.wildCards.Count
            + level.boards[0].cards.Sum(card => card.addons.OfType<SerialButterfly>().Count())
            + gone.Count(card => card.GetAddon<Butterfly>() is { Node.Opacity: > 0 })
            + level.GetAllCards().Concat(gone.Select(card => card.ToSerialCard())).Sum(card => card.type switch
            {
                SerialAdder adder => adder.value + 1,
                SerialStandard or SerialWildCard or SerialColorCard => 1 + card.addons.OfType<SerialMultiPlay>().Sum(ice => ice.movesLeft),
                _ => 0,
            });
    }
}
