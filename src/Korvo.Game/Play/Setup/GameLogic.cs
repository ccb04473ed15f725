/*
 * Holds the level being played and gives other classes one way to reach its piles, state and
 * locks. SetLevel loads the stored cards into the piles, has the mode solver set up the table and
 * starts the fly-in. The state and the level are static, while the piles belong to the instance,
 * which can be reached from Created until Destroyed.
 */
using Game;
using KorvoSolitaire.Cards;
using KorvoSolitaire.Levels;
using KorvoSolitaire.Undo;
using Profiles;

namespace KorvoSolitaire;

/// <summary>The running level: its piles, its state and the locks that every control asks before it acts.</summary>
public sealed partial class GameLogic : Component
{
    static GameLogic? inst;

    public required Board board;
    public required Deck deck;
    public required Waste waste;
    public required Outside outside;
    public required SolitaireAssets assets;
    public required Combo combo;
    public required KeyMouseObject keyMouseObject;
    public required BeginLevel beginLevel;
    public required GameModeSolver gameModeSolver;

    public static GameLogic instance => inst!;

    public static bool isInstance => inst is not null;

    public static GameState currState { get; private set; }

    public static Level currLevel { get; private set; } = null!;

    /// <summary>
    /// The locks widen step by step: the sliding lock covers the game's own lock and a running
    /// undo, and this one adds a working slider and any pop-up.
    /// </summary>
    public static bool isGameLocked => isGameLockedForSliding || CardsSlider.isWorking || PopUpsManager.isAnyPopUpShowedNow;

    /// <summary>
    /// Power-ups need the Normal state as well, so one cannot start during an effect that has set a
    /// state of its own.
    /// </summary>
    public static bool isGameLockedForPowerUps => isGameLocked || currState != GameState.Normal;

    public static bool isGameLockedForSliding => MainGame.isGameLocked || UndoManager.isUndoRunning;

    public static bool isGameLockedForAnimating => MainGame.isGameLocked;

    public static bool isGameFinished => currState is GameState.Win or GameState.Finisher or GameState.WaitToShowSummary;

    public static bool isCombo => instance.combo.isCombo;

    public static bool isSlidingLevel => instance.board.isSlidingLevel;

    public static KeyMouseObject keyObject => instance.keyMouseObject;

    public static void SetState(GameState newState) => currState = newState;

    /// <summary>Gives play back to the player at the end of an effect, unless something newer has taken over since.</summary>
    public static void EndState(GameState own)
    {
        // If the state has gone from Shuffle to Win, ending Shuffle leaves Win in place.
        if (currState == own)
            SetState(GameState.Normal);
    }

    public static Location? FindLocation(LocationType lt) =>
        Array.Find<Location>([instance.board, instance.deck, instance.waste, instance.outside], pile => pile.type == lt);

    public void Init()
    {
        ActionReporter.Init();
        assets.Init();
    }

    public void SetLevel(ProfileTarget target)
    {
        currLevel = target.GetLevel();
        var stored = currLevel.boards[0];
        // Runs before the piles are filled from the level, and only while the level is not yet
        // marked as initiated.
        if (!currLevel.settings.isLevelInitiatedFirstTime)
            WildCardsAndJokersAdder.InitAdding(currLevel);
        deck.SetSerialCards(currLevel.deck);
        waste.SetSerialCards(currLevel.waste);
        // Picks the board's control and sliding before the board receives its cards.
        gameModeSolver.SetTarget(target);
        board.SetSerialBoardCards(stored);
        board.SetBoardPosition(stored.x, stored.y);
        // The cards stay invisible for the 0.05 seconds until their cover is checked, and then fly
        // in.
        board.SetCardsAlpha(0);
        After(0.05f, () =>
        {
            board.CheckCardsCover();
            board.animate = true;
            board.SetCardsAlpha(1);
            beginLevel.ShowCards();
        });
    }

    public List<Card> GetCardsForShuffle() => [.. deck.cards, .. waste.cards, .. board.cards];

    public void OnCardSetChanged()
    {
        waste.OnCardSetChanged();
        deck.OnCardSetChanged();
        board.OnCardSetChanged();
    }

    protected override void Created() => inst = this;

    protected override void Tick()
    {
        // Playing time stands still during pop-ups and undos.
        if (!isGameLocked)
            currLevel.stats.playingTime += Frame.Delta;
    }

    protected override void Destroyed() => inst = null;
}
