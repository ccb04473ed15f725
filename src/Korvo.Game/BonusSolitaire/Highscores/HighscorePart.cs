using Korvo.Storage;

namespace Highscores;

public enum HighscoreType { BonusSolitaire, Mahjong, ClassicSolitaire, QuestMahjong }

[Stored]
public sealed class Record(string name, int seconds, string timeString)
{
    public string name = name;
    public int seconds = seconds;
    public string timeString = timeString;
}

/// <summary>The best times of one game, the best first.</summary>
[Stored]
public sealed class HighscorePart(HighscoreType type)
{
    public HighscoreType type = type;
    public List<Record> records = [];

    /// <summary>The record made by the latest win, whether or not it stayed in its table.</summary>
    public static Record? lastRecord { get; private set; }

    /// <summary>Enters a win, saves, and tells whether the time made the table.</summary>
    public bool AddRecord(string name, int seconds, string timeString)
    {
        lastRecord = new Record(name, seconds, timeString);
        records.Add(lastRecord);
        return SortRecords(lastRecord);
    }

    public bool SortRecords(Record newRecord)
    {
        // The sort is stable, so of two equal times the older stays ahead.
        records = [.. records.OrderBy(record => record.seconds).Take(Highscore.maxOnList)];
        Highscore.Save();
        return records.Contains(newRecord);
    }

    public void ResetData() => records.Clear();

    internal static HighscorePart[] Tables(HighscoreType type, int count) =>
        [.. Enumerable.Range(0, count).Select(_ => new HighscorePart(type))];
}
