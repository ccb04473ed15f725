using KorvoSolitaire;
using KorvoSolitaire.Cards;

namespace Korvo.Playtest;

/// <summary>Finds a card that is lost or doubled on whichever table is being played.</summary>
static class CardCount
{
    public static void Verify()
    {
        if (Scene.Name == "BonusSolitaires" && MultiSolitaire.Logic.instance is { isAtRest: true, ruleSet: var rules })
            VerifySolitaire(rules);
        else if (Scene.Name == "MainGame" && GameLogic.currState == GameState.Normal && Playthrough.IsIdle)
            VerifyMainGame(GameLogic.instance);
    }

    static void VerifySolitaire(MultiSolitaire.RuleSet rules)
    {
        // A short deck holds the Ace and the Seven to the King of each suit.
        int ranks = rules.stock.deckType == MultiSolitaire.DeckType.Short_Four_Suits ? 8 : 13;
        var copies = rules.piles.SelectMany(pile => pile.cards).CountBy(card => (card.seq, card.suite)).ToList();
        if (copies.Count % ranks != 0 || copies.Exists(face => face.Value != rules.stock.decksAtStart))
            throw new InvalidOperationException("The cards no longer make whole decks.");
    }

    static void VerifyMainGame(GameLogic logic)
    {
        List<Card> cards = [.. logic.board.cards, .. logic.deck.cards, .. logic.waste.cards, .. logic.outside.cards];
        Forbid("is doubled", cards.Where((card, i) => cards.IndexOf(card) != i));
        Forbid("is destroyed but still in a pile", cards.Where(card => card.IsDestroyed));

        // Hard mode lets some cards drop from the deck as a level starts.
        if (GameLogic.currLevel.stats.playingTime > 8)
            Forbid("lies in no pile", Scene.FindAll<Card>(activeOnly: true).Except(cards)
                .Where(card => card is { cardType: Standard and not WildCard, isCardFlying: false }));
    }

    static void Forbid(string fault, IEnumerable<Card> cards)
    {
        if (cards.FirstOrDefault() is { } card)
            throw new InvalidOperationException($"The card {card.Node} {fault}.");
    }
}
