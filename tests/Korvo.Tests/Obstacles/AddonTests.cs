/*
 * Stages tables with obstacle addons and checks how cards are held, freed, changed and cleaned up
 * after. A test deals a waste card and a board, then passes table.Play a line of moves separated
 * by spaces, made of card names and words such as deck, comet or undo. The state is read back from
 * the table's cards, statistics and player, and IsFree asks a card whether it can be played.
 */
using KorvoSolitaire.Cards;
using KorvoSolitaire.Undo;
using static Korvo.Playtest.StagedTable;

namespace Korvo.Tests;

public sealed class AddonTests : TableFixture
{
    [Fact]
    public void Chains_ribbons_and_vines_hold_their_cards_until_the_right_tool_is_played()
    {
        table.Deal("6C",
        [
            Card("7S", new SerialChains(1, 1)), Card("7C", new SerialRibbons(1, 1)), Card("7P", new SerialVines()),
            Card("Hammer"), Card("Sickle"), Card("5H", new SerialScissors()), Card("4H", new SerialScissors()),
        ]);
        // Each seven would fit on 6C, so the waste still holding one card shows that the addons
        // keep them back.
        table.Play("7S 7C 7P");
        Assert.Single(table.Logic.waste.cards);

        foreach (var (tool, freed) in new[] { ("Hammer", "7S"), ("Sickle", "7P"), ("5H", "7C") })
        {
            // Asserted just before the matching tool is played, so a tool that also freed
            // another's card would be noticed.
            Assert.False(IsFree(freed));
            table.Play(tool);
            Assert.True(IsFree(freed));
        }

        // The second pair of scissors finds no ribbons left, so the count stays at 1.
        table.Play("4H");
        Assert.Equal(1, table.Player.stats.playedRibbons);
    }

    [Fact]
    public void Seals_fall_to_their_suit_or_colour_but_not_to_the_deck()
    {
        var misplaced = Seals((SealType.Hearts, 0), (SealType.Pikes, 0));
        // Puts the second seal on spot 2, which leaves a gap after the first; the card is still
        // expected to be free after 7H.
        misplaced.seals[1]!.spot = 2;
        table.Deal("6C",
        [
            Card("KS", Seals((SealType.Red, 0), (SealType.Hearts, 0))), Card("KH", Seals((SealType.Black_Number, 2))),
            Card("KP", Seals((SealType.Red_Number, 0))), Card("QS", misplaced), Card("7H"), Card("8S"), Card("QC"),
        ]);
        table.Play("7H");
        Assert.Equal([true, false, true, true], new[] { "KS", "KH", "KP", "QS" }.Select(IsFree));
        // The black 8S takes the seal on KH from 2 to 1 and the card drawn from the deck leaves it
        // there. The black QC then removes it.
        table.Play("8S deck");
        Assert.Equal(1, table["KH"].GetAddon<SealsHolder>()!.seals[0]!.number);
        table.Play("QC");
        Assert.True(IsFree("KH"));
    }

    [Fact]
    public void Gates_and_changers_step_with_every_move_but_not_with_a_power_up()
    {
        table.Own(5);
        table.Deal("6C",
        [
            Card("10S", new SerialInterlacer(InterlacerState.Open, 2, 3)), Card("KH", new SerialCardChanger(true)),
            Card("AP", new SerialCardChanger(false)), Card("Hammer", new SerialCardChanger(true)), Card("7H"), Card("3C"),
        ]);
        var (gate, up, down) = (table["10S"].GetAddon<Interlacer>()!, table["KH"], table["AP"]);
        // Only 7H counts as a move: the gate goes from 2 to 1, the king steps up to an ace and the
        // ace down to a king. The comet and its target change nothing.
        table.Play("7H comet 3C");
        Assert.Equal((InterlacerState.Open, 1, CardSeq.Ace, CardSeq.King), (gate.state, gate.count, up.seq, down.seq));
        // This draw uses up the open gate's last count, so it closes and starts again at 3; three
        // more draws open it.
        table.Play("deck");
        Assert.Equal((false, 3), (IsFree("10S"), gate.count));
        table.Play("deck deck deck");
        Assert.True(IsFree("10S"));
    }

    [Fact]
    public void Two_layers_of_ice_let_a_card_be_played_three_times()
    {
        table.Deal("6C", [Card("7H", new SerialMultiPlay(2)), Card("8S"), Card("8C"), Card("KS")]);
        table.Play("7H");
        Assert.Equal(0, table.Stats.currCombo);
        // The first play left the run at 0 and these four bring it to 4. The waste holds 6C and
        // five plays, 6 in all, and only KS is left on the board.
        table.Play("8S 7H 8C 7H");
        Assert.Equal((1, 6), (table.Logic.board.cardsCount, table.Logic.waste.cards.Count));
        Assert.Equal((4, 2), (table.Stats.currCombo, table.Player.stats.playedIce));
    }

    /// <summary>
    /// Match2 removes cards in pairs, so the butterfly on 8S goes only together with 8H, after the
    /// sevens.
    /// </summary>
    [Theory]
    [InlineData(LevelType.Normal, "7H 8S")]
    [InlineData(LevelType.Match2, "7H 7C 8S 8H")]
    public void A_butterfly_gives_a_joker_and_ends_the_undo_history(LevelType type, string moves)
    {
        table.Deal("6C", [Card("7H"), Card("7C"), Card("8S", new SerialButterfly()), Card("8H"), Card("KS")], type);
        table.Play(moves);
        Assert.Equal(1, table.Player.powerUps.CountJokers());
        Assert.Empty(UndoManager.instance.undosList);
    }

    [Fact]
    public void Every_effect_clears_itself_away()
    {
        table.Own(4, 5);
        table.Deal("6C",
        [
            Card("7H", new SerialScissors()), Card("8S", new SerialMultiPlay(1)), Card("Hammer"), Card("Sickle"), Card("9C"),
            Card("KS", new SerialChains(2, 2), new SerialRibbons(1, 1), new SerialVines(), Seals((SealType.Red, 0), (SealType.Black, 0))),
        ]);
        // Taken after the deal, so the final comparison finds only nodes that were added by the
        // moves and are still there.
        var before = Scene.Root.Children.ToList();
        table.Play("7H 8S Hammer Sickle comet 9C lightning undo undo undo undo");
        // Lets the effects of the last moves and undos finish before the nodes are compared.
        table.Game.Wait(6);
        Assert.Empty(Scene.Root.Children.Except(before));
    }

    /// <summary>
    /// Asks about obstacles and not about rank: KS counts as free while a 7 lies on the waste.
    /// </summary>
    bool IsFree(string card) => table[card].isCardAvailableToBePlayed();
}
