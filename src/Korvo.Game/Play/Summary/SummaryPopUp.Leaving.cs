using FrontEnd;
using Profiles;

namespace Game;

public sealed partial class SummaryPopUp
{
    const int ReplayAward = 5;

    bool isCollectors => currFlowType == FlowType.Collectors;

    /// <summary>Deals the running level again.</summary>
    public static void ConfirmRestart()
    {
        var (game, profile) = (MainGame.instance, Profile.current);
        game.onQuitResult = MainGame.QuitResult.RestartLevel;

        // Winning the last standard level has moved the player on to the other campaign.
        if (game.currFlow == FlowType.Standard)
            profile.currFlowType = FlowType.Standard;
        Global.ChangeScene("MainGame");
        if (!profile.awards.isAward(ReplayAward))
            profile.awards.UnlockAward(ReplayAward);
    }

    public void Click_Replay()
    {
        SoundManager.Play_Click();
        InfoPopUp.instance.Ask("SureToReplay", ConfirmRestart);
    }

    public void Click_Continue()
    {
        SoundManager.Play_Click();
        if (target.isThisNormalLevel)
            GoNextNormal();
        else
            BonusGames.WayBack.Leave(target.screenToReturnTo);
    }

    /// <summary>Continues by way of the campaign's ending, if that is earned and has not been seen.</summary>
    public void GoContinue()
    {
        var (profile, flags) = (Profile.current, Profile.current.flags);
        bool isEarned = profile.FlowByType(currFlowType).isEveryNormalLevelPassed()
            && profile.CastleFlowByFlow(currFlowType).isEveryCastleBuild();
        (isCollectors ? ref flags.ceEndingUnlocked : ref flags.endingUnlocked) = isEarned;
        if (!isEarned || (isCollectors ? flags.isCEEndingShowed : flags.isEndingShowed))
        {
            GoNextNormal();
            return;
        }

        EndingScreen.sceneToGetBack = SceneType.CEMap;
        Global.ChangeScene(isCollectors ? "EndingCE" : "EndingSE");
    }

    void GoNextNormal()
    {
        if (isAnyNewCastleObjectToBuy())
        {
            Global.ChangeScene("CastleScreen");
            return;
        }

        EndingScreen.sceneToGetBack = isCollectors ? SceneType.CEMap : SceneType.Map;
        BonusGames.WayBack.Leave(EndingScreen.sceneToGetBack);
    }

    /// <summary>Whether the emeralds held pay for anything in the lowest unfinished layer of the castle that is being built.</summary>
    bool isAnyNewCastleObjectToBuy()
    {
        var profile = Profile.current;
        var behindTable = MainGame.instance.profileCastle;
        var castle = behindTable.isBuild ? profile.currCastle : behindTable;
        if (castle is null || CastlePrices.GetCastleData(currFlowType, castle.castleId) is not { } prices)
            return false;

        var layer = prices.objects.Where(item => !castle.isCastleObjectBuild(item.id))
            .GroupBy(item => item.layer).MinBy(items => items.Key);
        return layer?.Any(item => item.price <= profile.res.emeralds) == true;
    }
}
