using Game;
using GameFramework;
using KorvoSolitaire;
using KorvoSolitaire.Cards;
using KorvoSolitaire.Tutorial;

namespace Korvo.Playtest;

/// <param name="IsPassed">A map level is passed however it ends; the other types have to be earned.</param>
public readonly record struct LevelOutcome(bool IsCleared, bool IsPassed, int Stars, int CardsLeft);

/// <summary>Plays the main game well, knowing only what is on the screen and acting only through the pointer.</summary>
public sealed partial class AutoPlayer(Playthrough game)
{
    const int MostTurns = 3000;
    const int MostRedeals = 25;

    static readonly string[] WaysOut = ["Continue", "OK", "close", "Close", "Cancel"];

    /// <summary>It goes shopping, and uses tools, wild cards and bought cards when it is stuck.</summary>
    public bool Spends { get; init; }

    static GameLogic Logic => GameLogic.instance;

    /// <summary>Plays until the level is over. A relaxed level has no end but a cleared board, so there it may give up.</summary>
    /// <exception cref="TimeoutException">The level stalled.</exception>
    public LevelOutcome PlayLevel()
    {
        Settle();
        if (Spends && !GameLogic.isGameFinished)
            GoShopping();
        for (int turn = 0; !GameLogic.isGameFinished && game.Stats.redealsMade < MostRedeals; turn++)
        {
            if (turn == MostTurns)
                throw new TimeoutException($"No end to {MainGame.instance.currTarget.GetLevelUrl()}: {game.Board.Names}.");
            TakeTurn();
        }

        var level = MainGame.instance;
        bool isPassed = GameLogic.isGameFinished && (level.currTarget.isThisNormalLevel || level.isSpecialLevelReallyPassed());
        return new(level.wereAllCardsCleared, isPassed, level.GetStars(), Logic.board.cardsCount);
    }

    /// <summary>Makes one move and waits for the table to come to rest.</summary>
    public void TakeTurn()
    {
        if (Logic.board.cardsCount == 0)
            game.Step();
        else if (!PlayFromBoard())
            DrawOrFinish();
        Settle();
    }

    static bool IsFree(Card card) => card is not Resource && card.isCardAvailableToBePlayed() && !Logic.board.isOutOfReach(card);

    static bool IsUsableTool(Card card) => IsFree(card) && card.cardType switch
    {
        HammerCard or SickleCard => true,
        KeyCard => Logic.board.GetLockCard() is { isUncovered: true },
        _ => false,
    };

    bool PlayFromBoard()
    {
        var sight = new Sight(Logic.board);
        Card[] move = Logic.board.currBoardControl is BoardMatch2Control pairs
            ? PairPlanner.Choose(sight, pairs.pickedCard)
            : new RunPlanner(sight).Choose();

        // A tool uncovers more to choose from, but it also breaks the streak that an objective counts.
        bool keepsStreak = move.Length > 0 && MainGame.instance.isChallangeForbidingPerfect() && ActionReporter.playedCards.Count > 0;
        if (!keepsStreak && Logic.board.cards.Find(IsUsableTool) is { } tool)
            move = [tool];
        foreach (var card in move)
        {
            // A tip or an award that comes up halfway through a run may lie over its next card.
            game.WaitUntil(() => CloseWindow() && DismissTip(), what: "the tip or window to go");
            game.Click(card);
        }
        return move.Length > 0;
    }

    void DrawOrFinish()
    {
        if (game.Deck.Count > 0)
            game.ClickDeck();
        else if (!(Spends && UseHelp()) && !Press<ButtonEndCombo>() && !Press<ButtonRedeal>() && !Press<ButtonEndHand>())
            game.Step();
    }

    bool Press<T>() where T : DeckActionButton => Sole<T>.Instance is { isActive: true } offer && Press(offer.button);

    bool Press(Button button)
    {
        if (button is not { IsLive: true, IsClickable: true } || Playthrough.PointOn(button) is not { } point)
            return false;
        game.Click(point);
        return true;
    }

    /// <summary>Waits for the player's turn, and closes every window that opens meanwhile.</summary>
    void Settle()
    {
        do
        {
            game.WaitUntil(() =>
                GameLogic.isGameFinished || CloseWindow() && DismissTip() && Playthrough.IsIdle, what: "the table to come to rest");
            game.Step();
        }
        while (!GameLogic.isGameFinished && (PopUpsManager.isAnyPopUpShowedNow || !DismissTip() || !Playthrough.IsIdle));
    }

    /// <returns>There is none.</returns>
    bool DismissTip()
    {
        if (MainGame.instance.tutorialManager.tip.Node is { Active: true, Opacity: 1 } tip)
            game.Click(tip.WorldXY);
        return !TutorialManager.isShowingTutorialLesson;
    }

    /// <returns>There is none.</returns>
    public bool CloseWindow()
    {
        if (PopUpsManager.currPopup?.isAnimating() == false
            && WaysOut.Select(game.FindButton).FirstOrDefault(way => way is not null) is { } button)
            game.Click(button);
        return !PopUpsManager.isAnyPopUpShowedNow;
    }
}
