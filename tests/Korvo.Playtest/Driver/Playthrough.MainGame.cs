using Game;
using GameFramework;
using KorvoSolitaire;
using KorvoSolitaire.Cards;
using KorvoSolitaire.Levels;
using Profiles;

namespace Korvo.Playtest;

public sealed partial class Playthrough
{
    public PileView Board => new(GameLogic.instance.board);

    public PileView Deck => new(GameLogic.instance.deck);

    public PileView Waste => new(GameLogic.instance.waste);

    public LevelStats Stats => GameLogic.currLevel.stats;

    /// <summary>Nothing moves on the table, and it waits for the player or has been played out.</summary>
    public static bool IsIdle =>
        GameLogic.currState is GameState.Normal or GameState.RemoveSelectedWait or GameState.WaitToShowSummary
        && Sole<LevelInitiator>.Instance.hasStarted
        && (!GameLogic.isGameLockedForSliding || isOnlyWaitingForATip) && !CardsSlider.isWorking
        && FlyingCards.flyingCards.Count + CardFlyingToDeck.existingList.Count == 0
        && !GameLogic.instance.board.cards.Exists(card => card.isFlipping || card.restingPlace is not null);

    // A tip under the resting pointer holds the table for the player's click, which is nothing to wait for.
    static bool isOnlyWaitingForATip => HoverDetector.isAnyUIHover && KorvoSolitaire.Tutorial.TutorialManager.isShowingTutorialLesson
        && !KorvoSolitaire.Undo.UndoManager.isUndoRunning;

    /// <summary>Starts the services with a player who has just begun the campaign, and has turned the lessons off.</summary>
    public static Playthrough WithPlayer(GameMode mode = GameMode.Normal, PlayOptions? options = null)
    {
        var game = Prepare(options);
        ProfileManager.AddProfile(new Profile("Ingrid") { currMode = mode });
        Profile.current.StartNewGame(ignoreSceneChange: true);
        (Profile.current.tutorial.isTutorialPopUpShowed, Settings.isTutorial) = (true, false);
        return game;
    }

    public static Playthrough AtLevel(int number, GameMode mode = GameMode.Normal, PlayOptions? options = null) =>
        WithPlayer(mode, options).Play(new ProfileTarget(number));

    /// <summary>Starts on a level made by hand, such as one of <see cref="Layouts"/>.</summary>
    public static Playthrough AtLevel(Level level, LevelType type = LevelType.Normal, GameMode mode = GameMode.Normal) =>
        WithPlayer(mode).Play(level, type);

    public Playthrough Play(Level level, LevelType type = LevelType.Normal)
    {
        level.stats.InitUndo();
        return Play(new ProfileTarget(10) { levelType = type, currLevel = level });
    }

    /// <summary>Enters the main game and waits until the cards lie ready.</summary>
    public Playthrough Play(ProfileTarget target)
    {
        var profile = Profile.current;
        (profile.currTarget, profile.currFlowType) = (target, target.flowType);
        if (target.isThisNormalLevel)
            profile.currFlow.currLevel = target.levelNumber;
        Enter("MainGame").WaitUntilIdle();
        return this;
    }

    /// <summary>Saves, starts the program again and continues the saved level.</summary>
    public void SaveAndResume()
    {
        Global.SaveAll();
        Restart(new BootOptions { FirstScene = "" });
        Play(Profile.current.currFlow.CreateCurrFlowTarget());
    }

    public void WaitUntilIdle()
    {
        // A slide or the end of the level begins only in the frame after the last card has landed.
        do
        {
            WaitUntil(() => IsIdle);
            Step();
        }
        while (!IsIdle);
    }

    public void Click(Card card) => Click(card.location is KorvoSolitaire.Waste pile ? pile.Node.Require<ClickArea>() : card.myCollider);

    /// <summary>Clicks board cards by name, as in "9P 10H", and lets the table settle after each.</summary>
    public void PlayCards(string names)
    {
        foreach (string name in names.Split(' '))
        {
            Click(Board.Card(name));
            WaitUntilIdle();
        }
    }

    /// <summary>Clicks the deck's top card, or the button that lies on it.</summary>
    public void ClickDeck() => Click(GameLogic.instance.deck.lastCardPosition.XY());

    public void Draw()
    {
        ClickDeck();
        WaitUntilIdle();
    }
}
