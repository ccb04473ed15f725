/*
 * Announces a quest with its creature behind glass. Once the window is fully shown it may queue a
 * one-time tip, and Play closes the window before handing the quest to PlayMapContent.
 */
using FrontEnd;
using Profiles;
using Widgets;

namespace Maps;

public sealed class UnlockQuestPopUp : UnlockPopUp<MapQuest>
{
    readonly Porthole fishImage = new(3.4f);

    public UnlockQuestPopUp(PlayMapContent playMapContent) : base(playMapContent, "UnlockedQuest")
    {
        popUp.With(fishImage.At(0, 1.3f), Labels.Local("UnlockedQuestText", Styles.Body, 7.6f, 1).At(0, -1));
        popUp.events.onShowFinish += OnShowFinished;
    }

    /// <summary>
    /// Several quests may be announced before the tip is seen and marked; UniversalTutorial.Show
    /// then returns the tip already waiting under the same tag.
    /// </summary>
    public static void OnShowFinished()
    {
        var marks = Profile.current.tutorial;
        if (!Settings.isTutorial || marks.isQuestUnlockedTutorialShowed)
            return;
        // It tells of the map, so it waits for this window to close and stands where the map's tips do.
        UniversalTutorial.Show("QuestTipUnlocked", MapScreen.TipY, hasArrow: false, shown: () => marks.isQuestUnlockedTutorialShowed = true);
    }

    protected override void Fill()
    {
        Log.Info("UNLOCKED QUEST");
        fishImage.Picture = MapAssets.CreatureOf(node.questData);
    }

    protected override void Play()
    {
        // PlayQuest opens a window of its own on this map, so this one goes first.
        popUp.Hide();
        playMapContent.PlayQuest(node);
    }
}
