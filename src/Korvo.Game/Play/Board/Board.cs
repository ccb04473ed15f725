/*
 * Keeps the list of playable cards in step with the layout. A change to the card list runs the
 * cover check, which turns the cards, then calls FindPlayableCards and sets the depths. What
 * counts as playable is left to the current BoardControl, so SetBoardControl must come before the
 * first check. On sliding levels the left slider also decides which cards are within reach.
 */
using Game;
using KorvoSolitaire.Cards;
using KorvoSolitaire.Levels;
using KorvoSolitaire.Undo;

namespace KorvoSolitaire;

/// <summary>The level's layout of cards, which knows which of them can be played.</summary>
public sealed partial class Board() : Location(LocationType.Board, Layers.Board)
{
    /// <summary>What the level's rule accepts now. On a match-two level the waste's top card may be among them.</summary>
    public readonly List<Card> playableCards = [];

    public required BoardKorvoControl boardKorvoControl;
    public required BoardMatch2Control boardMatch2Control;
    public required CardsHighlighter highlighter;
    public required SliderLeft sliderLeft;
    public bool isSlidingLevel;

    public BoardControl currBoardControl { get; private set; } = null!;

    public BoardDirection slidingDir { get; private set; }

    public bool isAnyPlayableCard => playableCards.Count > 0;

    /// <summary>The cards left to clear. Gold and emeralds are not among them.</summary>
    public int cardsCount
    {
        get
        {
            int count = 0;
            foreach (var card in cards)
                count += card is Resource ? 0 : 1;
            return count;
        }
    }

    /// <summary>
    /// Rebuilds the list from nothing, in board order. The control is told before and after the
    /// scan, so that it can gather something of its own on the way, as the match-two rule does with
    /// the waste's card.
    /// </summary>
    public void FindPlayableCards()
    {
        playableCards.Clear();
        currBoardControl.PreFindPlayableCards();
        foreach (var card in cards)
        {
            if (card.isCardNormalyPlayable && currBoardControl.isCardPlayable(card))
                playableCards.Add(card);
        }
        // Comes before the control's last word, so the lit cards are those found on the board,
        // without the waste's card.
        highlighter.OnCardsChanged(this);
        currBoardControl.EndFindPlayableCards();
        // A pair needs two. One board card that matches the waste's top makes 1 + 1 = 2 and stays,
        // while a lone wild card gives 1 and is dropped.
        if (currBoardControl is BoardMatch2Control && playableCards.Count < 2)
            playableCards.Clear();
    }

    /// <summary>Shows the player the moves that a draw is about to pass over.</summary>
    public void ShakePlayableCards()
    {
        if (!Settings.isMissedHint || !isAnyPlayableCard)
            return;
        playableCards.ForEach(card => card.Shake());
        MainGameSounds.BadMove();
        ActionReporter.wasMoveMissed = true;
    }

    public Card? GetLockCard() => cards.Find(card => card.cardType is LockCard);

    /// <summary>
    /// Picks at random among the cards within reach that a power-up may use, and gives null when
    /// there are none.
    /// </summary>
    public Card? GetRandomUncoveredCard() =>
        cards.FindAll(card => card.isCardAvailableForPowerUpUse() && !isOutOfReach(card)) is [_, ..] free ? Dice.Pick(free) : null;

    /// <summary>
    /// False on a level that doesn't slide, whatever the slider would say.
    /// </summary>
    public bool isOutOfReach(Card card) => isSlidingLevel && sliderLeft.isCardBeyondBumper(card);

    public List<AddonUndo> GetAddonUdnosList() =>
        [.. cards.SelectMany(card => card.addons).OfType<IAddonUndoSensitive>().Select(addon => addon.GetUndoData())];

    public void SetSerialBoardCards(LevelBoard stored)
    {
        SetSerialCards(stored);
        if (MainGame.instance.currTarget is { levelType: LevelType.Normal, flowType: FlowType.Standard })
            cards.FindAll(card => card.isCardNormalyPlayable).ForEach(card => card.AddHighlighter());
    }

    public void SetBoardPosition(float x, float y) => cardsHandle.XY = new(x, y);

    /// <summary>Moves the holder to the middle of the view, and leaves the cards where they are.</summary>
    public void CenterBoard()
    {
        // Noted before the holder moves, because the cards are carried along with it and must be
        // put back.
        var places = cards.ConvertAll(card => card.Node.WorldXY);
        cardsHandle.WorldXY = cardsHandle.WorldXY with { X = 0 };
        foreach (var (card, place) in cards.Zip(places))
            card.Node.WorldXY = place;
    }

    public void DebugPlayableCards()
    {
        Log.Info("-----------");
        playableCards.ForEach(card => Log.Info($"Card: {card.Node.Name}"));
    }

    /// <summary>
    /// Turns both controls off before the chosen one goes on, so two rules never answer the same
    /// click. The pick is dropped too, or a half-made pair would outlive the switch.
    /// </summary>
    public void SetBoardControl(BoardControl control)
    {
        boardKorvoControl.Enabled = boardMatch2Control.Enabled = false;
        (currBoardControl, control.Enabled) = (control, true);
        boardMatch2Control.ClearPickedCard();
    }

    public void SetSliding(BoardDirection dir)
    {
        slidingDir = dir;
        sliderLeft.Enabled = dir == BoardDirection.Left;
        // A direction other than left leaves no current slider. It is set before the search for
        // the first card, which comes last.
        CardsSlider.currentSlider = sliderLeft.Enabled ? sliderLeft : null;
        CardsSlider.FindFirstCardInSlider();
    }

    public override void CalculateCardsPositions()
    {
        for (int i = 0; i < cards.Count; i++)
            cards[i].Node.Z = DepthOf(i);
    }

    public override void OnCardsCreatedFromSerial() => CheckCardsCover();

    protected override void OnCardsListChanged() => CheckCardsCover();

    /// <summary>
    /// The cover check passes over cards whose collider is off, so without this a card added in
    /// that state would cover nothing.
    /// </summary>
    protected override void OnCardAdd(Card card) => card.EnableCollider();
}
