/*
 * Solitaires and single pack levels are launched directly, while a pack or quest node opens its
 * picker on the screen. Each launch carries the map's scene, the flow and the kind of picker: Pack
 * for pack levels, None for solitaires.
 */
using Profiles;

namespace Maps;

/// <summary>Starts what stands beside the road, or opens its picker.</summary>
public sealed class PlayMapContent
{
    public required MapManager mapManager;
    public required QuestPassedPopUp questPassedPopUp;

    /// <summary>
    /// Sets the mark anew from the levels, numbered from 1. A quest with no levels counts as
    /// passed, since All is true for an empty range.
    /// </summary>
    public static void CheckQuestPassed(ProfileQuest pq, QuestData questData) =>
        pq.isPassed = Enumerable.Range(1, questData.levels.Length).All(pq.isLevelPassed);

    public void PlaySolitaire(MapSolitaire solitaire) =>
        Launch(LevelType.BonusSolitaire, ProfileTarget.PopUpType.None, solitaire.solitaireIndex, 0);

    public void PlayContentPack(MapContentLevel contentLevel) => MapScreen.instance.pickContent.Show(contentLevel);

    public void PlayContentPack(LevelType contentType, int packIndex) =>
        PlayContentPack(mapManager.GetMapContentLevel(contentType, packIndex));

    public void PlayContentPackFirstLevel(MapContentLevel contentLevel) =>
        PlayContentPackSpecificLevel(contentLevel, ProfileContent.GetPackArray(contentLevel.packIndex)[0]);

    public void PlayContentPackSpecificLevel(MapContentLevel contentLevel, int levelNumber) =>
        Launch(contentLevel.contentType, ProfileTarget.PopUpType.Pack, levelNumber, contentLevel.packIndex);

    /// <summary>
    /// Indexes directly, so an id of 0 or past the last quest throws, where GetMapQuest would give
    /// null.
    /// </summary>
    public void PlayQuest(int questId) => PlayQuest(mapManager.quests[questId - 1]);

    public void PlayQuest(MapQuest quest)
    {
        var record = mapManager.flow.GetQuest(quest.questData.questId, true)!;
        // Refreshed before the test below, so a quest whose last level was just won shows its
        // passed window. That window comes instead of the picker for as long as isShowedPassed is
        // unset.
        CheckQuestPassed(record, quest.questData);
        if (record is { isPassed: true, isShowedPassed: false })
            questPassedPopUp.Show(quest.questData);
        else
            MapScreen.instance.pickQuest.Show(quest);
    }

    void Launch(LevelType type, ProfileTarget.PopUpType picker, int levelNumber, int packIndex) =>
        Launcher.Launch(new(type, MapScreen.instance.sceneType, picker, mapManager.flow.flowType, levelNumber, packIndex));
}
