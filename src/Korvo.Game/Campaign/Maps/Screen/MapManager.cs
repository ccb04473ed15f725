/*
 * Gathers the nodes under the map handle into arrays whose order lets a record or number find its
 * node by position. Init, called when the screen starts, hands each kind of node its saved
 * records, has the unlocker compare the player's stars, and centres the view on the current level
 * at the end of the frame. Records are read through flow, which is looked up in the current
 * profile at each use.
 */
using Profiles;

namespace Maps;

/// <summary>Binds the nodes of a map to the player's records.</summary>
public sealed class MapManager : Component
{
    public readonly MapCombine combine;
    public readonly MapContentUnlocker contentUnlocker;
    public readonly MapLevel[] levels;
    public readonly MapQuest[] quests;
    public readonly MapSolitaire[] solitaires;

    /// <summary>By type, then by index.</summary>
    public readonly MapContentLevel[] packs;

    readonly FlowType flowType;

    public MapManager(Chart chart, Node mapHandle)
    {
        flowType = chart.Flow;
        levels = [.. mapHandle.FindAll<MapLevel>()];
        // Sorted so that quest n sits at index n - 1, which GetMapQuest and the unlocker count on;
        // the ids must run from 1 without gaps.
        quests = [.. mapHandle.FindAll<MapQuest>().OrderBy(node => node.questData.questId)];
        solitaires = [.. mapHandle.FindAll<MapSolitaire>().OrderBy(node => node.solitaireIndex)];
        packs = [.. mapHandle.FindAll<MapContentLevel>().OrderBy(node => (node.contentType, node.packIndex))];
        this.With(contentUnlocker = new(this), combine = new(mapHandle, chart.Width));
    }

    public ProfileFlow flow => Profile.current.FlowByType(flowType);

    public void Init()
    {
        flow.UnlockLevel(flow.currLevel);
        // Zip pairs by position and stops at the shorter side, so a node without a matching record
        // gets no data.
        foreach (var (node, record) in levels.Zip(flow.GetNormalLevelsArray()))
            node.SetProfileData(record);
        foreach (var node in packs)
            node.SetProfileData(flow.GetContentPack(node.contentType, node.packIndex, false));
        foreach (var (node, record) in quests.Zip(flow.GetQuestsArray()))
            node.SetProfileData(record);
        foreach (var (node, record) in solitaires.Zip(flow.GetSolitaireArray()))
            node.SetProfileSolitiare(record);
        contentUnlocker.CheckUnlocked();
        Run(Wait.EndOfFrame, ScrollToLevel);
    }

    /// <summary>
    /// Numbers start at 1, so 1 reads index 0; a number of 0 or past the last level gives null.
    /// </summary>
    public MapLevel? GetMapLevel(int number) => levels.ElementAtOrDefault(number - 1);

    public MapQuest? GetMapQuest(int questId) => quests.ElementAtOrDefault(questId - 1);

    /// <summary>
    /// Throws if no node has this type and index.
    /// </summary>
    public MapContentLevel GetMapContentLevel(LevelType contentType, int packIndex) =>
        packs.First(node => node.contentType == contentType && node.packIndex == packIndex);

    public void ScrollToLevel()
    {
        if (GetMapLevel(flow.currLevel) is { } level)
            combine.CenterAtPoint(level.Node);
        else
            combine.Zeroed();
    }
}
