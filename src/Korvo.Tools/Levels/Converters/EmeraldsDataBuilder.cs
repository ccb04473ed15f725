/*
 * Collects treasure while levels are converted, then saves it as the game's table or lists it in a
 * report. AddRes files each piece twice, in a list for the whole flow and in one for its level,
 * and the report compares the two. The converter calls AddRes for each piece and Save after a
 * range of map levels, so both outputs hold only what was added before.
 */
using Korvo.Engine;
using Korvo.Storage;
using KorvoSolitaire;
using KorvoSolitaire.Cards;

namespace Converters;

/// <summary>Gathers the gold and emeralds of converted levels into the table that the game reads at start-up.</summary>
public sealed class EmeraldsDataBuilder
{
    public EmeraldsDataContainer data { get; } = new();

    /// <summary>Chooses the file's name only, not which flow's lists are filled.</summary>
    public bool isCE { get; init; }

    /// <summary>Keeps no lists by level and writes no table.</summary>
    public bool turnOff { get; init; }

    public string PackagedPath => $"{(isCE ? "_CE/" : "")}Levels/ResourcesData.bytes";

    public void AddRes(FlowType flow, int levelNumber, ResourceType resType, string resId)
    {
        ResData piece = new(resType, resId);
        data.AllOf(flow, resType).Add(piece);
        // The list for the whole flow is already filled at this point, even when the lists by
        // level are turned off.
        if (turnOff)
            return;

        var level = GetLevelData(flow, levelNumber);
        (resType == ResourceType.Gold ? level.gold : level.emeralds).Add(piece);
    }

    /// <summary>
    /// Adds an empty entry if the level has none, so even a plain lookup can change the table. New
    /// entries go to the end, which makes the report follow the order in which levels were first
    /// asked for.
    /// </summary>
    public EmeraldLevelData GetLevelData(FlowType flow, int levelNumber)
    {
        var level = data.FindLevelData(flow, levelNumber);
        if (level is null)
            data.LevelsOf(flow).Add(level = new(levelNumber));
        return level;
    }

    public void Save(string outputRoot)
    {
        if (turnOff)
            return;

        string path = Path.Combine(outputRoot, PackagedPath);
        SafeFile.Write(path, ObjectGraph.Write(data));
        Log.Info($"Resources Data Saved ({path})");
    }

    /// <summary>Writes a text that lists a flow's pieces level by level and checks the totals.</summary>
    public void MakeReport(FlowType flowType, string outputRoot)
    {
        string path = Path.Combine(outputRoot, "EmeraldsLog.txt");
        File.WriteAllLines(path, turnOff ? [] : ReportLines(flowType));
        Log.Info($"Resource report saved ({path})");
    }

    IEnumerable<string> ReportLines(FlowType flow)
    {
        yield return $"          EDITION: {flow}";
        // WriteAllLines ends this with a line break of its own, so it leaves two empty lines.
        yield return "\n";
        var levels = data.LevelsOf(flow);
        foreach (var level in levels)
        {
            yield return $"LEVEL {level.levelNumber}";
            yield return $"      Gold: {level.gold.Count}  ResID: {level.GetResIds(ResourceType.Gold)}";
            yield return $"  Emeralds: {level.emeralds.Count}  ResID: {level.GetResIds(ResourceType.Emerald)}";
            yield return "\n";
        }

        var (gold, emeralds) = (data.AllOf(flow, ResourceType.Gold).Count, data.AllOf(flow, ResourceType.Emerald).Count);
        var (countGold, countEmeralds) = (levels.Sum(level => level.gold.Count), levels.Sum(level => level.emeralds.Count));
        yield return "\n";
        yield return $"    All Gold: {Total(gold, countGold, "  ")}";
        yield return $"All Emeralds: {Total(emeralds, countEmeralds, " ")}";
        yield return $"         Sum: {Total(gold + emeralds, countGold + countEmeralds, " ")}";
    }

    /// <summary>
    /// Twelve gold pieces in the flow's list against eleven by level give "12  Calculated: 11
    /// [MISSMATCH]"; equal counts leave the end blank.
    /// </summary>
    static string Total(int listed, int counted, string gap) =>
        $"{listed}  Calculated: {counted}{gap}{(listed == counted ? "" : "[MISSMATCH]")}";
}
