namespace GameFramework;

/// <summary>Lets the program end only after the player has confirmed it, or when the system ends it.</summary>
public static class QuitPreventer
{
    public static bool isQuitAllowed { get; private set; }

    public static void RunOnStart()
    {
        Stage.Current.MayQuit = WantsToQuit;
        Stage.Current.MustEnd = EndNow;
    }

    public static bool WantsToQuit()
    {
        Global.SaveIfPossible();
        if (isQuitAllowed || Sole<QuitPopUp>.OrNull is not { } question)
            return true;

        question.Ask("SureToLeave", YesExit);
        return false;
    }

    public static void YesExit()
    {
        isQuitAllowed = true;
        Global.SaveAll();

        // A save that failed just now is told while the player can still do something about it.
        if (SaveFile.untoldFailure is { } reason && Sole<InfoPopUp>.OrNull is { } window)
        {
            SaveFile.untoldFailure = null;
            SaveNotices.Tell(window, SaveNotices.FailureText(reason), Stage.Current.RequestQuit);
        }
        else
            Stage.Current.RequestQuit();
        Log.Info("YES QUIT");
    }

    /// <summary>A signal or the end of the session: everything is saved as for a confirmed quit, and nobody is asked.</summary>
    public static void EndNow()
    {
        isQuitAllowed = true;
        Global.SaveAll();
        Log.Info("ENDED FROM OUTSIDE");
    }
}
