/*
 * Plays one whole campaign from a seed, prints what the profile holds afterwards, and turns that
 * into the exit code.
 */
using System.CommandLine;
using Profiles;

namespace Korvo.Playtest;

sealed class CampaignCommand : Command
{
    readonly Option<int> seed = new("--seed") { Description = "Decides every deal.", DefaultValueFactory = _ => 1 };

    public CampaignCommand() : base("campaign",
        "Plays all map levels, builds all castles and sees both endings, from an empty save folder.")
    {
        Add(seed);
        SetAction(arguments => Run(arguments.GetValue(seed)));
    }

    static int Run(int seed)
    {
        using var game = Playthrough.Start(new PlayOptions { Seed = seed, Step = 0.05f });
        // A campaign that stalls throws here, so the tally below is reached only after both
        // endings.
        new CampaignPlayer(game, Console.WriteLine).PlayToTheEnd();

        var me = Profile.current;
        int levels = Enum.GetValues<FlowType>().Sum(flow => me.FlowByType(flow).levels.Count(level => level.passed));
        int castles = Enum.GetValues<FlowType>().Sum(flow => me.CastleFlowByFlow(flow).castles.Count(castle => castle.isBuild));
        Console.WriteLine($"{levels} levels passed, {castles} castles built, {me.res.allGoldCollected} gold earned, {me.awards.awardsAchieved.Count} awards.");
        // Seeing the endings is not enough: the passed levels of all flows must add up to both
        // maximums, with exactly eight castles built.
        return levels == Profile.maxLevelsOfStandardFlow + Profile.maxLevelsOfCollectorsFlow && castles == 8 ? 0 : 1;
    }
}
