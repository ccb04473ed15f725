/*
 * Checks that undoing a move, or saving and resuming a level, brings back the state that
 * TableFixture.Describe writes out. The tests take that text before a step, play moves by name
 * through the table, and compare it afterwards. DealEverything lays out one board with many
 * obstacles for the two theories, while the other tests deal a few cards for a single case. What
 * the text leaves out, such as opacity, held wild cards, the undo allowance and the sliding
 * holder, is asserted separately.
 */
using Korvo.Playtest;
using KorvoSolitaire.Cards;
using KorvoSolitaire.Undo;
using static Korvo.Playtest.StagedTable;

namespace Korvo.Tests;

public sealed class UndoTests : TableFixture
{
    /// <summary>Moves are separated by commas; a move may take two clicks.</summary>
    [Theory]
    [InlineData(LevelType.Normal, "7H,8S,7C,8S,9H,deck,Hammer,Sickle,Key")]
    [InlineData(LevelType.Normal, "7C,8H,9H,8P,7H,deck,shuffle,lightning")]
    [InlineData(LevelType.Normal, "comet 7H,deck,deck,Hammer,lightning")]
    [InlineData(LevelType.Match2, "7H 7C,8S 8P,8S 8H,6C 6S,deck,Hammer,Sickle,Key,comet 9H")]
    [InlineData(LevelType.Match2, "8S 8H,shuffle,lightning")]
    public void Every_move_is_taken_back_exactly(LevelType type, string moves)
    {
        DealEverything(type);
        var states = new Stack<string>();
        foreach (string move in moves.Split(','))
        {
            states.Push(Describe());
            table.Play(move);
            // A move that did nothing would be undone trivially, so each must change the text. The
            // count then proves that a move of two clicks, such as "7H 7C", still makes a single
            // undo entry.
            Assert.NotEqual(states.Peek(), Describe());
            Assert.Equal(states.Count, UndoManager.instance.undosList.Count);
        }

        // The stack hands the states back newest first, the order in which undo takes the moves
        // back.
        while (states.TryPop(out string? before))
        {
            table.Play("undo");
            Assert.Equal(before, Describe());
        }

        // The text says nothing of opacity, so an addon left half faded would pass above; the wait
        // lets fades end first.
        table.Game.Wait(1);
        Assert.All(table.Logic.board.cards.SelectMany(card => card.addons), addon => Assert.Equal(1, addon.Node.Opacity));
    }

    [Theory]
    [InlineData("7H 8S deck Hammer Sickle Key")]
    [InlineData("7C 8H 9H 8P 7H deck shuffle lightning")]
    [InlineData("7H 8S Hammer Sickle undo undo undo")]
    public void A_saved_level_resumes_with_every_obstacle_as_it_was(string moves)
    {
        DealEverything(LevelType.Normal);
        table.Play(moves);
        string before = Describe();
        table.Game.SaveAndResume();
        Assert.Equal(before, Describe());
    }

    [Fact]
    public void Special_cards_and_a_butterfly_still_work_after_resuming()
    {
        table.Game.Play(Layouts.Level("Adder/7H QW/8H *H 9H KS", waste: "6C", deck: "2C").With("9H", new SerialButterfly()));
        string before = Describe();
        table.Game.SaveAndResume();
        Assert.Equal(before, Describe());

        table.Play("7H 8H *H 9H");
        table.Game.Wait(1);
        // The deck is laid out with the single card 2C, so 3 means that the moves added two.
        Assert.Equal(3, table.Logic.deck.cards.Count);
        Assert.Equal([CardSeq.Queen, CardSeq.Joker], table.Player.powerUps.wildCards.Select(held => held.seq));
    }

    [Fact]
    public void A_tool_card_comes_back_with_the_ribbon_that_an_earlier_move_cut()
    {
        table.Deal("6C", [Card("7H", new SerialScissors()), Card("Sickle", new SerialRibbons(1, 1)), Card("KS")]);
        string before = Describe();
        // The first undo must bring the Sickle back with its ribbon already cut by the 7H's
        // scissors; only the second may restore the ribbon.
        table.Play("7H Sickle undo undo");
        Assert.Equal(before, Describe());
    }

    [Fact]
    public void An_undone_wild_card_is_held_again_and_leaves_the_run_alone()
    {
        table.Player.powerUps.AddWildCard(CardSeq.Queen);
        table.Deal("6C", [Card("7H"), Card("KS")]);
        table.Play("7H");
        // Taken after the 7H, so the run in the text is already under way and a wild card that
        // disturbed it would show.
        string before = Describe();
        WildCardManager.instance!.ClickCard(WildCardManager.instance.wildCards[0]);
        table.Settle();
        table.Play("undo");
        Assert.Equal(before, Describe());
        Assert.Equal(CardSeq.Queen, Assert.Single(table.Player.powerUps.wildCards).seq);
        // The player's store and the manager's cards are separate lists, and both must hold the
        // card again.
        Assert.Single(WildCardManager.instance.wildCards);
    }

    [Fact]
    public void The_button_works_only_while_the_allowance_lasts()
    {
        table.Deal("6C", [Card("7H"), Card("8S"), Card("KS")]);
        // Two moves but one undo allowed: a move is still left to take back, so only the spent
        // allowance explains the missing button.
        table.Stats.undosLeft = 1;
        table.Play("7H 8S undo");
        Assert.Equal(0, table.Stats.undosLeft);
        Assert.Null(table.Game.FindButton("undo"));
    }

    [Fact]
    public void A_board_that_has_slid_on_slides_back()
    {
        table.Deal("6C", [At(Card("7H"), -5.7f, 1), At(Card("KS"), -2, 1), At(Card("KH"), 14, 1)], LevelType.Sliding);
        var holder = table.Logic.board.cardsHandle;
        float before = holder.X;
        table.Play("7H");
        table.Settle();
        // With the 7H gone the leftmost card lies at -2 instead of -5.7, a gap of 3.7, so the
        // holder must move left by more than 3.
        Assert.True(holder.X < before - 3);
        table.Play("undo");
        Assert.Equal(before, holder.X, 0.01f);
        // Sliding moves the holder, not the cards' places, so the 7H returns to the very x it was
        // dealt at.
        Assert.Equal(-5.7f, table["7H"].place.X, 0.001f);
        Assert.True(table["7H"].isCardAvailableToBePlayed());
    }

    [Fact]
    public void A_board_that_slides_during_a_shuffle_gets_its_cards_back_in_their_places()
    {
        table.Own(7);
        table.Deal("6C", [At(Card("7H"), -5.7f, 1), At(Card("KS"), -2, 1), At(Card("KH"), 14, 1)], LevelType.Sliding);
        // Starts the play without settling it, so that the shuffle comes while the board is
        // sliding. The two cards left must end at the dealt x of -2 and 14.
        table.Start("7H");
        table.Play("shuffle");
        Assert.Equal([-2, 14], table.Logic.board.cards.Select(card => MathF.Round(card.place.X, 2)));
    }

    static SerialCard At(SerialCard card, float x, float y)
    {
        // Changes the card given and returns the same one, so that it can be placed within a list.
        card.SetPositionAndRotation(x, y, 0);
        return card;
    }

    void DealEverything(LevelType type)
    {
        // These power-ups provide the lightning, comet and shuffle that the moves click.
        table.Own(4, 5, 7);
        table.Deal("6C",
        [
            Card("7H", new SerialScissors()), Card("7C", new SerialScissors()), Card("8S", new SerialMultiPlay(2)),
            Card("8P", type == LevelType.Match2 ? [new SerialMultiPlay(1)] : []), Card("8H"), Card("9H"), Card("6S"),
            Card("KS", new SerialRibbons(3, 3)), Card("KH", new SerialChains(2, 3)), Card("KP", new SerialVines()),
            Card("QS", Seals((SealType.Hearts, 0), (SealType.Black_Number, 2), (SealType.Red_Number, 5))),
            Card("QH", new SerialInterlacer(InterlacerState.Open, 2, 3)), Card("JC", new SerialCardChanger(true)), Card("Lock"),
            At(Card("3C"), -3, -1.5f), At(Card("Hammer"), -2.5f, -1.5f), At(Card("3H"), 0, -1.5f), At(Card("Sickle"), 0.5f, -1.5f),
            At(Card("3S"), 3, -1.5f), At(Card("Key"), 3.5f, -1.5f),
        ], type);
    }
}
