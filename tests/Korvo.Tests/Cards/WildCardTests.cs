/*
 * Checks how wild cards are collected from the board into the Row and played from there through
 * the Picker. Hold gives the player cards before the deal, and OpenPicker brings the game into the
 * state in which the picker takes clicks. Held lists the row in its display order. The tests
 * compare it with the waste and the board, since a card must be in just one of these places.
 */
using Game;
using KorvoSolitaire;
using KorvoSolitaire.Cards;

namespace Korvo.Tests;

public sealed class WildCardTests : CardFixture
{
    static WildCardsDisplayer Picker => WildCardsDisplayer.inst!;

    [Fact]
    public void A_wild_card_is_collected_once_even_when_its_collection_has_to_wait()
    {
        Hold(CardSeq.Joker, CardSeq.Ace);
        Deal("9W/7H KC");
        var board = table.Logic.board;
        // The lock delays the collection while 9W is already uncovered, and the extra cover check
        // gives it a second chance to be collected. Still only one 9W may arrive.
        MainGame.Lock();
        table["7H"].OnCardClicked();
        board.CheckCardsCover();
        Game.Wait(1);
        Assert.Equal("9W KC", Game.Board.Names);

        MainGame.Unlock();
        Game.Wait(3);
        // The row is ordered by rank with the joker last, not by the order of collecting.
        Assert.Equal(("KC", "AW 9W Joker", 3), (Game.Board.Names, Held, table.Player.powerUps.wildCards.Count));
        Assert.All(Row.wildCards.Zip(Row.points), at => Assert.True(Vector2.Distance(at.First.Node.WorldXY, at.Second.WorldXY) < 1e-4f));
    }

    [Fact]
    public void Wild_cards_that_lie_free_from_the_start_are_collected_after_the_deal()
    {
        Deal("9W 4W KC");
        Game.Wait(3);
        Assert.Equal(("KC", "4W 9W"), (Game.Board.Names, Held));
    }

    [Fact]
    public void The_picker_plays_one_card_however_often_it_is_pressed()
    {
        Hold(CardSeq.Joker, CardSeq.Card_3);
        Deal("KC 9H");
        OpenPicker();
        // The places are noted before the first click, because the picker's cards may be gone or
        // moved once one is played.
        var (three, joker) = (Picker.wildCards[0].Node.WorldXY, Picker.wildCards[1].Node.WorldXY);
        Game.Click(joker);
        Game.Click(three);
        Game.Click(joker);
        table.Settle();
        Assert.Equal(("6C Joker", "3W"), (Game.Waste.Names, Held));

        // A king does not fit the 6C, so it can only have gone onto the joker.
        table.Play("KC");
        Assert.Equal("KC", Game.Waste.Top);
    }

    [Fact]
    public void A_joker_on_the_waste_pairs_with_any_card_of_a_match_two_level()
    {
        Hold(CardSeq.Joker);
        table.Deal("6C", Playtest.Layouts.Cards("KC 9H"), LevelType.Match2);
        OpenPicker();
        Game.Click(Picker.wildCards[0].Node);
        table.Settle();
        table.Play("KC Joker");
        Assert.Equal(("9H", "6C"), (Game.Board.Names, Game.Waste.Names));

        // The first undo returns the pair, the second takes the joker off the waste and back into
        // the player's hand.
        table.Play("undo undo");
        Assert.Equal(("9H KC", "6C", "Joker"), (Game.Board.Names, Game.Waste.Names, Held));
    }

    [Fact]
    public void Leaving_the_picker_plays_nothing()
    {
        Hold(CardSeq.Card_3);
        Deal("7H KC");
        OpenPicker();
        // 7H would fit the 6C, but the open picker must keep the click from playing it.
        table.Start("7H");
        Game.Click(Picker.Node.Find<Button>()!);
        table.Settle();
        Assert.Equal(("6C", "3W", 1f), (Game.Waste.Names, Held, Row.wildCards[0].card.cardAlpha));
    }

    [Fact]
    public void A_played_card_is_in_a_save_either_held_or_on_the_waste_at_every_frame()
    {
        Hold(CardSeq.Card_3);
        Deal("KC");
        OpenPicker();
        // The sum is 6C plus the three, wherever the three is. A frame in which it is in neither
        // place would give 1, in both places 3.
        Game.AfterFrame = () => Assert.Equal(2, table.Logic.RebuildSerialLevel().waste.cards.Count + table.Player.powerUps.wildCards.Count);
        Game.Click(Picker.wildCards[0].Node);
        table.Settle();
        Game.AfterFrame = null;

        Game.SaveAndResume();
        Assert.Equal(("6C 3W", ""), (Game.Waste.Names, Held));
    }

    [Fact]
    public void More_cards_than_places_still_fit_into_the_picker()
    {
        Hold([.. Enumerable.Range(1, 14).Select(rank => (CardSeq)rank)]);
        Deal("KC");
        OpenPicker();
        Assert.Equal(14, Picker.wildCards.Count);
        // The right edge must lie between the view's left edge plus the part's own width and the
        // view's right edge, which keeps the left edge inside as well.
        Assert.All(Picker.Node.FindAll<Element>().Where(part => part is ClickArea or Button),
            part => Assert.InRange(part.WorldBox.Bounds.Max.X, View.Bounds.Min.X + part.WorldBox.Bounds.Size.X, View.Bounds.Max.X));
    }

    [Fact]
    public void The_exit_stands_half_a_step_short_of_the_place_after_the_last_card_and_above_the_row()
    {
        Hold(CardSeq.Card_3, CardSeq.Card_8, CardSeq.Joker);
        Deal("KC");
        // Moves the picker off the centre line, so the heights below must follow its position.
        Picker.Node.WorldXY = new(0, 1);
        OpenPicker();
        Assert.All(Picker.wildCards, holder => Assert.Equal(1, holder.targetPosition.Y, 0.001f));
        float[] places = [.. Picker.wildCards.Select(holder => holder.targetPosition.X)];
        float step = places[1] - places[0];
        Assert.Equal(places[0], -places[2], 0.001f);
        var exit = Picker.Node.Tree().First(node => node.Name == "Exit");
        // The three places are centred on zero. With a step s they are -s, 0 and s, so the exit
        // stands at 2s - 0.5.
        Assert.Equal(places[2] + step - 0.5f, exit.WorldXY.X, 0.001f);
        Assert.Equal(1.5f, exit.WorldXY.Y, 0.001f);
    }

    /// <summary>
    /// Clicks the last card of the row, so at least one must be held. The wait covers the opening,
    /// and the state check stops a test whose picker did not open.
    /// </summary>
    void OpenPicker()
    {
        Game.Click(Row.wildCards[^1].card);
        Game.Wait(0.6f);
        Assert.Equal(GameState.WildCardsHolderWorking, GameLogic.currState);
    }
}
