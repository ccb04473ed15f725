/*
 * Turns clicks at the deck into draws, purchases, redeals and the end of the hand. Tick watches
 * for a press on the deck and ends in PlayDeckCard, as do the end-combo click, the finished redeal
 * and the ClockTimer when its time runs out. Click_Redeal spans several frames: it enters the
 * Redeal state, and OnRedealFinished leaves it when the last card reports back.
 */
using Game;
using KorvoSolitaire.Cards;
using KorvoSolitaire.Undo;
using Profiles;

namespace KorvoSolitaire;

/// <summary>Draws from the deck, and does what the buttons round it ask for.</summary>
public sealed class DeckControl(ClickArea area) : Component
{
    const int CardsForSale = 5;
    const float RedealInterval = 0.03f;

    public readonly ClickArea area = area;

    public static int priceOfCards => Profile.currentGameMode == GameMode.Hard ? 150 : 75;

    public bool isOver => area.IsHovered && !Pointer.IsOverControl && !GameLogic.isGameLocked;

    static Deck deck => GameLogic.instance.deck;

    static Board board => GameLogic.instance.board;

    /// <param name="shakeCards">Cards that could have been played instead make themselves known.</param>
    public void PlayDeckCard(bool shakeCards)
    {
        if (deck.GetLastCard() is not { } card)
            return;
        if (shakeCards)
        {
            // The playable cards must be found before the draw, while the old waste card still
            // decides what could have been played; they are looked up again after it.
            board.FindPlayableCards();
            board.ShakePlayableCards();
        }
        board.currBoardControl.OnDeckCardPlayed();
        ActionReporter.Player_PlaysDeckCard(card);
        card.controler.PlayCard_FromDeck();
        board.FindPlayableCards();
    }

    public void Click_EndCombo()
    {
        if (deck.cards.Count > 0)
            PlayDeckCard(true);
        else
            ActionReporter.Player_ClickedEndComboWhenThereIsNoCardsInDeck();
    }

    public void Click_EndHand() => MainGame.instance.Win();

    public void Click_BuyAdditional5Cards()
    {
        if (!Profile.current.res.CanAfford(priceOfCards))
        {
            InfoPopUp.instance.Tell("ShopCantAfford");
            return;
        }
        Profile.current.res.PayWithGold(priceOfCards);
        EffectsManager.instance.OnNewCardsAdded(CardsForSale, CardFlyingToDeck.Source);
        EffectsManager.instance.OnPayingForSomething();
    }

    public void Click_Redeal()
    {
        // A separate array, so the loop does not depend on the waste while its cards are leaving
        // it.
        Card[] topFirst = [.. Enumerable.Reverse(GameLogic.instance.waste.cards)];
        // The finishing callback hangs on the last card, so with an empty waste nothing would end
        // the Redeal state.
        if (topFirst.Length == 0)
            return;
        GameLogic.SetState(GameState.Redeal);
        MainGameSounds.Redeal();
        // One redeal already rules out the perfect celebration, and on a cleared board it lowers
        // the stars from 3 to 2.
        GameLogic.currLevel.stats.redealsMade++;
        UndoManager.instance.ClearUndos();
        MainGame.instance.ClearMatch2Picked();
        foreach (var (index, card) in topFirst.Index())
            card.controler.RedealCard(index, index * RedealInterval, card == topFirst[^1] ? OnRedealFinished : null);
    }

    protected override void Tick()
    {
        if (Pointer.WentDown && isOver && FlyingCards.flyingCards.Count == 0
            && GameLogic.currState is GameState.Normal or GameState.RemoveSelectedWait)
            PlayDeckCard(true);
    }

    void OnRedealFinished()
    {
        GameLogic.EndState(GameState.Redeal);
        PlayDeckCard(true);
    }
}
