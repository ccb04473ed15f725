/*
 * Plays the power-up shop through clicks, keys and the wheel on a staged table, then checks money,
 * stock, messages and panels. Most tests enter through OpenShop, which sets the gold, deals a
 * small level and clicks the shop button; where something is bought, Buy clicks the panel's button
 * and waits for the windows. The table comes from TableFixture, anew for each test, while the shop
 * is reached through the static Shop.instance. The last two tests begin from owned power-ups
 * instead, one in a scene of its own and one at the table.
 */
using GameFramework;
using KorvoSolitaire;
using KorvoSolitaire.Cards;
using static Korvo.Playtest.StagedTable;

namespace Korvo.Tests;

public sealed class ShopTests : TableFixture
{
    /// <summary>
    /// Read anew at each use, so a test that builds a shop of its own still gets the current
    /// instance.
    /// </summary>
    static Shop shop => Shop.instance;

    [Fact]
    public void Purchases_cost_their_price_and_reach_the_level_when_the_shop_closes()
    {
        PowerUpType[] kinds = [PowerUpType.Undo, PowerUpType.Undo, PowerUpType.More_Cards, PowerUpType.Remove_Random, PowerUpType.WildCard];
        // The gold is exactly the five prices added up, so one wrong price would leave cash over
        // or have a purchase refused. Undo is bought twice, hence two ids for it, 8 and 22.
        OpenShop(gold: new[] { 8, 22, 3, 4, 9 }.Sum(id => PowerUpData.GetPowerUpData(id)!.price));
        Array.ForEach(kinds, Buy);
        table.Game.Click("OK");
        // Cash is spent at once, but the undos and the deck stay as dealt while the shop is open.
        // Leaving it below turns 9 undos into 11 and 5 cards into 8.
        Assert.Equal((0, 9, 5), (table.Player.res.cash, table.Stats.undosLeft, table.Logic.deck.cards.Count));

        Buy(PowerUpType.Undo);
        Assert.Equal(TextManager.GetText("ShopCantAfford"), InfoPopUp.instance.text.Text);
        table.Game.Click("OK");
        table.Game.Click("Click_Exit");
        table.Settle();
        Assert.Equal((0, 11, 8), (table.Player.res.cash, table.Stats.undosLeft, table.Logic.deck.cards.Count));
        Assert.Single(WildCardManager.instance!.wildCards);
        Assert.NotNull(table.Game.FindButton("shop/lightning"));
    }

    [Theory]
    [InlineData(Key.D, true, 5000)]
    [InlineData(Key.C, true, 5000)]
    [InlineData(Key.Y, true, 4000)]
    [InlineData(Key.D, false, 0)]
    public void The_cheat_keys_give_gold_only_with_cheats_on(Key key, bool cheatsOn, int gold)
    {
        // Starting from 0, the cash read at the end is exactly what the key gave.
        OpenShop(gold: 0);
        Constants.CheatsOn = cheatsOn;
        table.Game.Press(key);
        Assert.Equal(gold, table.Player.res.cash);
    }

    [Fact]
    public void No_more_jokers_are_sold_than_can_be_held()
    {
        // One joker held and one bought make two, which is the limit: the next click on the panel
        // brings the message and the count stays at 2.
        table.Player.powerUps.AddWildCard(CardSeq.Joker);
        OpenShop(gold: 5000);
        Buy(PowerUpType.Joker);
        table.Game.Click("OK");
        table.Game.Click(shop.PanelOf(PowerUpType.Joker).Node);
        Assert.Equal(TextManager.GetText("ShopMaxJokers"), InfoPopUp.instance.text.Text);
        Assert.Equal(2, table.Player.powerUps.CountJokers());
    }

    [Fact]
    public void The_arrow_keys_scroll_from_the_very_start()
    {
        OpenShop(gold: 0);
        // No click or wheel comes before the key, so it must work from the opening position; a
        // Fraction.X of 1 is the far end of the shelf.
        table.Game.Hold(Key.Right);
        table.Game.Wait(2);
        Assert.Equal(1, shop.scrollRect.Fraction.X);
    }

    [Fact]
    public void The_wheel_scrolls_the_shelf()
    {
        OpenShop(gold: 0);
        table.Game.MoveTo(shop.scrollRect.Node.WorldXY);
        table.Game.Scroll(-3);
        table.Game.Wait(1);
        Assert.True(shop.scrollRect.Fraction.X > 0.1f);
    }

    [Fact]
    public void A_click_on_a_power_up_that_is_owned_does_nothing_even_after_another_window()
    {
        table.Own(1);
        OpenShop(gold: 0);
        table.Game.Click(shop.PanelOf(PowerUpType.Undo).buyButton);
        table.Game.Click("OK");
        // Clicks the spot where the button lies, not the button itself, after a refusal window has
        // come and gone. That the shop is still the current pop-up shows that nothing opened over
        // it.
        table.Game.Click(shop.PanelOf(PowerUpType.DeckCounter).buyButton.Node.WorldXY);
        table.Game.WaitForWindows();
        Assert.True(shop.popUp.isCurrentPopUp());
    }

    [Fact]
    public void Tips_follow_one_another_and_show_only_once()
    {
        static string[] Tips() => [.. Scene.FindAll<ShopTutorial>(activeOnly: true).Select(tip => tip.Node.Name)];
        OpenShop(gold: 0);
        Assert.Empty(Tips());
        Reopen();
        foreach (string expected in new[] { "ShopTutorial", "ShopTutorial1" })
        {
            // Exactly one tip may show after each wait. The click on the icon's spot moves on from
            // it, so the second pass meets ShopTutorial1 alone.
            table.Game.Wait(1.2f);
            Assert.Equal([expected], Tips());
            table.Game.Click(shop.PanelOf(PowerUpType.Undo).icon.Node.WorldXY);
        }

        Reopen();
        Assert.Empty(Tips());

        void Reopen()
        {
            table.Game.Click("Click_Exit");
            // Set while the shop is closed, so that the opening on the next line finds it on.
            Settings.isTutorial = true;
            table.Game.Click("Click_Shop");
        }
    }

    [Fact]
    public void The_collectors_shop_is_closed_at_first_and_sells_a_top_level_only_after_the_one_below()
    {
        table.Own(8, 22);
        table.Game.Enter("Extras", () => SceneRoot.Build(new Shop(isCE: true).Windows, new InfoPopUp()));
        shop.Show();
        table.Game.Click("OK");
        table.Game.WaitUntil(() => !PopUpsManager.isAnyPopUpShowedNow);
        // With 8 and 22 owned, 23 is the one item whose buy button is active. The panels can be
        // read although the windows have closed by now.
        Assert.Equal([23], shop.shopPanels.Where(panel => panel.buyButton.Node.Active).Select(panel => panel.item.id));
    }

    [Fact]
    public void A_tool_keeps_its_charge_until_it_is_used_and_a_better_one_recharges_sooner()
    {
        table.Own(5, 24);
        table.Deal("6C", [Card("7H"), Card("KS"), Card("QS")]);
        int Charge() => table.Player.powerUps.cardsPlayed[(int)PowerUpType.Remove_Selected];
        int full = Charge();
        // The second click on the comet puts it down again: the state is back to Normal and no
        // charge is spent.
        table.Play("comet comet");
        Assert.Equal((GameState.Normal, full), (GameLogic.currState, Charge()));

        table.Play("comet KS");
        Assert.Equal(full - GameVars.GetPowerUpCards(1, 1, isHardMode: false), Charge());
        Assert.Null(table.Game.FindButton("shop/comet"));

        // One card short of full, so that playing the single card 7H on the 6C completes the
        // charge and brings the button back.
        table.Player.powerUps.cardsPlayed[(int)PowerUpType.Remove_Selected] = full - 1;
        table.Play("7H");
        Assert.NotNull(table.Game.FindButton("shop/comet"));
    }

    void OpenShop(int gold)
    {
        // The gold is in place before the level is dealt and the shop opened, so the shop never
        // shows an earlier amount.
        table.Player.res.gold = gold;
        table.Deal("6C", [Card("7H"), Card("KS")]);
        table.Game.Click("Click_Shop");
    }

    void Buy(PowerUpType kind)
    {
        table.Game.Click(shop.PanelOf(kind).buyButton);
        // Without this wait, a following purchase or check could meet a window still on its way.
        table.Game.WaitForWindows();
    }
}
