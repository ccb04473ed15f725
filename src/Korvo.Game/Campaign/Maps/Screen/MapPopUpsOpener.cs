/*
 * Ticks until the scene change is over and no castle notice is due, then switches its node off,
 * reopens the picker named in the profile's target and clears that target. Until it is cleared,
 * isAnyPopUpToBeShowed holds back the announcements of MapContentUnlocker.
 */
using Profiles;

namespace Maps;

/// <summary>Once the map has faded in, says that castles are missing and reopens the picker from which the last game was started.</summary>
public sealed class MapPopUpsOpener : Component
{
    public required PlayMapContent playMapContent;

    public static bool isAnyPopUpToBeShowed() => Profile.current.currTarget is { popUpType: not ProfileTarget.PopUpType.None };

    protected override void Tick()
    {
        if (Global.isScreenChanging || isShowingCENotAvailablePopUp())
            return;

        Node.Active = false;
        var target = Profile.current.currTarget;
        if (target?.popUpType == ProfileTarget.PopUpType.Pack)
            playMapContent.PlayContentPack(target.levelType, target.packOrQuestId);
        else if (target?.popUpType == ProfileTarget.PopUpType.Quest)
            playMapContent.PlayQuest(target.packOrQuestId);
        Profile.current.ClearTarget();
    }

    static bool isShowingCENotAvailablePopUp()
    {
        var (screen, profile) = (MapScreen.instance, Profile.current);
        // A ref to the profile's own flag, so the assignment at the end is stored there and the
        // next tick gets past this check.
        ref bool wasTold = ref screen.isCE
            ? ref profile.flags.isCEInfoAboutNotAllFlowFinished
            : ref profile.flags.isSEInfoAboutNotAllFlowFinished;
        bool isRoadDone = screen.flow.currLevel == screen.flow.maxLevels && screen.flow.isEveryNormalLevelPassed();
        // The notice needs a finished road, a castle still unbuilt, a locked ending and a flag not
        // yet set.
        if (!isRoadDone || profile.currCastleFlow.isEveryCastleBuild() || screen.isEndingUnlocked || wasTold)
            return false;

        InfoPopUp.instance.Tell("NotAllCastles");
        return wasTold = true;
    }
}
