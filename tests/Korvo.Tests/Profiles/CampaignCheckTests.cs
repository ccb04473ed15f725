/*
 * Runs CampaignCheck on the shipped tables, which must give no problem, and on spoiled copies,
 * whose faults must be reported.
 */
using Korvo.Tools.Checks;

namespace Korvo.Tests;

public sealed class CampaignCheckTests
{
    [Fact]
    public void TheShippedTablesAreSound() => Assert.Empty(CampaignCheck.Problems());

    [Fact]
    public void FaultyQuestsAndThresholdsAreNamed()
    {
        // Three faults for three problems: no levels, a fishIndex of 0, and the second quest left
        // out.
        QuestData[] quests = [GameVars.questsSE[0] with { levels = [], fishIndex = 0 }, .. GameVars.questsSE[2..]];
        Assert.Equal(3, CampaignCheck.Quests(FlowType.Standard, quests).Count());

        var stars = new UnlockData();
        (stars.match2[3], stars.quests[^1]) = (1, 599);
        Assert.Collection(CampaignCheck.Thresholds(FlowType.Standard, stars),
            problem => Assert.Contains("Match2", problem), problem => Assert.Contains("quests", problem));
    }
}
