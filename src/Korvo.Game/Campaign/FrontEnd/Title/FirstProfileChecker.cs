/*
 * Watches for a missing current profile and answers it once, with a profile under the default name
 * or with the window that asks for one.
 */
using GameFramework.Players;
using Profiles;

namespace FrontEnd;

/// <summary>Sees to it that there is a player.</summary>
public sealed class FirstProfileChecker(TitleScreen title) : Component
{
    protected override void Tick()
    {
        if (ProfileManager.currProfile is not null)
            return;

        if (title.autoCreateFirstProfile)
        {
            ProfileManager.AddProfile(new Profile(TextManager.GetText("BaseName").Trim()));
            title.PutPlayerName();
        }
        else if (Global.isScreenChanging)
            return;
        else
            EnterNamePopUp.instance.Set_NEW(PlayersPopUp.instance.CreateNewProfile, null);
        // Stops the check after it has acted. A changing screen returns earlier, so the question
        // is tried again.
        Node.Active = false;
    }
}
