/*
 * CheckUnlocked compares the stars with what each node needs, unlocks what is reached and queues
 * the records not yet announced. Tick takes one record at a time, solitaires first, then quests,
 * then packs, and only while the map is idle, open and has no picker waiting to be reopened. The
 * isShowedUnlocked flag in each record links the two steps.
 */
using Profiles;

namespace Maps;

/// <summary>Opens what the player's stars have reached, and announces it one thing at a time while the map is idle.</summary>
public sealed class MapContentUnlocker(MapManager mapManager) : Component
{
    readonly Queue<ProfileSolitaire> solitairesToShow = [];
    readonly Queue<ProfileQuest> questsToShow = [];
    readonly Queue<ProfileContentPack> contentPacksToShow = [];

    public void CheckUnlocked()
    {
        var (profile, flow) = (Profile.current, mapManager.flow);
        // Must come first, as IsReached compares against this total.
        profile.stats.CalculateAllStars(profile);
        // A record that is there but shut, as a mended save can hold, opens too once its stars are met, and is announced.
        foreach (var node in mapManager.packs)
        {
            var pack = flow.GetContentPack(node.contentType, node.packIndex, false);
            // With 30 stars and a node that needs 25, a missing record is created by the unlock,
            // its flag is cleared, and the next test queues it. With 20 stars it stays null, and
            // null matches neither test.
            if (pack is not { isUnlocked: true } && IsReached(node))
                (pack = flow.UnlockContentPack(node.contentType, node.packIndex)).isShowedUnlocked = false;
            if (pack is { isShowedUnlocked: false })
                Queue(contentPacksToShow, pack);
        }

        foreach (var node in mapManager.quests)
        {
            int id = node.questData.questId;
            var quest = flow.GetQuest(id, false);
            if (quest is not { isUnlocked: true } && IsReached(node))
                (quest = flow.UnlockQuest(id)).isShowedUnlocked = false;
            // Also picks up a quest unlocked earlier whose announcement never had its turn.
            if (quest is { isShowedUnlocked: false })
                Queue(questsToShow, quest);
        }

        foreach (var node in mapManager.solitaires)
        {
            int index = node.solitaireIndex;
            var solitaire = flow.GetSolitaire(index, false);
            if (solitaire is not { isUnlocked: true } && IsReached(node))
                (solitaire = flow.UnlockSolitaire(index)).isShowedUnlocked = false;
            if (solitaire is { isShowedUnlocked: false })
                Queue(solitairesToShow, solitaire);
        }

        bool IsReached(OpeningNode node) => profile.stats.stars >= node.starsNeeded;
    }

    protected override void Tick()
    {
        var screen = MapScreen.instance;
        // An announcement's window ends the idle state, so the next record waits until it has
        // closed. With announcements turned off no window opens, and the next can follow on the
        // next tick.
        if (!MapScreen.isIdle || screen.isClosed || MapPopUpsOpener.isAnyPopUpToBeShowed())
            return;

        if (solitairesToShow.TryDequeue(out var solitaire))
        {
            // Marked before the window opens, so leaving the map while it is up does not bring the
            // announcement back.
            solitaire.isUnlocked = solitaire.isShowedUnlocked = true;
            screen.unlockSolitaire.Announce(mapManager.solitaires[solitaire.solitaireIndex]);
        }
        else if (questsToShow.TryDequeue(out var quest))
        {
            quest.isUnlocked = quest.isShowedUnlocked = true;
            // Quest ids start at 1 and the array at 0, whereas a solitaire's index is used as it
            // is.
            screen.unlockQuest.Announce(mapManager.quests[quest.questId - 1]);
        }
        else if (contentPacksToShow.TryDequeue(out var pack))
        {
            pack.isUnlocked = pack.isShowedUnlocked = true;
            screen.unlockContent.Announce(mapManager.GetMapContentLevel(pack.contentType, pack.packIndex));
        }
    }

    static void Queue<T>(Queue<T> queue, T record)
    {
        // CheckUnlocked may run again before the queue is empty; this keeps a waiting record from
        // being announced twice.
        if (!queue.Contains(record))
            queue.Enqueue(record);
    }
}
