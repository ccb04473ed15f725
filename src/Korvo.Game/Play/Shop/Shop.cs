/*
 * Runs a visit to the shop from opening to closing. A buy click checks the price, grants the item
 * through BuyItem, takes the gold and refreshes the panels. Two lists remember what was bought
 * while the window is open; OnHideFinished passes them to the managers of a running level and then
 * empties them. Tick scrolls the shelf with the arrow keys.
 */
using Awards;
using KorvoSolitaire.Cards;
using Profiles;

namespace KorvoSolitaire;

/// <summary>Sells power-ups for gold. A purchase reaches the profile at once, and the running level when the window has closed.</summary>
public sealed partial class Shop : Component
{
    public PowerUpManager? powerupManager;

    /// <summary>Clears a lesson away, so that the shop's own tips have the player's attention.</summary>
    public Action? hideLesson;

    readonly List<PowerUpData> powerUpsBought = [];
    readonly List<ProfileWildCard> wildCardsBought = [];

    public static Shop instance => Sole<Shop>.Instance;

    static Profile profile => Profile.current;

    public void Show()
    {
        // A tip that was still up when the shop was last closed would otherwise come back together
        // with the window.
        foreach (var tip in tips)
            tip.Node.Active = false;
        popUp.Show();
        UpdateData();
    }

    public void UpdateData()
    {
        foreach (var panel in shopPanels)
            panel.OnShow();
        label_Gold.Text = $"{profile.res.cash}";
    }

    public void Click_BuyItem(ItemPanel panel)
    {
        var item = panel.item;
        if (!profile.res.CanAfford(item.price))
        {
            InfoPopUp.instance.Tell("ShopCantAfford");
            return;
        }

        BuyItem(item);
        profile.res.PayWithGold(item.price);
        // Once true, this stays true, and StartTips then no longer offers the tip chain meant for
        // players with unspent gold.
        profile.powerUps.wasAnythingBoughtExceptUndo |= item.type != PowerUpType.Undo;
        // Must follow both the grant and the payment, since the panels show both: this one may
        // move on to its next level, and others may turn grey because less gold is left.
        UpdateData();
        SoundManager.PlaySound("sfx/buy");
        Sparks.Twinkle(panel.icon.Node.WorldPosition, Sparks.Gold).Layer = Layers.Overlay;
        Sparks.Coins(label_Gold.Node.WorldPosition).Layer = Layers.Overlay;
        AwardsMainGame.instance?.OnItemsBought();
    }

    public void Click_Exit()
    {
        SoundManager.Play_Click();
        popUp.Hide();
    }

    public void CheatMoney(int gold)
    {
        profile.res.AddCash(gold);
        UpdateData();
    }

    protected override void Tick()
    {
        const float UnitsPerSecond = 9;
        if (!popUp.isCurrentPopUp())
            return;

        // Holding both keys gives 1 - 1 = 0 and no movement. Multiplying by the frame's duration
        // keeps the speed at 9 units per second at any frame rate.
        var direction = (Keys.IsDown(Key.Right) ? 1 : 0) - (Keys.IsDown(Key.Left) ? 1 : 0);
        if (direction != 0)
            scrollRect.Scroll += new Vector2(direction * UnitsPerSecond * Frame.Delta, 0);

        if (Constants.CheatsOn && (Keys.WentUp(Key.D) || Keys.WentUp(Key.C)))
            CheatMoney(5000);
        if (Constants.CheatsOn && Keys.WentUp(Key.Y))
            CheatMoney(4000);
    }

    void BuyItem(PowerUpData item)
    {
        // The three card kinds also open the confirmation window. Quest jokers enter neither list,
        // so OnHideFinished does not report them to a running level.
        switch (item.type)
        {
            case PowerUpType.QuestJoker:
                profile.powerUps.AddQuestJoker();
                buyWildCardPopUp.Show(item.icon, BuyWildCardPopUp.WildCardType.QuestJoker);
                break;
            case PowerUpType.Joker:
                BuyWildCard(CardSeq.Joker, BuyWildCardPopUp.WildCardType.Joker);
                break;
            case PowerUpType.WildCard:
                BuyWildCard(CardSeq.Ace + Dice.Below(13), BuyWildCardPopUp.WildCardType.WildCard);
                break;
            default:
                powerUpsBought.Add(item);
                profile.powerUps.AddPowerUp(item);
                break;
        }
    }

    void BuyWildCard(CardSeq seq, BuyWildCardPopUp.WildCardType type)
    {
        // The entry that the profile returns is kept, so that the running level later receives
        // that same entry and not just its rank.
        wildCardsBought.Add(profile.powerUps.AddWildCard(seq));
        buyWildCardPopUp.Show(NoAtlasAssets.GetWildCardImage(seq), type);
    }

    void OnShowingStarted()
    {
        if (isCE && !profile.isCEUnlocked)
            InfoPopUp.instance.TellInstead(popUp, "CELockedPowerUp");
    }

    void OnShowingFinished()
    {
        if (!isCE)
        {
            hideLesson?.Invoke();
            StartTips();
        }
    }

    /// <summary>
    /// Outside a level nobody is told, as the profile already holds the purchases.
    /// </summary>
    void OnHideFinished()
    {
        if (GameLogic.isInstance && powerUpsBought.Count > 0)
            powerupManager?.OnPowerUpBought(powerUpsBought);
        if (GameLogic.isInstance && wildCardsBought.Count > 0)
            WildCardManager.instance?.OnWildCardsBought(wildCardsBought);

        // Emptied in every case, so that nothing is handed over twice or carried into a later
        // level. The managers were given these very lists, so whatever they need afterwards must
        // be taken out during the call.
        powerUpsBought.Clear();
        wildCardsBought.Clear();
    }
}
