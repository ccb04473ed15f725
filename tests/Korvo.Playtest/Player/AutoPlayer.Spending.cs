using Game;
using GameFramework;
using KorvoSolitaire;
using KorvoSolitaire.Cards;
using Profiles;

namespace Korvo.Playtest;

public sealed partial class AutoPlayer
{
    /// <summary>Five more cards are worth their price only when so few are left on the board.</summary>
    const int WorthBuyingFor = 4;

    // Learnt in the shop, so that it is not opened for nothing at every level.
    int cheapestPrice = 200;

    static int Gold => Profile.current.res.cash;

    /// <summary>Buys the cheapest lasting items for as long as the gold lasts.</summary>
    public void GoShopping()
    {
        if (Gold < cheapestPrice)
            return;
        game.Click("Click_Shop");
        var shop = Shop.instance;
        for (int tries = 0; tries < 200 && CheapestOffer(shop) is { } offer && offer.item.price <= Gold; tries++)
        {
            if (PopUpsManager.currPopup != shop.popUp)
                CloseWindow();
            else if (!Press(offer.buyButton))
            {
                game.MoveTo(shop.scrollRect.Node.WorldXY);
                game.Scroll(offer.Node.WorldXY.X > 0 ? -2 : 2);
            }
            game.Wait(0.3f);
        }
        cheapestPrice = CheapestOffer(shop)?.item.price ?? int.MaxValue;
        Settle();
    }

    static ItemPanel? CheapestOffer(Shop shop) => shop.shopPanels
        .Where(panel => panel is { isFullyBought: false, powerUpType: < PowerUpType.WildCard, buyButton.Node.IsLive: true })
        .MinBy(panel => panel.item.price);

    /// <summary>Tries whatever may get a game going again that has run out of deck and moves.</summary>
    bool UseHelp()
    {
        var free = Logic.board.cards.FindAll(card => card.isCardNormalyPlayable && IsFree(card));
        return free.Count > 0
            && (PlayWildCard(free) || UseTool(PowerUpType.Remove_Random) || RemoveBestCard(free) || UseTool(PowerUpType.Shuffle))
            || Logic.board.cardsCount <= WorthBuyingFor && Gold >= DeckControl.priceOfCards && Press<ButtonBuy5Cards>();
    }

    bool UseTool(PowerUpType type) => Press(Scene.FindAll<PowerUpButton>().First(tool => tool.powerUpType == type).button);

    bool RemoveBestCard(List<Card> free)
    {
        if (!UseTool(PowerUpType.Remove_Selected))
            return false;
        Settle();
        if (GameLogic.currState == GameState.RemoveSelectedWait)
            game.Click(free.MaxBy(new Sight(Logic.board).Worth)!);
        return true;
    }

    bool PlayWildCard(List<Card> free)
    {
        Func<Card, Card, bool> fits =
            Logic.board.currBoardControl is BoardMatch2Control ? BoardMatch2Control.Match : BoardKorvoControl.Follows;
        var row = WildCardManager.instance!.wildCards;
        if (row.Find(held => free.Exists(card => fits(card, held.card))) is not { } wild)
            return false;
        game.Click(row[^1].card);
        if (WildCardsDisplayer.inst!.wildCards.Find(holder => holder.wildCard == wild) is { } laidOut)
        {
            game.WaitUntil(() => laidOut.isAvailable);
            game.Click(laidOut.Node);
        }
        return true;
    }
}
