/*
 * Decides whether a clicked card may go onto the last card sent to the waste. Follows compares the
 * faces alone, trying its cases from the top, and isCardPlayable adds that the card is available,
 * within reach and has a target. A refused card shakes; the rest go through Play.
 */
using KorvoSolitaire.Cards;

namespace KorvoSolitaire;

/// <summary>The peaks rule: a card is played onto a neighbour in rank.</summary>
public sealed class BoardKorvoControl : BoardControl
{
    /// <summary>Whether the faces alone let a card be played onto a target.</summary>
    public static bool Follows(Card card, Card target) => (card.cardType, target.cardType) switch
    {
        _ when target.isJoker => true,
        (ColorCard, WildCard) => true,
        (ColorCard, _) or (_, ColorCard) => card.suit == target.suit,
        _ when card.seq == CardSeq.Joker || target.seq == CardSeq.Joker => true,
        (Standard, Standard) => isStandardSeqOK(card.seq, target.seq),
        _ => false,
    };

    public override bool isCardPlayable(Card card) =>
        card.isCardAvailableToBePlayed() && !board.isOutOfReach(card) && GetLastCard() is { } target && Follows(card, target);

    protected override void ClickCard_Normal(Card card)
    {
        // Cards that aren't normally playable skip the rule and answer the click in their own way.
        if (card.isCardNormalyPlayable && !isCardPlayable(card))
        {
            MainGameSounds.BadMove();
            card.Shake();
        }
        else
            Play(card);
    }

    protected override void OnUpdateCardsHover()
    {
        if (Constants.CheatsOn && hoverCard is not null && Keys.WentDown(Key.K))
            Play(hoverCard);
    }

    static void Play(Card card)
    {
        // A card with a MultiPlay reports a play of that addon, and its own click isn't run.
        if (card.isCardNormalyPlayable && card.GetAddon<MultiPlay>() is { } ice)
            ActionReporter.Player_PlaysMultiplay(ice);
        else
            card.OnCardClicked();
    }
}
