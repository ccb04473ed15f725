namespace MultiSolitaire;

/// <summary>The game loop of a bonus solitaire: it deals, holds the input off while cards move, and acts when they come to rest.</summary>
public sealed class Logic : Component
{
    bool locked;
    bool isSomethingHappening;

    public Logic(RuleSet ruleSet)
    {
        this.ruleSet = ruleSet;
        undoManager = new UndoManager(this);
        mouse = new MouseOperator(this);
        this.OnLayer(Layers.Board).With(ruleSet, undoManager, mouse, mouse.pairs, hint);
    }

    public static Logic instance => Sole<Logic>.Instance;

    public static bool isGameLocked => instance.isLocked;

    public RuleSet ruleSet { get; }

    public UndoManager undoManager { get; }

    public MouseOperator mouse { get; }

    public Hint hint { get; } = new();

    public Action? onWin { get; set; }

    public Action? onLose { get; set; }

    public bool isGameActive { get; private set; } = true;

    /// <summary>The cards of each pile as the game was dealt.</summary>
    public DealtCard[][] deal { get; private set; } = [];

    /// <summary>The player chose to play on with no move left.</summary>
    public bool ignoreLose { get; private set; }

    /// <summary>Cards move or turn, or a redeal runs.</summary>
    public bool isBusy => locked || FlyingCard.flyingCards.Count > 0 || Card.cardsChangingFront.Count > 0;

    /// <summary>No press is taken. A card that turns does not hold the player up.</summary>
    public bool isLocked => locked || FlyingCard.flyingCards.Count > 0 || !isGameActive;

    /// <summary>Nothing moves, and nothing will until the player acts.</summary>
    public bool isAtRest => !isBusy && !isSomethingHappening;

    public void StartGame()
    {
        Assets.currReverse = Settings.currReverse;
        ruleSet.Init();
        ruleSet.SetDeck(Assets.CreateDeck(ruleSet.stock.deckType, ruleSet.stock.decksAtStart));
        undoManager.Init();
        ruleSet.SendCardsAtStart();
        deal = DealtCard.Of(ruleSet);
    }

    /// <summary>The same shuffle, dealt again.</summary>
    public void TryAgain()
    {
        undoManager.TryAgain();
        ruleSet.SendCardsAtStart();
        ignoreLose = false;
    }

    public void EndGame(bool isWon)
    {
        isGameActive = false;
        (isWon ? onWin : onLose)?.Invoke();
    }

    public void PlayOn() => isGameActive = ignoreLose = true;

    public void Lock() => locked = true;

    public void Unlock() => locked = false;

    /// <summary>Asks for an idle check although no card flew.</summary>
    public void OnCardsDropped() => isSomethingHappening = true;

    /// <summary>What every move does before its cards leave.</summary>
    public void OnMoveMade()
    {
        hint.HideHint();
        undoManager.SaveUndo();
        if (ruleSet.checkCardCoverAfterEveryMove)
            CheckAllCardsCover();
    }

    public void CheckAllCardsCover()
    {
        Array.ForEach(ruleSet.piles, pile => pile.cards.ForEach(card => card.CheckFront()));
        ruleSet.CheckOnCardMovedInPyramid();
    }

    protected override void Tick()
    {
        bool wasHappening = isSomethingHappening;
        isSomethingHappening = isBusy || mouse.holdedCard is not null;
        if (wasHappening && !isSomethingHappening && isGameActive)
            IdleCheck();
        isSomethingHappening |= isBusy;
        if (Constants.CheatsOn && Keys.WentDown(Key.R))
            LogCardCount();
    }

    // Whatever sends a card ends the check; the next one follows when that card has landed.
    void IdleCheck()
    {
        ruleSet.CreatePossibleMoves();
        ruleSet.specialRules?.OnNothingHappeningStarted(ruleSet);
        if (!isBusy)
            AutoTake.FillOnePile(ruleSet);
        if (!isBusy && Settings.isAutoplay)
            ruleSet.MakeAutoplayMove();
        if (!isBusy)
            CheckWin();
    }

    void CheckWin()
    {
        if (ruleSet.isWin || (!ignoreLose && !ruleSet.isAnyMovePossible))
            EndGame(ruleSet.isWin);
    }

    void LogCardCount()
    {
        var cards = ruleSet.piles.SelectMany(pile => pile.cards).ToList();
        var lines =
            from seq in Enum.GetValues<CardSeq>().Take(13)
            from suite in Enum.GetValues<CardSuite>().Take(4)
            select $"{seq} {suite}: {cards.Count(card => card.seq == seq && card.suite == suite)}\n";
        Log.Info($"Cards: {cards.Count}\n{string.Concat(lines)}");
    }
}
