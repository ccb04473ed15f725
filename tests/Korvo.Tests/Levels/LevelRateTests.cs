/*
 * Checks that sample levels are neither sure wins nor hopeless over 20 seeded deals, and that the
 * rate report sums up its results properly.
 */
using Korvo.Playtest;
using static Korvo.Tests.Levels.LevelTexts;

namespace Korvo.Tests.Levels;

public sealed class LevelRateTests
{
    [Theory]
    [InlineData(LevelType.Normal, 200)]
    [InlineData(LevelType.Challenge, 30)]
    [InlineData(LevelType.Match2, 30)]
    public void ALevelIsWonInSomeDealsAndLostInOthers(LevelType type, int number)
    {
        using var trial = new LevelTrial(Slot(type, number), seed: 1);
        Assert.InRange(trial.Measure(deals: 20).Rate, 0.1, 0.9);
    }

    [Fact]
    public void TheReportAveragesByBandsAndNamesWhatIsTooHard()
    {
        (int Number, double Rate)[] played = [(5, 1), (6, 0.9), (20, 0.7), (21, 0.1), (22, 0.06)];
        var report = new RateReport(played.Select(level => new LevelResult(Slot(number: level.Number).Name, level.Rate, level.Number + 10))
            .ToDictionary(result => result.Name));
        // Bands hold averages: (90 + 70) / 2 = 80 and (10 + 6) / 2 = 8. The next column is the
        // lowest rate, 6%.
        Assert.Equal("| Levels/Normal | 5-5: 100%, 6-20: 80%, 21-22: 8% | 6% | 15-32 |", report.Table().Last());
        // Level 21 at 10% is not reported, while 6% is.
        Assert.Equal(["Too hard: Levels/Normal/Level-22 is won in 6% of deals."], report.TooHard());
    }
}
