/*
 * Plays small boards and checks how single cards flip, cover, light up, pay out and take effect.
 * Deal sets up a board with 6C on the waste, where a slash in the board text starts a layer that
 * lies over the one before. Start begins a move and leaves its effects running, so Step can stop
 * in the middle of them, whereas Play is used where the finished result is compared. Game shows
 * the resulting board, waste and deck.
 */
using GameFramework;
using Korvo.Playtest;
using KorvoSolitaire;
using KorvoSolitaire.Cards;

namespace Korvo.Tests;

public sealed class CardTests : CardFixture
{
    [Fact]
    public void A_card_clicked_while_it_still_flips_lands_straight_and_face_up()
    {
        Deal("8S/7H KC");
        var eight = table["8S"];
        table.Start("7H");
        // Three frames are enough for 7H to uncover the eight and start its flip, but not to
        // finish it. The assertion makes sure that the click really falls into the flip.
        Game.Step(3);
        Assert.True(eight.isFlipping);
        Game.Click(eight);
        table.Settle();

        Assert.Equal("6C 7H 8S", Game.Waste.Names);
        Assert.Equal((CardSide.Front, Vector2.One, 0f), (eight.side, eight.Node.Scale, eight.Node.Rotation));
        Assert.Equal("cards/set1/spades-8", eight.cardRenderer.image.Picture!.Name);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_last_cover_decision_made_during_a_flip_holds(bool endsFree)
    {
        Deal("8S/7H KC");
        var card = table[endsFree ? "7H" : "8S"];
        // Index 0 covers and index 1 uncovers. The card that is to end free is covered first and
        // uncovered four frames later, the other the opposite way round, so the second decision
        // always contradicts a running flip.
        Action[] decisions = [card.CoverCardAnimated, card.UnCoverCardAnimated];
        decisions[endsFree ? 0 : 1]();
        Game.Step(4);
        decisions[endsFree ? 1 : 0]();
        table.Settle();

        Assert.Equal((endsFree, endsFree ? CardSide.Front : CardSide.Reverse), (card.isUncovered, card.side));
        Assert.Equal(endsFree, table.Logic.board.playableCards.Contains(card));
    }

    [Fact]
    public void A_shown_card_that_an_undo_covers_again_keeps_its_face_but_cannot_be_played()
    {
        Deal("5S/7H KC", shown: "5S");
        var five = table["5S"];
        table.Play("7H");
        Assert.Equal((true, 1f), (five.isUncovered, five.cardRenderer.color.R));

        table.Play("undo");
        // The five would fit the 6C on the waste, so only its being covered can stop the click.
        Game.Click(five);
        table.Settle();
        Assert.Equal("6C", Game.Waste.Names);
        Assert.Equal(CardSide.Front, five.side);
        // A covered card that keeps its face is dimmed to 0.65, against 1 while it is free.
        Assert.Equal(0.65f, five.cardRenderer.color.R, 0.001f);
    }

    [Fact]
    public void Only_the_free_card_under_the_pointer_is_lit()
    {
        Deal("8S/7H KC");
        // KC is lit although it does not fit the 6C: being free is what counts, not being
        // playable.
        foreach (var (name, lit) in new[] { ("7H", 1), ("8S", 0), ("KC", 1) })
        {
            Game.MoveTo(Playthrough.PointOn(table[name].myCollider)!.Value);
            Game.Wait(0.5f);
            Assert.Equal(Enumerable.Repeat(table[name], lit), Scene.FindAll<Hover>().Where(h => h.image.Alpha > 0).Select(h => h.card));
        }
    }

    [Theory]
    [InlineData(2, 7, 3, "cards/set3/hearts-7", "cards/backs/back-7", "red")]
    [InlineData(9, -1, 7, "cards/set1/hearts-7", "cards/backs/back-0", "green")]
    public void Cards_take_the_chosen_look_or_else_the_first(int set, int back, int gem, string face, string reverse, string colour)
    {
        (Settings.currCardset, Settings.currReverse, Settings.currGemColor) = (1, 1, 1);
        // The cards are dealt under look 1 and the settings change afterwards, so cards already on
        // the table must take the new look within two frames. Set 9, back -1 and gem 7 do not
        // exist and fall back to set1, back-0 and green.
        Deal("8S/7H Emerald/KC");
        (Settings.currCardset, Settings.currReverse, Settings.currGemColor) = (set, back, gem);
        Game.Step(2);

        Assert.Equal((face, reverse), (PictureOf("7H"), PictureOf("8S")));
        Assert.Contains(colour, PictureOf("Emerald"));

        string PictureOf(string name) => table[name].cardRenderer.image.Picture!.Name;
    }

    [Theory]
    [InlineData(4)]
    [InlineData(8, 13)]
    [InlineData(12, 2, 13)]
    public void Treasure_uncovered_together_is_credited_once_each(int gold, params int[] items)
    {
        table.Own(items);
        var cards = Layouts.Level("Gold/Emerald/7H KC", "").boards[0].cards;
        (cards[0].x, cards[0].y) = (cards[1].x - 0.7f, cards[1].y);
        table.Deal("6C", cards);
        int before = table.Player.res.cash;
        table.Start("7H");

        // The credit is compared before any waiting, so it must not depend on the collecting
        // effect. One piece stands for four gold: 12 gold make three pieces, and all are gone
        // after three seconds.
        Assert.Equal((gold, gold, 1), (table.Player.res.cash - before, table.Stats.goldCollected, table.Stats.emeraldsCollected));
        Assert.Equal((gold / 4, 1), (ResCollect.collectedGold.Count, ResCollect.collectedEmerald.Count));
        Game.Wait(3);
        Assert.Empty(Scene.FindAll<Resource>());
        Assert.Empty(ResCollect.collectedGold.Concat(ResCollect.collectedEmerald));
    }

    [Fact]
    public void The_key_waits_for_its_lock_to_be_free_and_frees_what_lay_under_both()
    {
        Deal("2H/Key 3H/Lock/7H");
        // 7H still lies on the lock, so the key has to stay and the board is unchanged.
        table.Play("Key");
        Assert.Equal("2H Key 3H Lock 7H", Game.Board.Names);

        table.Play("7H Lock Key");
        Assert.Equal("2H 3H", Game.Board.Names);
        Assert.All(table.Logic.board.cards, card => Assert.True(card.isUncovered && card.side == CardSide.Front));

        table.Play("undo");
        // One undo brings key and lock back together, and 2H and 3H are covered again.
        Assert.Equal("Key Lock", Layouts.NamesOf(table.Logic.board.uncoveredCards.Select(card => card.ToSerialCard())));
    }

    /// <summary>
    /// On a normal level the card joins the clubs on the waste. On a Match2 level it leaves
    /// together with its partner: 9C from the board, or the 6C of the waste, which is then empty.
    /// </summary>
    [Theory]
    [InlineData(LevelType.Normal, "*C", "6C *C")]
    [InlineData(LevelType.Match2, "*C 9C", "6C")]
    [InlineData(LevelType.Match2, "*C 6C", "")]
    public void A_colour_card_goes_with_its_suit_and_comes_back_by_undo(LevelType type, string clicks, string waste)
    {
        table.Deal("6C", Layouts.Cards("*C 9C *H"), type);
        string before = Describe();
        table.Play(clicks);
        Assert.Equal(waste, Game.Waste.Names);
        Assert.DoesNotContain("*C", Game.Board.Names);

        table.Play("undo");
        Assert.Equal(before, Describe());
    }

    /// <summary>
    /// Each adder brings two cards on top of the five in the deck, so two stacked adders make nine.
    /// The last board has its adder free from the start, with no move to uncover it.
    /// </summary>
    [Theory]
    [InlineData("Adder/7H KC", 2)]
    [InlineData("Adder/Adder/7H KC", 4)]
    [InlineData("Adder 7H KC", 2)]
    public void An_uncovered_adder_plays_itself_once(string board, int added)
    {
        Deal(board);
        table.Play("7H");
        Assert.Equal(("KC", 5 + added), (Game.Board.Names, Game.Deck.Count));
        Assert.All(table.Logic.deck.cards, card => Assert.Equal(CardSide.Reverse, card.side));
    }

    [Fact]
    public void The_first_new_deck_card_fits_a_free_card()
    {
        Deal("8S/KC *H");
        for (int batch = 0; batch < 6; batch++)
        {
            EffectsManager.instance.OnNewCardsAdded(2, new Vector3(0, 3, 0));
            table.Settle();
            // New cards go to the end of the list, so ^2 is the first of the two. The king takes
            // an ace or a queen; a seven or nine would fit only the covered 8S.
            Assert.Contains(table.Logic.deck.cards[^2].seq, new[] { CardSeq.Ace, CardSeq.Queen });
        }
    }

    /// <summary>
    /// In most rows the interrupted effect counts as done after the resume, so the adder's deck
    /// holds 5 + 2 = 7. The key's move is undone instead, and key and lock are both back.
    /// </summary>
    [Theory]
    [InlineData("Adder/7H", "7H", "KC", 7, "")]
    [InlineData("9W/7H", "7H", "KC", 5, "9W")]
    [InlineData("Gold/7H", "7H", "KC", 5, "")]
    [InlineData("*C", "*C", "KC", 5, "")]
    [InlineData("Hammer", "Hammer", "KC", 5, "")]
    [InlineData("Sickle", "Sickle", "KC", 5, "")]
    [InlineData("Key Lock", "Key", "Key Lock KC", 5, "")]
    public void A_save_in_the_middle_of_an_effect_loses_and_doubles_nothing(string board, string move, string left, int deck, string held)
    {
        Deal($"{board} KC");
        table.Start(move);
        Game.Step(4);
        Game.SaveAndResume();
        // Gives the resumed game time to finish or repeat an effect, so that a doubled one would
        // show.
        Game.Wait(3);
        Assert.Equal((left, deck, held), (Game.Board.Names, Game.Deck.Count, Held));
    }
}
