using Game;
using KorvoSolitaire.Cards;

namespace KorvoSolitaire;

/// <summary>Turns the pointer into moves on the board. Each kind brings the matching rule of its level type.</summary>
public abstract class BoardControl : Component
{
    /// <summary>The card that a click would take.</summary>
    public Card? hoverCard { get; protected set; }

    protected static Board board => GameLogic.instance.board;

    protected static Waste waste => GameLogic.instance.waste;

    /// <summary>One rank up or down, with King and Ace as neighbours.</summary>
    public static bool isStandardSeqOK(CardSeq seq1, CardSeq seq2) =>
        Math.Abs(seq1 - seq2) == 1 || (seq1, seq2) is (CardSeq.King, CardSeq.Ace) or (CardSeq.Ace, CardSeq.King);

    /// <summary>The card to follow: the last one sent to the waste, even while it is still in the air.</summary>
    public static Card? GetLastCard() => FlyingCards.GetLastCardFlyingToWaste() ?? waste.GetLastCard();

    public abstract bool isCardPlayable(Card card);

    public virtual void PreFindPlayableCards() { }

    public virtual void EndFindPlayableCards() { }

    public virtual void OnDeckCardPlayed() { }

    public void ClickCard(Card card)
    {
        if (GameLogic.currState == GameState.Normal)
            ClickCard_Normal(card);
        else if (GameLogic.currState == GameState.RemoveSelectedWait && card is { isCardNormalyPlayable: true, location: Board })
            ActionReporter.Player_PlayRemoveSelected(MainGame.instance.removeSelected, card);
    }

    protected abstract void ClickCard_Normal(Card card);

    protected virtual void OnUpdateCardsHover() { }

    protected override void LateTick()
    {
        hoverCard = null;
        if (GameLogic.isGameLocked)
            return;
        hoverCard = board.cards.FindLast(static card =>
            card is { isCardHoverAlways: true, cardType.canBeHoverNow: true } && card.isCardAvailableToBePlayed());
        OnUpdateCardsHover();
        if (hoverCard is not null && Pointer.WentDown)
            ClickCard(hoverCard);
    }
}
