/*
 * Makes up a player's progress without playing. After starts a profile and calls WinLevel once per
 * level, which pays that level's rewards into the profile and lets BuildCastle spend them before
 * the win is recorded. Power-ups, stars and the save come last, when the loop has finished
 * changing the profile.
 */
using GameFramework;
using KorvoSolitaire;
using Profiles;

namespace Korvo.Playtest;

/// <summary>Players who have already come a long way.</summary>
public static class Veteran
{
    /// <summary>Adds a player who has won so many map levels, counting on into the collectors flow, and spent their emeralds.</summary>
    public static Profile After(int levels, GameMode mode = GameMode.Normal)
    {
        var profile = new Profile($"Astrid {ProfileManager.profilesList.Count + 1}") { currMode = mode };
        ProfileManager.AddProfile(profile);
        profile.StartNewGame(ignoreSceneChange: true);
        Settings.wasPromptShowed = true;
        profile.standardFlow.currScene = SceneType.Map;
        for (int won = 0; won < levels; won++)
            WinLevel(profile, won < Profile.maxLevelsOfStandardFlow ? profile.standardFlow : profile.collectorsFlow);

        // The price limit grows with progress: after 10 levels only items below 120 are given.
        foreach (var item in PowerUpVars.powerUps.Where(item => item.type < PowerUpType.WildCard && item.price < 12 * levels))
            profile.powerUps.AddPowerUp(item);
        profile.powerUps.PreparePowerUpsData();
        profile.stats.CalculateAllStars(profile);
        Global.SaveAll();
        return profile;
    }

    static void WinLevel(Profile profile, ProfileFlow flow)
    {
        var emeralds = FlowResources.GetEmeraldsListForLevel(flow.currLevel, flow.flowType);
        profile.res.AddCollectedResources(emeralds);
        profile.res.AddCash(25);
        BuildCastle(profile, flow.flowType);
        flow.CheatWinLevel(flow.currLevel, profile, emeralds.Count);
        flow.PutWonLevelData(profile, isPassed: true);
        flow.lastLevel = flow.currLevel;
    }

    static void BuildCastle(Profile profile, FlowType flow)
    {
        var castle = profile.CastleByFlow(flow)!;
        var prices = CastlePrices.GetCastleData(flow, castle.castleId)!;
        var unbuilt = prices.objects.Where(item => !castle.isCastleObjectBuild(item.id)).OrderBy(item => item.layer);
        // TakeWhile tests each price against the emeralds left after the payments before it, and
        // stops at the first item too dear. With 100 emeralds and prices 60, 50 and 10 in layer
        // order, only the first is built.
        foreach (var item in unbuilt.TakeWhile(item => item.price <= profile.res.emeralds))
        {
            profile.res.PayWithEmeralds(item.price);
            castle.BuildCastleObject(item.id);
        }

        // Must run before isBuild is read on the next line.
        castle.CastleBuildCheck(prices);
        castle.isBuildInfoShowed = castle.isBuild;
    }
}
