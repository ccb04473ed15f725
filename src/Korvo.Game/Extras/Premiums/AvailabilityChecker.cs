using Profiles;

namespace Extras;

/// <summary>Turns the player away from the collectors' windows until the standard ending is unlocked: the message shows alone.</summary>
public sealed class AvailabilityChecker(PopUp awardsPopUp, PopUp contentPopUp, PopUp solitairePopUp)
{
    public void Check_Availability_Awards() => Check(awardsPopUp, "CELockedTrophies");

    public void Check_Availability_BonusContent() => Check(contentPopUp, "CELocked");

    public void Check_Availability_Solitaires() => Check(solitairePopUp, "CELocked");

    static void Check(PopUp window, string tag)
    {
        if (!Profile.current.isCEUnlocked)
            InfoPopUp.instance.TellInstead(window, tag);
    }
}
