namespace GameFramework;

/// <summary>Lets the program end only after the player has confirmed it.</summary>
public static class QuitPreventer
{
    public static bool isQuitAllowed { get; private set; }

    public static void RunOnStart() => Stage.Current.MayQuit = WantsToQuit;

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
        Stage.Current.RequestQuit();
        Log.Info("YES QUIT");
    }
}
