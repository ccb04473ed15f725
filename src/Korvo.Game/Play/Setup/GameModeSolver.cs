/*
 * Turns the target's level type and the profile's game mode into which nodes show, which control
 * runs the board and how the deck is set. SetTarget does it all when a level is loaded and ends
 * with CheckGameMode, which depends on the mode alone and can be called again by itself.
 */
using KorvoSolitaire.Levels;
using Profiles;

namespace KorvoSolitaire;

/// <summary>Sets the table up for the level's type and the player's mode.</summary>
public sealed class GameModeSolver
{
    public required ChallengeTracker challengeTracker;
    public required Node slidingPanel;
    public required Node deckMatch2;
    public required Node levelEmeralds;
    public required Node timer;
    public required Node normalEndHandButtons;
    public required Node relaxedEndHandButtons;

    /// <summary>What stands in the place of the emerald counter on the other types of level.</summary>
    public required IReadOnlyDictionary<LevelType, Node> levelIcons;

    public LevelType levelType { get; private set; }

    public void SetTarget(ProfileTarget target)
    {
        var (board, deck) = (GameLogic.instance.board, GameLogic.instance.deck);
        levelType = target.levelType;
        // The board control and the deck below are chosen from this flag, so it is set first.
        deckMatch2.Active = levelType == LevelType.Match2;
        slidingPanel.Active = board.isSlidingLevel = levelType == LevelType.Sliding;
        levelEmeralds.Active = levelType == LevelType.Normal;
        // A Sliding level lights its own icon alone, while a Normal one has no icon in the scene's
        // set and shows the emerald counter.
        foreach (var (type, icon) in levelIcons)
            icon.Active = type == levelType;

        board.SetBoardControl(deckMatch2.Active ? board.boardMatch2Control : board.boardKorvoControl);
        board.SetSliding(board.isSlidingLevel ? BoardDirection.Left : BoardDirection.None);
        if (deckMatch2.Active)
            deck.SetMatch2();
        else
            deck.SetNormal();
        if (levelType == LevelType.Challenge)
            challengeTracker.SetLevel(target.GetLevel());
        CheckGameMode();
    }

    public void CheckGameMode()
    {
        // Timed gets the normal buttons and the clock, Relaxed its own buttons and no clock, and
        // any other mode the normal buttons alone.
        relaxedEndHandButtons.Active = Profile.currentGameMode == GameMode.Relaxed;
        normalEndHandButtons.Active = !relaxedEndHandButtons.Active;
        timer.Active = Profile.currentGameMode == GameMode.Timed;
    }
}
