/*
 * Checks the rules that find faults in a converted level, and the maker that drafts new ones.
 * Short card texts are turned into levels by LevelTexts and handed to LevelRules.Problems, whose
 * texts are compared.
 */
using Korvo.Tools.Levels;
using static Korvo.Tests.Levels.LevelTexts;

namespace Korvo.Tests.Levels;

public sealed class LevelRulesTests
{
    const string Stuck = "can never be cleared";

    /// <summary>
    /// A card lies over those listed before it. In the first row 104 is on top, can be played and
    /// frees the chained card; in the second it lies beneath that card and is stuck. Two layers of
    /// chains with a single 104 are stuck as well.
    /// </summary>
    [Theory]
    [InlineData(null, "6=1 7=1", "0=104")]
    [InlineData(Stuck, "0=104", "6=1 7=1")]
    [InlineData(Stuck, "6=2 7=2", "0=104")]
    [InlineData(null, "4=2 5=2", "13=5", "13=5")]
    [InlineData(Stuck, "13=5", "4=2 5=2", "13=5")]
    [InlineData(Stuck, "0=101", "13=2")]
    [InlineData(null, "0=103", "0=102 1=700")]
    [InlineData(null, "0=102 1=700", "0=103")]
    [InlineData(Stuck, "0=103", "0=102")]
    [InlineData(Stuck, "0=103", "0=103", "0=102 1=700", "0=102 1=500")]
    [InlineData(Stuck, "9=2", "", "")]
    [InlineData(null, "6=1 7=1 1=400", "0=104 1=1500")]
    [InlineData(Stuck, "6=1 7=1 1=400", "0=104 1=1700")]
    [InlineData("is covered by a sliver of line 3", "", "1=1100")]
    [InlineData(null, "", "1=1030", "1=1100")]
    [InlineData("lies outside the table", "2=800")]
    [InlineData("must start covered", "0=105")]
    [InlineData("ice, changers and scissors need a standard card", "0=201 13=4")]
    public void ASlidingBoardIsJudged(string? problem, params string[] cards)
    {
        var slot = Slot(LevelType.Sliding);
        var problems = LevelRules.Problems(LevelTexts.Convert(slot, "0", cards), slot);
        // No problem gives null, and SingleOrDefault throws on more than one, so a row may raise
        // only one.
        Assert.Equal(problem, problems.Select(found => found.Text).SingleOrDefault());
    }

    [Fact]
    public void AFeatureMayNotComeBeforeItsLesson()
    {
        var level = LevelTexts.Convert(Slot(), "20", "0=5001", "13=4");
        // The ice card is the second, and cards are counted from 0.
        Assert.Equal([(1, "Ice must first appear on level 31")], LevelRules.Problems(level, Slot()));
    }

    [Fact]
    public void TheMakerRepeatsItselfAndTuningLeavesTheLayoutAlone()
    {
        var pack = new LevelPack(FlowType.Standard, LevelType.Challenge);
        var (first, again) = (new LevelMaker().DraftPack(pack).First(), new LevelMaker().DraftPack(pack).First());
        var level = new Converters.LevelConverter().ConvertLevel(again.ToText(new(17, [6])), again.Slot);

        // Only the header is skipped, so different deck sizes and objective values must leave the
        // card lines identical.
        Assert.Equal(first.ToText(new(30, [3]))[1..], again.ToText(new(17, [6]))[1..]);
        Assert.True(level is { deck.cards.Count: 17, objectives.objective: [{ value1: 6 }] });
    }
}
