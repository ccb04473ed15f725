/*
 * Compares the map of each flow with the limits and quest data of the game. The overload without
 * parameters builds a Chart for every FlowType, and the other judges one chart by its node counts,
 * then its overlaps, then the lengths of its quest courses. Problems come lazily and none stops
 * the later checks.
 */
using Korvo.Engine;
using Maps;
using Profiles;

namespace Korvo.Tools.Checks;

/// <summary>Each map has a node for everything in its flow, no two of them in each other's way, and a course for every quest.</summary>
public static class MapCheck
{
    public static IEnumerable<string> Problems() => Enum.GetValues<FlowType>().SelectMany(flow => Problems(new Chart(flow)));

    public static IEnumerable<string> Problems(Chart chart)
    {
        var flow = new ProfileFlow(chart.Flow);
        (string Name, int Found, int Needed)[] counts =
        [
            ("level", chart.Levels.Length, flow.maxLevels),
            ("quest", Count(null), Profile.maxQuests),
            ("solitaire", Count(LevelType.BonusSolitaire), flow.maxSolitaires),
            .. ProfileFlow.ContentTypes.Select(type => ($"{type} pack", Count(type), Profile.maxContentPacks)),
        ];
        // Too many nodes are as wrong as too few.
        foreach (var (name, found, needed) in counts.Where(count => count.Found != count.Needed))
            yield return $"The {chart.Flow} map has {found} {name} nodes instead of {needed}.";

        Rect[] boxes =
        [
            .. chart.Levels.Select(place => Rect.Around(place, MapLevel.ClickSize)),
            .. chart.Sites.Select(site => Rect.Around(site.Place, OpeningNode.ClickSize)),
        ];
        // Each box is compared only with those before it, so a pair is reported once, at the
        // centre of the later box. A box that overlaps several earlier ones still gives one line.
        foreach (var box in boxes.Where((box, i) => boxes.Take(i).Any(box.Overlaps)))
            yield return $"Two nodes of the {chart.Flow} map overlap at {Vector2.Round(box.Center)}.";

        foreach (int id in Enumerable.Range(1, Profile.maxQuests))
        {
            // An id without quest data in this flow is passed over.
            if (GameVars.GetQuestData(chart.Flow, id) is { } quest && quest.levels.Length != QuestMap.PlacesOf(id))
                yield return $"The course of {chart.Flow} quest {id} needs {quest.levels.Length} places.";
        }

        // Null matches the sites without a level type, which are counted as the quests.
        int Count(LevelType? type) => chart.Sites.Count(site => site.Type == type);
    }
}
