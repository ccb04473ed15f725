/*
 * Takes a played card, a pair or a draw through its consequences: counting, sounds, statistics,
 * messages to the cards on the board and the undo record. A single card and a pair share
 * CountMove, which takes the undo snapshot itself, so their callers do not. OnCardPlayed then
 * reports a single card and spreads the news through OnCardPlayed_InformCards, while pairs and
 * draws use TellBoard. The managers are looked up at each use, so they must exist before a move is
 * reported.
 */
using Awards;
using KorvoSolitaire.Cards;
using KorvoSolitaire.Undo;
using Profiles;

namespace KorvoSolitaire;

/// <summary>
/// Every move of the player passes through here. The order of the steps matters: the snapshot for undo comes before the move
/// changes anything that undo restores, and the undo record after the move has been counted.
/// </summary>
public static partial class ActionReporter
{
    static GameLogic logic => GameLogic.instance;

    static UndoManager undo => UndoManager.instance;

    /// <summary>
    /// May be null, hence the conditional calls on it; the award is then left out and the move goes
    /// on.
    /// </summary>
    static AwardsMainGame? awards => AwardsMainGame.instance;

    static Profile profile => Profile.current;

    public static void Player_PlaysCard(Card card)
    {
        AddNewPlayedCard(card);
        CountMove(card);
        OnCardPlayed(card, ignoreThatCard: false);
        undo.Undo_PlayCard(card);
    }

    public static void Player_Plays2Cards(Card c1, Card c2)
    {
        Card[] pair = [c1, c2];
        // Butterflies and ice are looked up before the cards hear that they are played, as that
        // may change their addons. The undo record and the butterflies' own message come later and
        // need the earlier state.
        var butterflies = pair.SelectMany(card => card.addons).OfType<Butterfly>().ToList();
        var (isC1Ice, isC2Ice) = (c1.GetAddon<MultiPlay>() is not null, c2.GetAddon<MultiPlay>() is not null);
        CountMove(pair);
        GameLogic.currLevel.stats.cardsPlayed += 2;
        Array.ForEach(pair, card => card.controler.OnThisCardPlayed());
        Array.ForEach(pair, ReportCardPlayedToStats);
        TellBoard(other => other.OnDifferentTwoCardsPlayed(c1, c2), except: pair);
        undo.Undo_TwoCardsPlayed(c1, c2, isC1Ice, isC2Ice);
        butterflies.ForEach(butterfly => butterfly.OnMyCardPlayedBeforeUndo());
    }

    public static void Player_PlaysMultiplay(MultiPlay ice)
    {
        UndoAbstract.PrepareStateDataBeforeUndo();
        wasIceBroken = true;
        AddNewPlayedCard(ice.card);
        // CountMove is left out, so breaking ice adds no step to the run here. Because
        // ignoreThatCard keeps the message from the card itself, the ice is told directly
        // afterwards.
        OnCardPlayed(ice.card, ignoreThatCard: true);
        ice.OnThisCardPlayed();
    }

    public static void Player_PlaysDeckCard(Card card)
    {
        UndoAbstract.PrepareStateDataBeforeUndo();
        ClearPlayedCards();
        // The snapshot is taken above, while the run still has its length.
        logic.combo.EndCombo();
        MainGameSounds.DeckCardPlayed();
        wasDeckCardPlayed = true;
        TellBoard(other => other.OnDeckCardPlayed(card));
        undo.Undo_PlayDeckCard(card);
    }

    public static void Player_ClickedEndComboWhenThereIsNoCardsInDeck()
    {
        ClearPlayedCards();
        logic.combo.EndCombo();
    }

    /// <param name="ignoreThatCard">The card itself stays on the board, and its addons hear nothing.</param>
    public static void OnCardPlayed_InformCards(Card card, bool ignoreThatCard)
    {
        // Walks over a copy, since a card that hears the message may leave the board, and changing
        // a list during a foreach over it throws.
        foreach (var other in logic.board.cards.ToArray())
        {
            if (other != card)
                other.OnDifferentCardPlayed(card);
            else if (!ignoreThatCard)
                card.controler.OnThisCardPlayed();
        }
    }

    /// <summary>One step of the run, for a card or for a pair.</summary>
    static void CountMove(params Card[] cards)
    {
        // A pair charges the tools twice, but the code after the loop runs once, so the run grows
        // by one step and one snapshot is taken.
        foreach (var card in cards)
        {
            profile.powerUps.AddPlayedCard(profile.currMode);
            if (card.GetAddon<Scissors>() is not null)
                MainGameSounds.RibbonRemoved();
        }
        UndoAbstract.PrepareStateDataBeforeUndo();
        // Asked before AddCombo, so it judges the run as it stood without this move.
        if (GameLogic.isCombo)
            MainGameSounds.PlayingCardWhileCombo();
        logic.combo.AddCombo();
        MainGameSounds.CardPlayed();
    }

    static void OnCardPlayed(Card card, bool ignoreThatCard)
    {
        ReportCardPlayedToStats(card);
        GameLogic.currLevel.stats.cardsPlayed++;
        OnCardPlayed_InformCards(card, ignoreThatCard);
    }

    static void ReportCardPlayedToStats(Card card)
    {
        profile.stats.OnCardPlayed(card.seq, card.suit);
        if (card.seq == CardSeq.Queen)
            awards?.OnQueenPlayed();
        else if (card.seq == CardSeq.King)
            awards?.OnKingPlayed();
        else if (card.seq == CardSeq.Ace)
            awards?.OnAcePlayed();
    }

    /// <summary>
    /// FindAll builds a new list, so a message may change board.cards without upsetting the walk. A
    /// card that leaves meanwhile is still told.
    /// </summary>
    static void TellBoard(Action<Card> message, params Card[] except) =>
        logic.board.cards.FindAll(card => !except.Contains(card)).ForEach(message);
}
