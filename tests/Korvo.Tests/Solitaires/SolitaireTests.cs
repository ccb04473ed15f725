/*
 * Plays the solitaires through the real game and checks what a player would notice: wins and
 * rewards, undo, clicks and drags, windows, autoplay, redeals and sounds. A test deals with Table,
 * acts through the game's pointer and buttons or through Table.Play, and then reads the rules, the
 * logic or the static profile and screen. Moves take game time, so WaitForRest comes between an
 * action and a check, except where the test is about cards still in flight. Win replays a stored
 * solution and serves the tests that need a finished game.
 */
using GameFramework;
using Highscores;
using Korvo.Playtest;
using MultiSolitaire;
using Profiles;

namespace Korvo.Tests.Solitaires;

public sealed class SolitaireTests : SolitaireTableTest
{
    /// <summary>
    /// One case for each variant in the list, so a new variant is tested at once and needs a
    /// winning line in the file that Win reads.
    /// </summary>
    public static TheoryData<string> Keys => [.. Variant.All.Select(variant => variant.Key)];

    [Theory]
    [MemberData(nameof(Keys))]
    public void EveryVariantCanBeWonAndPaysOnce(string key)
    {
        Win(key);
        // The extra time gives a second reward the chance to arrive, which would push the count
        // above 1 or the gold above 20.
        game.Wait(2);
        Assert.Equal(1, Profile.current.stats.bonusSolitairesWon);
        Assert.Equal(20, Profile.current.res.gold);
    }

    [Theory]
    [MemberData(nameof(Keys))]
    public void RandomPlayKeepsEveryCardAndUndoGivesBackTheDeal(string key)
    {
        Table.Deal(key, seed: 4);
        Table.Logic.PlayOn();
        // The names are sorted, so the deck compares equal wherever its cards lie, and differs as
        // soon as one is lost or doubled. The position is kept to compare with after the undos.
        var (deal, deck) = (Table.Position, Deck());
        // Plays up to 45 moves, or 13 in variants with special mechanics, and stops early when the
        // game ends or no move is left.
        for (int i = 0; i < (Table.Rules.specMechanics == SpecMechanics.None ? 45 : 13)
            && Table.Logic.isGameActive && Table.Moves() is [_, ..] moves; i++)
        {
            string before = Table.Position;
            Table.Play(Dice.Pick(moves));
            Assert.Equal(deck, Deck());
            // La Belle Lucie is exempt, so there a listed move may leave the position as it was.
            Assert.True(key == "lucie" || before != Table.Position, "A listed move did nothing.");
        }

        // The loop ends when the undo button can no longer be found, so it relies on the button
        // going away once nothing is left to undo.
        while (game.FindButton("Click_Undo") is { } undo)
        {
            game.Click(undo);
            Table.WaitForRest();
            game.Step();
        }

        Assert.Equal(deal, Table.Position);

        string[] Deck() => [.. Table.Cards.Select(card => card.Node.Name).Order()];
    }

    [Fact]
    public void AClickSendsACardHomeAndTryAgainDealsTheSameCards()
    {
        // The query is lazy: it deals seed after seed and stops at the first with a move to a
        // foundation, so that deal is still on the table. Turning it into a list would deal all
        // fifty and leave the ace on none of them.
        var ace = Enumerable.Range(1, 50).Select(seed => Table.Deal("klondike", seed).Rules.toFoundationMoves)
            .First(moves => moves.Count > 0)[0].targetCard!;
        string deal = Table.Position;
        game.Click(ace.myCollider);
        Table.WaitForRest();
        Assert.Equal(PileBaseType.Foundation, ace.pile!.pileType);

        game.Click("Click_TryAgain");
        game.Click("Click_OK");
        Table.WaitForRest();
        // The new deal must match the old one card for card and start with an empty undo history.
        Assert.Equal((deal, 0), (Table.Position, Table.Logic.undoManager.undoCount));
    }

    [Fact]
    public void OneClickOnAPyramidsStockIsOneMoveAndUndoClearsTheSelection()
    {
        // The move names only pile 0, with no card and no target. One card on the waste and one
        // undo step show that it drew from the stock as a single move.
        Table.Deal("tomb", seed: 1).Play(new(0, SolitaireMove.Nowhere, SolitaireMove.Nowhere));
        Assert.Equal((1, 1), (Table.Rules.wastePile!.cards.Count, Table.Logic.undoManager.undoCount));

        // The click selects the waste card, and undo then takes that card back. If the selection
        // outlived it, the click on the cell would make a move and the undo count would be 1.
        game.Click(Table.Rules.wastePile.GetLastCard().myCollider);
        game.Click("Click_Undo");
        game.Click(Table.Rules.piles.Single(pile => pile.type is CellPile).area);
        Assert.Equal(0, Table.Logic.undoManager.undoCount);
    }

    [Fact]
    public void AFreedPyramidCardTakesClicksWhereTheCardsOnItLay()
    {
        var places = Table.Deal("pyramid", seed: 1).Rules.PilesOf(PileBaseType.Pyramid).ToLookup(pile => (int)pile.row);
        for (int row = 6; row > 0; row--)
        {
            // Rows are taken away from the bottom upwards, so each pass frees the row above, down
            // to the single card of row 0.
            Table.Logic.mouse.pairs.Remove([.. places[row].Select(pile => pile.GetLastCard())]);
            Table.WaitForRest();
            var card = places[row - 1].First().GetLastCard();
            // The point lies 0.3 of a card's width and height from the centre, where a card of the
            // removed row used to take the click.
            Assert.Same(card.myCollider, Pointer.Pick(card.Node.ToWorld(Card.Size * new Vector2(0.3f, -0.3f))).Area);
        }
    }

    [Fact]
    public void UndoWaitsForAFaceShuffleAndLeavingInMidFlightLocksNoLaterGame()
    {
        Table.Deal("lucie", seed: 1);
        game.Click(Table.Rules.stockPile.area);
        // No rest is awaited after the click on the stock, so undo comes during the shuffle and
        // must be refused: the redeal stays in the history.
        game.Click("Click_Undo");
        Assert.Equal(1, Table.Logic.undoManager.undoCount);

        game.Enter("BonusSolitaires");
        // The old game is left while still busy, which makes sure that the next deal is tested
        // against an unfinished shuffle.
        Assert.True(Table.Logic.isBusy);
        Assert.False(Table.Deal("golf", seed: 1).Logic.isLocked);
    }

    [Fact]
    public void NestorIsDealtEvenWhenTheStockRunsOutOfRanks()
    {
        var pile = Table.Deal("nestor", seed: 1).Rules.PilesOf(PileBaseType.TotalWaste).Single();
        // Nestor leaves its stock empty, so these three equal aces are all there is to deal from.
        // The start must still lay three cards, although no other rank can be found.
        Table.Rules.stockPile.AddCardsFully([.. Enumerable.Range(0, 3).Select(_ => new Card(CardSeq.Ace, CardSuite.Clubs))]);
        new PileStartNestor(3).OnStart(pile, Table.Rules.stockPile.cards);
        Assert.Equal(3, pile.distancer.GetNextCardIndex());
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void AWinIsMarkedInItsOwnFlowAndTimedOnlyWithTheTimerOn(bool isTimerOn, int records)
    {
        // The setting has to be made before the deal, as Win plays the whole game.
        Settings.isBonusSolitairesTimerOn = isTimerOn;
        Win("ladders");
        // A missing entry gives null here, which fails the comparison instead of throwing.
        Assert.Equal(1, Profile.current.collectorsFlow.GetSolitaire(3, false)?.howManyTimesWon);
        Assert.Empty(Profile.current.standardFlow.bonusSolitaires);
        Assert.Equal(records, Highscore.GetBonusSolitairePart(FlowType.Collectors, 3).records.Count);
    }

    [Theory]
    [InlineData("Click_Help")]
    [InlineData("Click_Settings")]
    [InlineData("Click_Back")]
    public void TheClockStopsWhileAWindowCoversTheTable(string button)
    {
        Settings.isBonusSolitairesTimerOn = true;
        Table.Deal("klondike", seed: 1);
        game.Wait(2.5f);
        var timer = MultiSolitaireScreen.instance.multiSolUI.timer;
        int seconds = timer.allSeconds;
        game.Click(button);
        game.Wait(5);
        // One second is allowed for the time that passes before the window covers the table. A
        // clock that ran on would gain about five.
        Assert.InRange(timer.allSeconds, seconds, seconds + 1);
    }

    [Fact]
    public void ACardThatTurnsHoldsNoInputUpAndAPressOnACardThatCannotBeTakenLiftsNothing()
    {
        Table.Deal("klondike", seed: 1);
        // Looks for a tableau card lying directly on a face-down one, since only such a move makes
        // a card turn over.
        var uncovering = Table.Rules.possibleMoves.First(move => move.targetCard is { pile: { } pile } card
            && pile.pileType == PileBaseType.Tableau && card.indexInPile > 0 && !pile.cards[card.indexInPile - 1].isFront);
        Table.Logic.mouse.Send(uncovering.targetCard!, uncovering.targetPile!);
        // This is the moment between the two animations: the moved card has landed and the
        // uncovered one is still turning.
        game.WaitUntil(() => Card.cardsChangingFront.Count > 0 && FlyingCard.flyingCards.Count == 0);
        Assert.False(Table.Logic.isLocked);

        Table.Deal("freecell", seed: 1);
        var column = Table.Rules.PilesOf(PileBaseType.Tableau).First();
        var stuck = column.cards.First(card => !card.canBeTaken);
        var free = Table.Rules.PilesOf(PileBaseType.Tableau).Skip(1).First().GetLastCard();
        game.PressAt(stuck.Node.WorldXY);
        game.Step(3);
        // The pointer goes to the other column in four equal parts with a step after each, so the
        // game sees a drag and not a jump.
        foreach (float p in new[] { 0.25f, 0.5f, 0.75f, 1f })
        {
            game.MoveTo(Vector2.Lerp(stuck.Node.WorldXY, free.Node.WorldXY, p));
            game.Step();
        }

        Assert.Null(Table.Logic.mouse.holdedCard);
        game.ReleaseAt(free.Node.WorldXY);
        Table.WaitForRest();
        Assert.Same(column, stuck.pile);
    }

    [Fact]
    public void UndoAndHintAreRefusedOnlyWhileACardFlies()
    {
        Table.Deal("klondike", seed: 1);
        var ui = MultiSolitaireScreen.instance.multiSolUI;
        var uncovering = Table.Rules.possibleMoves.First(move => move.targetCard is { pile: { } pile } card
            && pile.pileType == PileBaseType.Tableau && card.indexInPile > 0 && !pile.cards[card.indexInPile - 1].isFront);
        var (card, target) = (uncovering.targetCard!, uncovering.targetPile!);
        Table.Logic.mouse.Send(card, target);
        Assert.NotEmpty(FlyingCard.flyingCards);
        // The handlers are called directly and without a step between, so the card is surely still
        // in the air.
        ui.Click_Undo();
        ui.Click_Hint();
        Assert.Equal(1, Table.Logic.undoManager.undoCount);
        Assert.False(Table.Logic.hint.Node.Active);

        game.WaitUntil(() => Card.cardsChangingFront.Count > 0 && FlyingCard.flyingCards.Count == 0);
        // The uncovered card is still turning, yet the hint must now appear and the undo must
        // work.
        ui.Click_Hint();
        Assert.True(Table.Logic.hint.Node.Active);
        ui.Click_Undo();
        Table.WaitForRest();
        Assert.Equal(0, Table.Logic.undoManager.undoCount);
        Assert.NotSame(target, card.pile);
    }

    [Fact]
    public void APressMadeWhileACardFliesLiftsTheCardOnceItHasLanded()
    {
        Table.Deal("klondike", seed: 1);
        var move = Table.Rules.possibleMoves.First(move => move.targetCard is { pile.pileType: PileBaseType.Tableau });
        var (card, target) = (move.targetCard!, move.targetPile!);
        // The pressed card comes from a third pile, so the flying card neither uncovers nor covers
        // it.
        var other = Table.Rules.PilesOf(PileBaseType.Tableau).Where(pile => pile != card.pile && pile != target && !pile.isEmpty)
            .Select(pile => pile.GetLastCard()).First(top => top.canBeTaken);
        Table.Logic.mouse.Send(card, target);
        game.PressAt(other.Node.WorldXY);
        game.Step();
        Assert.True(Table.Logic.isLocked);
        Assert.Null(Table.Logic.mouse.holdedCard);

        game.WaitUntil(() => !Table.Logic.isLocked);
        game.Step(2);
        // The press was made during the flight and is not repeated. It must be remembered and lift
        // the card once the lock is gone, because the button is still held down.
        Assert.Same(other, Table.Logic.mouse.holdedCard);
        game.ReleaseAt(other.Node.WorldXY);
    }

    [Theory]
    [InlineData("Click_StartNew")]
    [InlineData("Click_Menu")]
    public void OnlyTheFirstChoiceOfTheLoseWindowCounts(string second)
    {
        var logic = Table.Deal("klondike", seed: 1).Logic;
        logic.EndGame(isWon: false);
        game.WaitUntil(() => PopUpsManager.isAnyPopUpShowedNow);
        var lose = MultiSolitaireScreen.instance.losePopUp;
        // The button is found by the name of the method that it calls, so renaming a handler
        // breaks this search. Exactly one active button may match.
        var button = lose.popUp.Node.FindAll<Button>(activeOnly: true)
            .Single(button => button.Clicked?.GetInvocationList().Any(handler => handler.Method.Name == second) == true);
        game.Wait(1);
        lose.Click_GoOn();
        game.Step();
        // Calling the handler directly passes by the pointer, so even a second choice that reaches
        // the window after the first must change nothing.
        button.Clicked!();
        game.Wait(2);
        Assert.Same(logic, Logic.instance);
        Assert.True(logic.isGameActive && logic.ignoreLose);
    }

    [Theory]
    [InlineData("acquaintance")]
    [InlineData("open-stock")]
    public void AutoplaySendsHomeWhatFitsInVariantsThatOnceIgnoredIt(string key)
    {
        int fromTheTable = 0;
        for (int seed = 1; seed <= 4; seed++)
        {
            Table.Deal(key, seed, autoplay: true);
            // Counted after the deal, so cards that the variant lays on its foundations at the
            // start are not taken for autoplay's work.
            int home = Table.Rules.PilesOf(PileBaseType.Foundation).Sum(pile => pile.cards.Count);
            for (int click = 0; click < 12 && Table.Moves().Find(move => Table.Rules.piles[move.From].type is Stock) is { From: >= 0 } deal;
                click++)
            {
                Table.Play(deal);
                // After each stock move, autoplay must have sent home what it could. Only a card
                // still on the stock may have a foundation move left.
                Assert.DoesNotContain(Table.Rules.toFoundationMoves, move => move.targetCard!.pile!.pileType != PileBaseType.Stock);
            }

            fromTheTable += Table.Rules.PilesOf(PileBaseType.Foundation).Sum(pile => pile.cards.Count) - home;
        }

        // The sum covers all four seeds, so the test asks for more than one card per deal on
        // average, not for some in each.
        Assert.True(fromTheTable > 4, $"{fromTheTable} cards went home");
    }

    [Fact]
    public void LaBelleLucieIsGatheredShuffledAndDealtAgainInFansOfThree()
    {
        Table.Deal("lucie", seed: 2);
        // Moves without a card index are skipped, which keeps the stock's redeal out. Taking from
        // the shortest pile first empties fans quickly.
        for (int i = 0; i < 30 && Table.Moves().Where(move => move.Index != SolitaireMove.Nowhere).ToList() is [_, ..] moves; i++)
            Table.Play(moves.MinBy(move => Table.Rules.piles[move.From].cards.Count));
        var fans = Table.Rules.PilesOf(PileBaseType.Tableau).ToList();
        int cards = fans.Sum(pile => pile.cards.Count);
        string[] deck = [.. fans.SelectMany(pile => pile.cards).Select(card => card.Node.Name).Order()];
        // One of the fans that the redeal has to fill must be empty beforehand, or the check of
        // the new fans would prove little.
        Assert.Contains(fans, fan => fan.isEmpty && fans.IndexOf(fan) < cards / 3);
        string before = Table.Position;

        game.Click(Table.Rules.stockPile.area);
        Table.WaitForRest();
        // Fans are filled from the first: 40 cards would give thirteen fans of three, then 40 - 39
        // = 1 card, then empty ones.
        Assert.Equal(fans.Select((_, i) => Math.Clamp(cards - 3 * i, 0, 3)), fans.Select(pile => pile.cards.Count));
        Assert.Equal(deck, fans.SelectMany(pile => pile.cards).Select(card => card.Node.Name).Order());
        Assert.All(fans.SelectMany(pile => pile.cards), card => Assert.True(card.isFront));

        game.Click("Click_Undo");
        Table.WaitForRest();
        // Undo must give back the used redeal as well as the cards.
        Assert.Equal((before, DeckRedeal.Two), (Table.Position, Table.Rules.stock.redeals));
    }

    [Fact]
    public void GrandfathersFoundationsShowTheirSuitAndSalicLawsStockSoundsAtEveryClick()
    {
        Table.Deal("grandfather", seed: 1);
        string[] suits = ["clubs", "hearts", "spades", "pikes"];
        // The order matters: the first four foundations show aces and the last four kings, both in
        // the order of suits above.
        Assert.Equal([.. suits.Select(suit => $"bonus/pile-ace-{suit}"), .. suits.Select(suit => $"bonus/pile-king-{suit}")],
            Table.Rules.PilesOf(PileBaseType.Foundation).Select(pile => pile.image.Picture!.Name));
        Assert.All(Table.Rules.PilesOf(PileBaseType.Foundation), pile => Assert.True(Picture.Exists(pile.image.Picture!.Name)));

        Table.Deal("salic", seed: 1);
        var channels = SoundManager.instance!.soundChannels;
        for (int click = 0; click < 3; click++)
        {
            game.Wait(2);
            // Silence before each click makes sure that the sound heard after it belongs to that
            // click.
            Assert.DoesNotContain(channels, channel => channel.isPlaying);
            game.Click(Table.Rules.stockPile.area);
            Assert.Contains(channels, channel => channel.isPlaying);
            Table.WaitForRest();
        }
    }

    // The lines are written by the solve command of Korvo.Playtest.
    void Win(string key)
    {
        // A line holds the variant's key, the seed and then the moves, parted by spaces. Single
        // makes a missing or repeated key fail at once.
        string[] line = File.ReadLines(Path.Combine(AppContext.BaseDirectory, "Solitaires", "winning-lines.txt"))
            .Select(text => text.Split(' ')).Single(words => words[0] == key);
        Table.Deal(key, int.Parse(line[1]));
        foreach (string move in line[2..])
            Table.Play(SolitaireMove.Parse(move));
        // The summary window must be in front after the last move, so a line that no longer wins
        // fails here and not in the calling test.
        Assert.True(MultiSolitaireScreen.instance.summaryPopUp.popUp.isCurrentPopUp());
    }
}
