using KorvoSolitaire;
using KorvoSolitaire.Cards;

namespace Korvo.Playtest;

/// <summary>Finds a card that is lost or doubled on whichever table is being played.</summary>
static class CardCount
{
    public static void Verify()
    {
        if (Scene.Name == "BonusSolitaires" && MultiSolitaire.Logic.instance is { isAtRest: true, ruleSet: var rules })
        {
            var cards = rules.piles.SelectMany(pile => pile.cards).ToList();
            var copies = cards.CountBy(card => (card.seq, card.suite)).ToList();
            Require(copies.Count % 13 == 0 && copies.TrueForAll(face => face.Value == rules.stock.decksAtStart), cards.Distinct().Count() == cards.Count);
        }
        else if (GameLogic.isInstance && GameLogic.currState == GameState.Normal && !GameLogic.isGameLocked && FlyingCards.flyingCards.Count == 0)
        {
            var logic = GameLogic.instance;
            var cards = new Location[] { logic.board, logic.deck, logic.waste, logic.outside }.SelectMany(pile => pile.cards).ToList();
            var strays = Scene.FindAll<Card>(activeOnly: true).Except(cards).Where(card => card is { cardType: Standard and not WildCard, isCardFlying: false });
            Require(!cards.Exists(card => card.IsDestroyed) && (!strays.Any() || CardFlyingToDeck.existingList.Count > 0), cards.Distinct().Count() == cards.Count);
        }
    }

    static void Require(bool noneLost, bool noneDoubled)
    {
        if (!noneLost || !noneDoubled)
            throw new InvalidOperationException(noneLost ? "A card is doubled." : "A card is lost.");
    }
}
