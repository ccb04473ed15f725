/*
 * Builds pairs out of single clicks. The first click marks a card, and the second plays both,
 * moves the mark or takes it off. While the board looks for playable cards, isCardPlayable also
 * notes whether the waste's card has a partner. PreFindPlayableCards clears that note and
 * EndFindPlayableCards adds the card to the board's list, so the three belong to one scan.
 */
using KorvoSolitaire.Cards;

namespace KorvoSolitaire;

/// <summary>The match-two rule: two free cards of one rank leave together. The waste's top card may be one of them.</summary>
public sealed class BoardMatch2Control : BoardControl
{
    public required ClockTimer clockTimer;

    readonly Node pickedMatch2 = new("Pick", new Sprite("table/pick")) { Active = false };
    Card? wasteCard;

    /// <summary>The first card of a pair, while the second is being chosen.</summary>
    public Card? pickedCard { get; private set; }

    /// <summary>Whether the faces alone make a pair.</summary>
    public static bool Match(Card c1, Card c2) => (c1.cardType, c2.cardType) switch
    {
        _ when c1.seq == CardSeq.Joker || c2.seq == CardSeq.Joker => true,
        (ColorCard, WildCard) or (WildCard, ColorCard) => true,
        (ColorCard, _) or (_, ColorCard) => c1.suit == c2.suit,
        _ => c1.seq == c2.seq,
    };

    /// <summary>
    /// Both cards must be available as well as match, so a pair that fits by its faces can still be
    /// refused.
    /// </summary>
    public static bool areCardsPlayable(Card c1, Card c2) =>
        c1.isCardAvailableToBePlayedInMatch2() && c2.isCardAvailableToBePlayedInMatch2() && Match(c1, c2);

    public override bool isCardPlayable(Card card)
    {
        if (!card.isCardAvailableToBePlayedInMatch2())
            return false;
        if (waste.GetLastCard() is not { } top || !Match(top, card))
            return isCardPlayableWithAnyOtherCardOnTheBoard(card);
        // Only noted here, since the waste's card isn't among the board's cards. However many
        // cards match it, it is added once, after the scan.
        wasteCard = GetLastCard();
        return true;
    }

    public override void PreFindPlayableCards() => wasteCard = null;

    public override void EndFindPlayableCards()
    {
        if (wasteCard is not null)
            board.playableCards.Add(wasteCard);
    }

    public override void OnDeckCardPlayed() => ClearPickedCard();

    public void ClearPickedCard()
    {
        pickedCard = null;
        pickedMatch2.Active = false;
        // Brings the mark home, so that it isn't left hanging on a card that is about to leave.
        pickedMatch2.SetParent(Node, keepWorld: false);
    }

    protected override void ClickCard_Normal(Card card)
    {
        if (card.isCardNormalyPlayable)
            PickCard(card);
        else
            card.OnCardClicked();
    }

    protected override void OnUpdateCardsHover()
    {
        // The base class looks for the hovered card on the board alone, so the waste's top card is
        // put in here, before the click is read. It has to wait until no card is flying to the
        // waste.
        if (waste.isHover && FlyingCards.flyingToWasteCards.Count == 0)
            hoverCard = waste.GetLastCard() ?? hoverCard;
    }

    /// <summary>
    /// A wild card passes without a search for a partner; if it ends up alone in the list, the
    /// board clears it.
    /// </summary>
    static bool isCardPlayableWithAnyOtherCardOnTheBoard(Card card) =>
        card.cardType is WildCard || board.cards.Exists(other =>
            other != card && other.isCardNormalyPlayable && areCardsPlayable(other, card));

    void PickCard(Card card)
    {
        // Kept in a local, because the next call forgets the pick.
        var first = pickedCard;
        ClearPickedCard();
        // A second click on the picked card just takes the pick back.
        if (first == card)
            return;
        if (first is not null && areCardsPlayable(first, card))
            PlayTwoCards(first, card);
        else
            SetCardPicked(card);
    }

    void SetCardPicked(Card card)
    {
        pickedCard = card;
        pickedMatch2.SetParent(card.Node, keepWorld: false);
        (pickedMatch2.Z, pickedMatch2.Active) = (-1, true);
    }

    void PlayTwoCards(Card c1, Card c2)
    {
        clockTimer.ResetTimer();
        // A card with a MultiPlay stays where it is. The choice is made before the move is
        // reported, so it rests on the addons as they were at the click.
        var leaving = Array.FindAll([c1, c2], card => card.GetAddon<MultiPlay>() is null);
        ActionReporter.Player_Plays2Cards(c1, c2);
        foreach (var card in leaving)
            card.controler.PlayCard_Match2FromBoard();
    }
}
