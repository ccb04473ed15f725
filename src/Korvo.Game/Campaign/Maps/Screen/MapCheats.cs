/*
 * Handles three cheat keys on the map, each when it is released. Advance wins the current level
 * and moves the traveler on, while WinFlow wins the flow's levels, unlocks its packs, quests and
 * solitaires, and then builds castles with the emeralds. Both change the profile first and then
 * call mapManager.Init, so that the map takes up the new progress.
 */
using Profiles;

namespace Maps;

/// <summary>F3 wins the current level, S wins all but the flow's last castle object, and F8 shows a passed quest.</summary>
public sealed class MapCheats : Cheats.CheatKeys
{
    public required QuestPassedPopUp questPassedPopUp;

    protected override void Tick()
    {
        if (Keys.WentUp(Key.F3))
            Advance(MapScreen.instance);
        if (Keys.WentUp(Key.S))
            WinFlow(MapScreen.instance);
        // Takes the second quest of the Collectors list whatever flow the map shows, and Show
        // marks that id as passed in the current flow.
        if (Keys.WentUp(Key.F8))
            questPassedPopUp.Show(GameVars.questsCE[1]);
    }

    static void Advance(MapScreen screen)
    {
        WinLevel(screen.flow, screen.flow.currLevel);
        // After the last level there is no next node, and the traveler stays where it is.
        if (screen.mapManager.GetMapLevel(screen.flow.currLevel + 1) is { } next)
            screen.traveler.ChangeCurrLevel(next);
        screen.mapManager.Init();
    }

    static void WinFlow(MapScreen screen)
    {
        var flow = screen.flow;
        // Levels and quests are numbered from 1, solitaires from 0.
        for (int number = 1; number <= flow.maxLevels; number++)
            WinLevel(flow, number);
        foreach (var node in screen.mapManager.packs)
        {
            var pack = flow.GetContentPack(node.contentType, node.packIndex, true)!;
            pack.isUnlocked = pack.isShowedUnlocked = true;
        }

        for (int id = 1; id <= Profile.maxQuests; id++)
            flow.UnlockQuest(id).isShowedUnlocked = true;
        for (int index = 0; index < flow.maxSolitaires; index++)
            flow.UnlockSolitaire(index).isShowedUnlocked = true;
        screen.mapManager.Init();
        // Comes after the levels are won, because their emeralds pay for the castles.
        BuildCastles(Profile.current.CastleFlowByFlow(flow.flowType), Profile.current.res);
    }

    static void WinLevel(ProfileFlow flow, int number)
    {
        var emeralds = FlowResources.GetEmeraldsListForLevel(number, flow.flowType);
        Profile.current.res.AddCheatEmeralds(emeralds);
        flow.CheatWinLevel(number, Profile.current, emeralds.Count);
    }

    static void BuildCastles(ProfileCastleFlow castles, ProfileResources purse)
    {
        for (int id = 1; id <= castles.maxCastles; id++)
        {
            // A castle without price data is passed over and does not become the current one.
            if (CastlePrices.GetCastleData(castles.flowType, id) is not { } prices)
                continue;
            var castle = castles.currCastle = castles.GetCastle(id, true)!;
            // Null for all but the last castle, and then the filter below leaves nothing out on
            // its account. With three castles, the first two are completed and the third lacks its
            // highest object.
            var spared = id == castles.maxCastles ? prices.GetHighestObject() : null;
            foreach (var item in prices.objects.Where(item => item != spared && !castle.isCastleObjectBuild(item.id)))
            {
                castle.BuildCastleObject(item.id);
                // Takes no more than the purse holds: a price of 5 with 3 emeralds left takes 3,
                // and the object is built all the same.
                purse.PayWithEmeralds(Math.Min(item.price, purse.emeralds));
            }

            // Runs once the objects are built, since it judges the castle as it then stands.
            castle.CastleBuildCheck(prices);
            if (castles.flowType == FlowType.Collectors)
                Log.Info($"i = {id}");
        }
    }
}
