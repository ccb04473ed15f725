/*
 * Reports the moves of special cards and tools as undo snapshots, sounds, statistics, awards and
 * undo records. The hammer, sickle, wild card, key and tools first call
 * PrepareStateDataBeforeUndo, directly or through UseTool, then make their changes and hand a
 * record to undo. Removed ribbons, chains and seals and collected resources take no snapshot and
 * make no record here. They raise flags that the class shares, and add sounds, statistics or
 * awards.
 */
using Game;
using KorvoSolitaire.Cards;
using KorvoSolitaire.Undo;

namespace KorvoSolitaire;

// The moves of special cards and tools, and what moves do to obstacles and pick-ups.
public static partial class ActionReporter
{
    public static void Player_PlaysHammer(Card card)
    {
        UndoAbstract.PrepareStateDataBeforeUndo();
        ClearPlayedCards();
        // The snapshot above comes first, while the chains still hang. Cards without a ChainHolder
        // are passed over.
        TellBoard(other => other.GetAddon<ChainHolder>()?.DropChain());
        undo.Undo_PlayHammer(card);
        MainGameSounds.HammerPlaying();
    }

    public static void Player_PlaysSickle(Card card, List<Card> cardsWithVines)
    {
        UndoAbstract.PrepareStateDataBeforeUndo();
        wasSicklePlayed = true;
        undo.Undo_PlaySickleCard(card, cardsWithVines);
        MainGameSounds.SicklePlaying();
        ClearPlayedCards();
    }

    /// <summary>An adder cannot be undone, so it leaves no record.</summary>
    public static void Player_AdderPlayed(AdderCard adder) => MainGameSounds.AdderPlaying();

    /// <summary>
    /// Goes round CountMove, so this method itself neither charges the tools nor adds a step to the
    /// run.
    /// </summary>
    public static void Player_WildCardPlayedFromManager(WildCard wildCard)
    {
        UndoAbstract.PrepareStateDataBeforeUndo();
        wildCard.PlayFromManager();
        AddNewPlayedCard(wildCard.card);
        undo.Undo_WildCard(wildCard);
    }

    public static void Player_PlaysKeyAndLock(KeyCard key, LockCard lockCard)
    {
        UndoAbstract.PrepareStateDataBeforeUndo();
        wasKeyPlayed = true;
        undo.Undo_PlayKeyAndLock(key, lockCard);
        profile.stats.OnPlayedKeyAndLock();
    }

    public static void Player_PlayRemoveRandom(RemoveRandomEffect effect, Card card)
    {
        UseTool(PowerUpType.Remove_Random);
        MainGameSounds.RemoveRandom();
        effect.StartEffect(card);
        undo.Undo_RemoveRandom(card);
    }

    public static void Player_PlayRemoveSelected(RemoveSelectedEffect effect, Card card)
    {
        UseTool(PowerUpType.Remove_Selected);
        MainGameSounds.RemoveSelected();
        effect.StartEffect(card);
        undo.Undo_RemoveSelected(card);
    }

    public static void Player_PlaysShuffle(ShuffleEffect effect)
    {
        UseTool(PowerUpType.Shuffle);
        MainGameSounds.Shuffle();
        // One list serves both calls, and the record is made before the effect gets hold of the
        // cards.
        var allCards = logic.GetCardsForShuffle();
        undo.Undo_Shuffle(allCards);
        effect.ShowEffect(allCards);
    }

    public static void Player_PlayedOneOfCardPowerUps(Card card) =>
        TellBoard(other => other.OnDifferentCardRemovedByPowerUp(card), except: card);

    public static void Player_RibbonRemoved()
    {
        wasRibbonCut = true;
        profile.stats.OnRibbonPlayed();
        awards?.OnRibbonsCut();
    }

    public static void Player_ChainRemoved()
    {
        wasChainBroken = true;
        MainGameSounds.ChainDestroyed();
        profile.stats.OnChainPlayed();
        awards?.OnChainsBroken();
    }

    public static void Player_SealRemoved()
    {
        wasSealRemoved = true;
        profile.stats.OnSealPlayed();
        awards?.OnSealsRemoved();
        MainGameSounds.SealRemoved();
    }

    public static void OnResourceCollected(Resource piece)
    {
        // Whatever is not an emerald counts as gold, so a new resource type would end up in the
        // else branch.
        if (piece.resType == ResourceType.Emerald)
        {
            MainGameSounds.FoundEmerald();
            wasEmeraldCollected = true;
        }
        else
        {
            MainGameSounds.FoundGold();
            wasCoinCollected = true;
        }
    }

    /// <summary>
    /// The first step of the three tools. The snapshot is taken before the picked cards are cleared
    /// and the charge is spent, so a caller must change nothing that undo restores before this
    /// call.
    /// </summary>
    static void UseTool(PowerUpType tool)
    {
        UndoAbstract.PrepareStateDataBeforeUndo();
        MainGame.instance.ClearMatch2Picked();
        profile.powerUps.UsePowerUp((int)tool, profile.currMode == GameMode.Hard);
    }
}
