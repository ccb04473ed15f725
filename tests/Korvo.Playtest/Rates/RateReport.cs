using Korvo.Tools.Levels;

namespace Korvo.Playtest;

/// <summary>The results of the levels that were played, by their names.</summary>
public sealed class RateReport(IReadOnlyDictionary<string, LevelResult> results)
{
    const double LowestFairRate = 0.1;

    /// <summary>A Markdown table with a row for each pack: the mean rate of each band of levels, then the hardest level.</summary>
    public IEnumerable<string> Table() =>
    [
        "| Levels | Won, by bands of levels | Lowest | Decks |",
        "|---|---|---|---|",
        .. from pack in LevelPack.All
           let played = pack.Slots.Where(slot => results.ContainsKey(slot.Name)).ToList()
           where played.Count > 0
           let bands = played.GroupBy(BandOf).Select(band => $"{band.First().Number}-{band.Last().Number}: {Percent(band.Average(Rate))}")
           let decks = played.Select(slot => results[slot.Name].Deck)
           select $"| {pack.Folder} | {string.Join(", ", bands)} | {Percent(played.Min(Rate))} | {decks.Min()}-{decks.Max()} |",
    ];

    public IEnumerable<string> TooHard() => results.Values.Where(result => result.Rate < LowestFairRate).OrderBy(result => result.Name)
        .Select(result => $"Too hard: {result.Name} is won in {Percent(result.Rate)} of deals.");

    static int BandOf(LevelSlot slot) => slot.IsHandMade ? -1 : (slot.Number - 1) / (slot.Pack.IsNormal ? 20 : slot.Pack.IsQuest ? 4 : 10);

    static string Percent(double rate) => $"{rate * 100:0}%";

    double Rate(LevelSlot slot) => results[slot.Name].Rate;
}
