namespace Highscores;

/// <summary>Sees that there is a table for every game, each holding whole records: what is missing is made anew and empty.</summary>
public static class HighscoresCheck
{
    public static void Check(HighscoreSave save, Repairs repairs)
    {
        var fresh = new HighscoreSave();
        int held = save.highFlow?.Length ?? 0;
        save.highFlow = repairs.Array(save.highFlow, "flows", () => new HighscoreFlow[fresh.highFlow.Length]);
        for (int i = 0; i < save.highFlow.Length; i++)
        {
            var flow = save.highFlow[i] = repairs.Need(save.highFlow[i], $"flow {i}", () => new HighscoreFlow((FlowType)i), isMade: i < held);
            flow.flowType = (FlowType)i;
            var freshFlow = fresh.highFlow[i];
            flow.solitaires = Tables(flow.solitaires, freshFlow.solitaires, $"solitaires of flow {i}", repairs);
            flow.mahjongs = Tables(flow.mahjongs, freshFlow.mahjongs, $"mahjongs of flow {i}", repairs);
            flow.questMahjongs = Tables(flow.questMahjongs, freshFlow.questMahjongs, $"quest mahjongs of flow {i}", repairs);
        }

        save.classicSolitaires = Tables(save.classicSolitaires, fresh.classicSolitaires, "classic solitaires", repairs);
    }

    // A table of a file written with more tables than this build has stays, unused. A place past the end of the file's array held
    // no table; a table that the array held, and that is gone, took its best times with it.
    static HighscorePart[] Tables(HighscorePart?[]? tables, HighscorePart[] fresh, string what, Repairs repairs)
    {
        int held = tables?.Length ?? 0;
        var kept = tables is not null && tables.Length > fresh.Length ? tables : repairs.Array(tables, what, () => new HighscorePart?[fresh.Length]);
        for (int i = 0; i < kept.Length; i++)
        {
            var table = kept[i] = repairs.Need(kept[i], $"{what} {i}", () => new HighscorePart(fresh[Math.Min(i, fresh.Length - 1)].type),
                isMade: i < held);
            table.type = fresh[0].type;
            table.records = repairs.List(table.records, $"{what} {i} records", isMade: true);
            foreach (var record in table.records.Where(record => record is { name: null } or { timeString: null } or { seconds: < 0 }))
            {
                repairs.Note($"a record of {what} {i} was damaged");
                record.seconds = Math.Max(0, record.seconds);
                (record.name, record.timeString) = (record.name ?? "", record.timeString ?? BonusGames.GameTimer.TimeString(record.seconds));
            }
        }

        return kept!;
    }
}
