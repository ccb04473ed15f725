/*
 * Copies the traits of a card on creation, so later changes to the card leave its history alone.
 */
using KorvoSolitaire.Cards;

namespace KorvoSolitaire;

/// <summary>A card of the history, as it was when it was played.</summary>
public sealed class PlayedCardData(Card card)
{
    public readonly Card card = card;
    public readonly CardSeq seq = card.seq;
    public readonly CardSuit suit = card.suit;
    public readonly bool isColorCard = card.cardType is ColorCard;
    public readonly bool isWildCard = card.cardType is WildCard;

    public CardSuit colorGroup => suit.ColorGroup();

    /// <summary>
    /// After a wild card anything fits. If either is a colour card the suits must match; otherwise
    /// the standard sequence decides.
    /// </summary>
    public bool isQuickSequence(PlayedCardData last) =>
        last.isWildCard || (isColorCard || last.isColorCard ? suit == last.suit : BoardControl.isStandardSeqOK(seq, last.seq));
}
