using KorvoSolitaire;
using Profiles;
using Widgets;

namespace Game;

/// <summary>What follows the fly-in: the extras of a fresh level, the start itself and the first save.</summary>
public sealed class LevelInitiator : Component
{
    const int HardModePenalty = 4;
    const int CardsPerItem = 3;

    static readonly int[] ShowCardsItems = [6, 18, 19];
    static readonly int[] MoreCardsItems = [3, 14, 15];

    public required Caption_Start startCaption;
    public required PresentationPopUp tutorialPopUp;

    float slowDownTime;

    /// <summary>The extras are over and the level has been announced.</summary>
    public bool hasStarted { get; private set; }

    static GameLogic logic => GameLogic.instance;

    public void OnLevelBeginFinished()
    {
        if (!GameLogic.currLevel.settings.isLevelInitiatedFirstTime)
        {
            GameLogic.currLevel.settings.isLevelInitiatedFirstTime = true;
            GameLogic.SetState(GameState.InitiatingLevel);
            InitLevel_ShowCards();
            InitLevel_HardModeRemoveCards();
            Initlevel_MoreCards();
        }
        After(slowDownTime, Initialize);
    }

    static int Owned(int[] items) => items.Count(Profile.current.powerUps.isPowerUp);

    static void InitLevel_ShowCards()
    {
        if (Owned(ShowCardsItems) is > 0 and var items)
            logic.board.ShowCoveredCards(items);
    }

    void InitLevel_HardModeRemoveCards()
    {
        if (Profile.currentGameMode != GameMode.Hard)
            return;
        for (int i = 0; i < HardModePenalty && logic.deck.cards.Count > 0; i++)
            logic.deck.RemoveLastCard().DropFromDeckPenalty(0.2f * i);
        slowDownTime += 0.75f;
    }

    void Initlevel_MoreCards()
    {
        int cards = Owned(MoreCardsItems) * CardsPerItem;
        if (cards == 0)
            return;
        EffectsManager.instance.OnNewCardsAdded(cards, CardFlyingToDeck.Source);
        slowDownTime += cards * 0.15f + 0.5f;
    }

    void Initialize()
    {
        hasStarted = true;

        // A level that was saved just after its last card is resumed only to be won.
        if (logic.board.cardsCount > 0)
        {

            // Its letters would sweep over the cards that a lesson points at.
            if (!MainGame.instance.tutorialManager.isLessonDue)
                startCaption.Show();
            MainGameSounds.StartGame();
        }
        if (Profile.current.tutorial is { isTutorialPopUpShowed: false } marks)
        {
            marks.isTutorialPopUpShowed = Settings.isTutorial = true;
            tutorialPopUp.Show();
        }
        MainGame.instance.RebuildLevel();
        ProfileManager.Save();
    }
}
