/*
 * Turns a kind of target into the node that an arrow or a light should use. Find searches the
 * board by card type or addon, asks WildCardManager for cards the player holds, or hands back the
 * caller's own node. The lesson checks use FirstCard and FirstCardWith too, so check and pointer
 * agree on which card is meant.
 */
using KorvoSolitaire.Cards;

namespace KorvoSolitaire.Tutorial;

/// <summary>What a pointer looks for when its lesson starts. A specific card is the first that can be played.</summary>
public enum TutorialTarget
{
    /// <summary>
    /// Transform has no case in Find and so yields the node that was passed in; a new member
    /// without a case would do the same.
    /// </summary>
    Transform, SpecificCard, Resource, KeyCard, SickleCard, AdderCard, LockCard, Scissors, HammerCard, IncriserOrDecriser, Interlacer,
    PlayerOwnedWildCard, PlayerOwnedJoker, Butterfly,
}

public static class TutorialTargets
{
    /// <summary>
    /// Read anew on each use, so a search runs on the current board; GameLogic.instance must exist
    /// by then.
    /// </summary>
    static Board board => GameLogic.instance.board;

    /// <summary>
    /// First means first in the board's list, covered cards included, so callers test isUncovered
    /// themselves. Gives null when there is none.
    /// </summary>
    public static Card? FirstCard<T>() where T : CardType => board.cards.Find(static card => card.cardType is T);

    public static Card? FirstCardWith<T>() where T : Addon => board.cards.Find(static card => card.GetAddon<T>() is not null);

    /// <summary>None when the table has no such thing, or has it no longer.</summary>
    public static Node? Find(TutorialTarget target, Node? targetPoint, string? resId) => target switch
    {
        TutorialTarget.SpecificCard => board.cards.Find(board.currBoardControl.isCardPlayable)?.Node,
        TutorialTarget.Resource => board.cards.Find(card => card is Resource piece && piece.resId == resId)?.Node,
        TutorialTarget.KeyCard => FirstCard<KeyCard>()?.Node,
        TutorialTarget.SickleCard => FirstCard<SickleCard>()?.Node,
        TutorialTarget.AdderCard => FirstCard<AdderCard>()?.Node,
        TutorialTarget.LockCard => FirstCard<LockCard>()?.Node,
        TutorialTarget.HammerCard => FirstCard<HammerCard>()?.Node,
        TutorialTarget.Scissors => FirstCardWith<Scissors>()?.Node,
        TutorialTarget.IncriserOrDecriser => FirstCardWith<CardChanger>()?.Node,
        TutorialTarget.Interlacer => FirstCardWith<Interlacer>()?.Node,
        TutorialTarget.Butterfly => FirstCardWith<Butterfly>()?.Node,
        TutorialTarget.PlayerOwnedWildCard => WildCardManager.instance?.GetFirstWildCard(),
        TutorialTarget.PlayerOwnedJoker => WildCardManager.instance?.GetFirstJoker(),
        _ => targetPoint,
    };
}
