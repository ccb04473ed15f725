/*
 * Each record takes what it needs to reverse a move when it is constructed, and its OnRun later
 * puts that back. A record must therefore be made before the move changes the card's place,
 * location, rank or suit. Moves that count as plays also lower stats.cardsPlayed.
 */
using KorvoSolitaire.Cards;
using Profiles;

namespace KorvoSolitaire.Undo;

/// <summary>A card that one of the two removing power-ups took off the board.</summary>
class CardRemoved(Card card) : UndoAbstract
{
    protected readonly Card card = card;

    /// <summary>
    /// Read at construction; by the time OnRun runs, the card's own place may be another.
    /// </summary>
    readonly CardPlace place = card.place;

    protected override void OnRun() => FlyBackToBoard(card, place);
}

sealed class CardPlayed(Card played) : CardRemoved(played)
{
    protected override void OnRun()
    {
        base.OnRun();
        ActionReporter.OnUndoCardPlayer(card);
        stats.cardsPlayed--;
    }
}

sealed class MultiPlayPlayed(FantomMultiPlay copy) : CardRemoved(copy)
{
    protected override void OnRun()
    {
        base.OnRun();
        stats.cardsPlayed--;
    }
}

sealed class DeckCardPlayed(Card card) : UndoAbstract
{
    protected override void OnRun()
    {
        var deck = GameLogic.instance.deck;
        // The spot in the deck is asked for at undo time, not stored, so it fits the deck as it
        // then stands.
        Aim(card, deck, deck.GetNextCardLocalPosition(0), 0);
        card.mover.FlySet_ZRotation(180, 0, 180, false);
        card.mover.FlyNow(0, null);
    }
}

sealed class TwoCardsPlayed(Card c1, Card c2, bool isC1Ice, bool isC2Ice) : UndoAbstract
{
    readonly Half[] halves = [Half.Of(c1, isC1Ice), Half.Of(c2, isC2Ice)];

    protected override void OnRun()
    {
        foreach (var (card, place, isTargetBoard) in halves)
        {
            if (isTargetBoard)
                FlyBackToBoard(card, place);
            else
            {
                // A card that came from the waste returns to its middle with its old rotation, and
                // reports back through the callback.
                Aim(card, GameLogic.instance.waste, Vector3.Zero, place.Rotation);
                card.mover.FlyNow(0, card.OnUndo_CardPutToWaste);
            }
        }

        stats.cardsPlayed -= 2;
    }

    /// <summary>
    /// Place and location come from the original card even when its copy flies. Last throws if no
    /// copy is in flyingCards, so the copy must set off first.
    /// </summary>
    readonly record struct Half(Card Card, CardPlace Place, bool IsTargetBoard)
    {
        /// <summary>Of an iced card it is the copy that has just set off, and that has to come back.</summary>
        public static Half Of(Card card, bool isIce) => new(
            isIce ? FlyingCards.flyingCards.OfType<FantomMultiPlay>().Last(copy => copy.targetCard == card) : card,
            card.place,
            card.location is not Waste);
    }
}

sealed class ShufflePlayed(IEnumerable<Card> cards) : UndoAbstract
{
    /// <summary>
    /// The list is filled at once, so it holds the values from before the shuffle; cards of other
    /// types are left out.
    /// </summary>
    readonly List<(Card card, CardSeq seq, CardSuit suit)> cardsData =
        [.. cards.Where(card => card.cardType is Standard).Select(card => (card, card.seq, card.suit))];

    protected override void OnRun()
    {
        foreach (var (card, seq, suit) in cardsData)
            card.cardType!.SetSeqAndSuit(seq, suit);
        // Runs after the loop, when every recorded card has its old rank and suit again.
        board.FindPlayableCards();
    }
}

sealed class WildCardPlayed(ProfileWildCard wildCard, Card theCard) : UndoAbstract
{
    protected override void OnRun()
    {
        GameLogic.instance.waste.RemoveSingleCard(theCard);
        EffectsManager.instance.OnCardBlasted(theCard);
        theCard.DestroyMeNow();
        Profile.current.powerUps.wildCards.Add(wildCard);
        WildCardManager.instance!.OnWildCardsBought([wildCard]);
    }
}
